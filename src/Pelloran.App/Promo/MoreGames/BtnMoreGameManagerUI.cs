/*
 * Stands a promoted app in for a plain button while the version gate lets promotion show. Redraw
 * sets the state node to Show or Hide, and Show runs ShowUpdate, whose cycle ends up filling
 * btnMoreGame on the same node. The filling of that slot, not the change of state, brings up the
 * frame and takes the plain button away, so the plain button stays until a first icon is ready.
 * Hide empties the slot, which reverses the swap.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.MoreGames.MoreGameS;
using Pelloran.Promo.Versions;

namespace Pelloran.Promo.MoreGames;

/// <summary>While promotion may show, keeps drawing apps for the more-games button.</summary>
[StoredIn("CrossAdsS")]
public sealed class BtnMoreGameManagerUI : UIBehavior<BtnMoreGameManagerUI.UIData>
{
    private const float FrameSize = 124;

    public Template<BtnMoreGameUI> btnMoreGameTemplate = BtnMoreGameUI.Template;

    private readonly ServerAppVersionCheckChange serverAppVersionCheckChange = new();
    private readonly SceneObject frame;
    private readonly SceneObject window;
    private readonly SceneObject plainButton;

    private BtnMoreGameManagerUI(SceneObject root, SceneObject plainButton)
    {
        this.plainButton = plainButton;
        frame = root.Image("ui/card", Place.Center(FrameSize, FrameSize)).Owner;
        frame.Active = false;
        window = frame.Child("Window", Place.Inset(10, 7, 10, 13)).Add<Clip>().Owner;
        var badge = frame.Image(Hue.Red.Round(), Place.At(Anchor.BottomRight, -14, 12, 52, 54));
        badge.Owner.Image(Icon.MoreGames, Place.Center(38, 38, y: 3));
    }

    protected override UIData OwnNode => new();

    /// <summary>Builds the manager on the spot of a plain button, which gives way while an app is on show.</summary>
    public static BtnMoreGameManagerUI Over(SceneObject plainButton)
    {
        // The new root is a sibling of the plain button, at the same place. As a child it would
        // vanish with the button when ShowFrame turns that off. The button must already have a
        // parent.
        var root = plainButton.Parent!.Child("Promoted app", plainButton.Place);
        return root.Add(new BtnMoreGameManagerUI(root, plainButton));
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Counter(serverAppVersionCheckChange);
        wire.Slot(data.state).Run<ShowUpdate>().Run<HideUpdate>();
        wire.Slot(data.btnMoreGame)
            .Do(arrived: _ => ShowFrame(true), left: _ => ShowFrame(false))
            .Show(btnMoreGameTemplate, window);
    }

    protected override void Redraw(UIData data)
    {
        if (AppInfo.Can_Show_UI_When_ServerAppVersion_Compare_Application_Version(false))
        {
            data.state.Ensure<Show>();
            return;
        }
        data.state.Ensure<Hide>();
        // Emptying the slot fires its left handler, which brings the plain button back. The apps
        // still queued in the old node go with it.
        data.btnMoreGame.v = null;
    }

    private void ShowFrame(bool isShown)
    {
        // Either object may already be gone when the slot is emptied, hence the check on each.
        frame.IfAlive()?.Active = isShown;
        plainButton.IfAlive()?.Active = !isShown;
    }

    public sealed class UIData : Data
    {
        public readonly VD<State> state = new(new Hide());

        /// <summary>Filled once the first icon has been downloaded.</summary>
        public readonly VD<BtnMoreGameUI.UIData> btnMoreGame = new();

        public abstract class State : Data
        {
            public enum Type
            {
                Hide,
                Show,
            }

            public abstract Type getType();
        }
    }
}
