/*
 * Shows the promoted apps in a scrolling grid under a title and an optional description. Redraw
 * takes the apps from the current reply, cuts them into rows of five and writes them to data.rows,
 * which MoreGameAdapter watches. With no usable reply the grid is empty. Closing empties the slot
 * of MoreGamePopUpManager, and for a popup that opened by itself it first reports whether an app
 * was tapped.
 */
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Promo.MoreGames;

/// <summary>The maker's other apps, in a grid that scrolls.</summary>
[StoredIn("CrossAdsS")]
public sealed class MoreGamePopUpUI : UIBehavior<MoreGamePopUpUI.UIData>, IPopupView
{
    public const string AdFormatNameChoose = AdCreative.LibraryFormat;
    /// <summary>
    /// Tied to the item width: five items of 190 take 950, while six would need 1140, more than the
    /// popup's 1080.
    /// </summary>
    public const int CountPerRow = 5;

    private const float PaperTop = 82;
    private const float DescriptionHeight = 42;

    public static readonly TxtLanguage txtTitle = new("Mellu's Product", vi: "Thư viện Mellu");
    public static readonly TxtLanguage txtDescription = new(
        "",
        vi: "Khám phá các trò chơi khác của chúng tôi"
    );

    public static readonly Template<MoreGamePopUpUI> Template = new(root =>
        root.Add(new MoreGamePopUpUI(root))
    );

    public readonly Label lbTitle;
    public readonly Label tvDescription;
    public readonly SceneObject moreGameAdapterContainer;
    public Template<MoreGameAdapter> moreGameAdapterTemplate = MoreGameAdapter.Template;
    public UIRectTransform moreGameAdapterRect = Place.Inset(8);

    private MoreGamePopUpUI(SceneObject root)
    {
        var frame = root.Popup(1080, 640, onClickBtnClose);
        lbTitle = frame.Title;
        tvDescription = frame.Panel.Label(
            Styles.Body with
            {
                Size = 30,
            },
            Place.Row(PaperTop - 8, DescriptionHeight, 80, 80)
        );
        // Only a first place; Redraw sets it anew once it knows whether there is a description.
        moreGameAdapterContainer = frame.Panel.Image("ui/well", GridBelow(PaperTop)).Owner;
    }

    /// <summary>The apps of the grid, each once, in the server's order.</summary>
    public static List<AdCreative> GetAdCreatives() =>
        CrossAdsManager
            .instance.UsableReply?.PromotedApps.DistinctBy(app =>
                app.findDataInParent<Campaign>()?.appid.v
            )
            .ToList()
        ?? [];

    public void onClickBtnClose()
    {
        if (data is null)
            return;
        // Only popups that opened by themselves are counted, and the count gets whether an app was
        // tapped while they were open.
        if (data.isAutoOpen.v)
            AutoOpenMoreGamePopUp.CountClosing(wasTapped: data.alreadyOpenMoreGame.v);
        data.findDataInParent<MoreGamePopUpManager.UIData>()?.moreGamePopUp.v = null;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => Owner.PopIn());
        // Campaigns that change while the popup is open refill the grid.
        wire.DirtyOnCampaigns();
        wire.Slot(data.moreGameAdapter)
            .Show(moreGameAdapterTemplate, moreGameAdapterContainer, moreGameAdapterRect);
    }

    protected override void Redraw(UIData data)
    {
        lbTitle.Text = txtTitle.get();
        tvDescription.Text = txtDescription.get();
        // A language without a description gives its space to the grid: the top is 82 without one
        // and 82 + 42 = 124 with one.
        moreGameAdapterContainer.Place = GridBelow(
            PaperTop + (tvDescription.Text.Length > 0 ? DescriptionHeight : 0)
        );
        // Twelve apps make rows of 5, 5 and 2. Existing row nodes are kept and only their lists
        // change, which is what the holders watch; surplus rows are removed.
        data.rows.Refill(
            [.. GetAdCreatives().Chunk(CountPerRow)],
            (row, apps) => row.adCreatives.copyList([.. apps])
        );
    }

    private static Place GridBelow(float top) => Place.Inset(50, top, 50, 62);

    public sealed class UIData : Data
    {
        /// <summary>The app that the button showed; the grid scrolls to it and highlights it first.</summary>
        public readonly VO<ReferenceData<AdCreative>> adCreativeOpen = new();
        public readonly LD<MoreGameAdapter.Row> rows = new();
        /// <summary>
        /// Filled from the start, so the grid comes up together with the popup.
        /// </summary>
        public readonly VD<MoreGameAdapter.UIData> moreGameAdapter = new(
            new MoreGameAdapter.UIData()
        );

        /// <summary>Whether an app has been tapped.</summary>
        public readonly VO<bool> alreadyOpenMoreGame = new(false);
        /// <summary>
        /// False unless whoever opens the popup sets it; onClickBtnClose counts the closing only
        /// when it is true.
        /// </summary>
        public readonly VO<bool> isAutoOpen = new(false);

        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
