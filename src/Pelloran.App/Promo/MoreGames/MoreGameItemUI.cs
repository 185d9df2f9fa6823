using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images;

namespace Pelloran.Promo.MoreGames;

/// <summary>One app of the grid: its icon and its name.</summary>
[StoredIn("CrossAdsS")]
public sealed class MoreGameItemUI : UIBehavior<MoreGameItemUI.UIData>
{
    public static readonly Vector2 Size = new(190, 216);

    /// <summary>The icon's place on its card, the largest that an app's icon has.</summary>
    public static readonly Vector2 IconSize = new(120, 120);

    public static readonly Template<MoreGameItemUI> Template = new(root =>
        root.Add(new MoreGameItemUI(root))
    );

    public readonly UrlImage ivAppIcon;
    public readonly Label tvAppName;
    public readonly WiggleAnimator animator;

    private AdCreative? shownApp;

    private MoreGameItemUI(SceneObject root)
    {
        root.Size = Size;
        var face = root.BareButton("App", Place.Full, onClickOpen).Face!;
        var card = face.Image("ui/card", Place.At(Anchor.Top, 0, -88, 144, 148)).Owner;
        animator = card.Add<WiggleAnimator>();
        ivAppIcon = card.UrlImage(Place.Inset(12, 10, 12, 18), StandIn);
        tvAppName = face.Label(
            Styles.Body with
            {
                Size = 26,
                Tags = false,
            },
            Place.Inset(4, 166, 4, 4)
        );
    }

    /// <summary>In the place of an icon that is on its way or cannot be had.</summary>
    public static Sprite StandIn => Art.Sprite("promo/no-icon");

    public void onClickOpen()
    {
        if (data is not { adCreative.v.data: { } app } tapped)
            return;
        MyAnalytics.SubmitEventClickQuangcaocheo(app.getLinkStore());
        ConfigurationServer.OpenAndTrack(app);
        tapped.findDataInParent<MoreGamePopUpUI.UIData>()?.alreadyOpenMoreGame.v = true;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.adCreative).Slot(app => app.ad_creative_info).DirtyOnAny();
        wire.Parent<MoreGameAdapter.UIData>()
            .Slot(list => list.shake)
            .DirtyOn(shake => shake.adCreative);
    }

    protected override void Redraw(UIData data)
    {
        if (data.adCreative.v.data is not { } app)
            return;
        // An item that the grid refills with another app is new to the pointer.
        if (app != shownApp)
            PointerTarget.RenewAll(Owner);
        shownApp = app;
        var highlighted = data.findDataInParent<MoreGameAdapter.UIData>()?.shake.v?.adCreative.v;
        animator.Play(highlighted?.data == app ? WiggleAnimator.Action : WiggleAnimator.Idle);
        tvAppName.Text = app.Info.title.v;
        // A reused item must not keep the last app's icon for one that has none.
        if (app.IconAddress is { Length: > 0 } icon)
            ivAppIcon.setUrl(icon);
        else
            ivAppIcon.Clear();
    }

    public sealed class UIData : Data
    {
        public readonly VO<ReferenceData<AdCreative>> adCreative = new();
    }
}
