namespace Pelloran.Promo.MoreGames.MoreGameS;

/// <summary>Goes round and round: draw an app, wait for its icon, leave it on show for a while.</summary>
[StoredIn("CrossAdsS.MoreGameS")]
public sealed class Show : BtnMoreGameManagerUI.UIData.State
{
    public readonly VD<State> state = new(new Choose());

    public override Type getType() => Type.Show;

    public abstract class State : Data
    {
        public enum Type
        {
            Choose,
            WaitImage,
            WaitNext,
        }

        public abstract Type getType();
    }
}

public sealed class ShowUpdate : UpdateBehavior<Show>
{
    protected override void Follow(Wiring wire, Show data) =>
        wire.Slot(data.state).Run<ChooseUpdate>().Run<WaitImageUpdate>().Run<WaitNextUpdate>();
}
