/*
 * Draws the button and moves its state node from phase to phase. Redraw acts on the current phase:
 * it starts a slide, or at rest looks for a waiting app, and the callback at the end of a slide
 * puts the next state. BringNext takes an app from the queue and begins its rise, both for the
 * first app and after an old one has sunk. A tap opens the more-games popup at the app on show.
 */
using Pelloran.Promo.Images;
using State = Pelloran.Promo.MoreGames.BtnMoreGameUI.UIData.State;

namespace Pelloran.Promo.MoreGames;

/// <summary>The more-games button: one app's icon, which sinks out of sight and comes up as the next.</summary>
[StoredIn("CrossAdsS")]
public sealed partial class BtnMoreGameUI : UIBehavior<BtnMoreGameUI.UIData>
{
    private const float SlideDepth = 350;
    private const float SlideTime = 0.25f;

    public static readonly Template<BtnMoreGameUI> Template = new(root =>
        root.Add(new BtnMoreGameUI(root))
    );

    public readonly SceneObject content;
    public readonly UrlImage appIcon;

    /// <summary>For a button that stands in the world; the one on the home screen has none.</summary>
    public UrlSprite? appSprite;

    private Vector3 startPos;
    private Vector3 targetPos;

    private BtnMoreGameUI(SceneObject root)
    {
        root.Place = Place.Center(Buttons.RoundSize, Buttons.RoundSize);
        var button = root.BareButton("App", Place.Full, onClickBtnMoreGame);
        content = button.Owner;
        appIcon = button.Face!.UrlImage(Place.Inset(4), MoreGameItemUI.StandIn);
    }

    public void onClickBtnMoreGame()
    {
        if (data is null)
            return;
        var slot = MoreGamePopUpManager.UIData.instance.moreGamePopUp;
        var popup = slot.newOrOld<MoreGamePopUpUI.UIData>();
        // With no app on show the popup keeps the adCreativeOpen that it has. It is set before the
        // slot is filled, so the grid knows where to scroll when it first appears.
        if (data.OnShow is { } app)
            popup.adCreativeOpen.v = app;
        slot.v = popup;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The place given in the constructor is where the button rests. The hidden position lies
        // 350 lower: a resting y of 0 gives a start y of -350.
        targetPos = Owner.LocalPosition;
        startPos = targetPos - SlideDepth * Vector3.UnitY;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        // An app that arrives while the button rests starts a change at once through this redraw.
        // One that arrives during a slide waits in the queue until the next Show looks there.
        wire.DirtyOn(data.next);
        wire.Slot(data.state).As<State.Show>().DirtyOn(resting => resting.adCreative);
    }

    protected override void Redraw(UIData data)
    {
        switch (data.state.v)
        {
            case State.None:
                // Put out of sight first, so that the first app rises from below. If the queue is
                // empty, the state stays None.
                Owner.LocalPosition = startPos;
                BringNext(data);
                break;
            case State.Appear { alreadyAnimation.v: false } rising:
                rising.alreadyAnimation.v = true;
                // The Show state is put only on arrival, so the next change cannot begin before
                // the button is fully up.
                Slide(
                    startPos,
                    targetPos,
                    () => data.state.Put(new State.Show { adCreative = { v = rising.App } })
                );
                break;
            case State.Show resting:
                Owner.LocalPosition = targetPos;
                if (data.next.vs.Count > 0)
                    data.state.Put(new State.Change { adCreative = { v = resting.App } });
                break;
            case State.Change { alreadyAnimation.v: false } sinking:
                sinking.alreadyAnimation.v = true;
                // The old app stays in the state until the button is down, and only then does
                // BringNext put the new one, so the icon changes out of sight. The queue cannot be
                // empty here: Change starts only with an app waiting, and BringNext alone removes
                // any.
                Slide(targetPos, startPos, () => BringNext(data));
                break;
        }
        // The state is read again here, since the switch may just have replaced it.
        content.Active = data.state.v is not State.None;
        appIcon.setUrl(data.OnShow?.IconAddress);
        appSprite?.setUrl(data.OnShow?.IconAddress);
    }

    private static void BringNext(UIData data)
    {
        if (data.next.vs is not [.., var newest])
            return;
        // The newest app goes first. With A, B and C queued, C comes up and A and B stay; once C
        // rests, the queue still holds two, so it sinks again and B follows.
        data.next.removeAt(data.next.vs.Count - 1);
        data.state.Put(new State.Appear { adCreative = { v = newest } });
    }

    private void Slide(Vector3 from, Vector3 to, Action arrived)
    {
        Owner.LocalPosition = from;
        // Runs on unscaled time, so a slowed or paused game does not hold the button halfway.
        Owner.MoveLocalTo(to, SlideTime).Eased(Ease.InCubic).Unscaled().Then(arrived);
    }
}
