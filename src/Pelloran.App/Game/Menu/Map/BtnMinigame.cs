using Pelloran.Game.Flow;

namespace Pelloran.Game.Menu;

/// <summary>Dims a button's picture while no dinosaur is alive.</summary>
public sealed class BtnMinigame(Image spr) : Component
{
    private static readonly Color Dimmed = new(0.2f, 0.2f, 0.2f);

    public void Checking() => spr.Color = Config.DataSave.dinosaur.Count > 0 ? Color.White : Dimmed;

    protected override void OnStart() => Checking();
}
