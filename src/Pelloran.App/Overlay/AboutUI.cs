/*
 * Builds and drives the credits popup, which lives in the about slot of the settings data and
 * leads to four web pages. A link button does not open its page itself: Guard asks the parent gate
 * to open and stores the choice in openType. Once the gate grants a pass, Redraw takes it and
 * opens the address of the stored link. Closing pops the panel out first and empties the slot
 * afterwards.
 */
using OpenType = Pelloran.Overlay.AboutUI.UIData.OpenType;

namespace Pelloran.Overlay;

/// <summary>The credits, the rights notice and the maker's pages.</summary>
public sealed class AboutUI : UIBehavior<AboutUI.UIData>, IPopupView
{
    private const int RuleLength = 37;

    public static readonly TxtLanguage txtCredit = new(
        Credits(
            "Project manager:",
            "Art Director: ",
            "Game Designer: ",
            "Graphic Designer: ",
            "Programer: ",
            "Animator: ",
            "Sound Producer: "
        ),
        vi: Credits(
            "Quản lý dự án:",
            "Chỉ đạo sản xuất: ",
            "Kịch bản: ",
            "Thiết kế: ",
            "Lập trình: ",
            "Hoạt hình: ",
            "Âm thanh: "
        )
    );

    public static readonly TxtLanguage txtCopyRight = new(
        "<color=#64452eFF>Pelloran © Mellu. All rights reserved.</color>",
        vi: "<color=#64452eFF>Pelloran © Mellu. Bảo lưu mọi quyền.</color>"
    );

    public static readonly Template<AboutUI> Template = new(root => root.Add(new AboutUI(root)));

    public readonly Template<ParentGateUI> parentGateTemplate = ParentGateUI.Template;
    public readonly Label tvCredit,
        tvCopyRight;
    public readonly SceneObject blackBackground,
        contentContainer;

    private readonly Label lbTitle;

    private AboutUI(SceneObject root)
    {
        var frame = root.Popup(980, 630, onClickBtnClose);
        var panel = contentContainer = frame.Panel;
        blackBackground = frame.Dimmer.Owner;
        lbTitle = frame.Title;
        panel.Image("dinosaurs/triceratops/figure", Place.At(Anchor.TopLeft, 262, -236, 424, 318));
        // The colour tags within the text cover the roles and names, so this pale ink is left for
        // the row of dashes. With wrapping off, each role keeps to one line.
        var credits = Styles.Body with
        {
            Size = 30,
            Align = TextAlign.Left,
            Wrap = false,
            Color = Styles.PaleInk,
        };
        tvCredit = panel.Label(credits, Place.Row(92, 290, 490, 56));
        tvCopyRight = panel.Label(
            Styles.Small with
            {
                Align = TextAlign.Left,
            },
            Place.Row(378, 36, 490, 56)
        );
        panel.LinkShelf(
            Place.At(Anchor.Bottom, 0, 130, 520, 132),
            (Icon.Friends, onClickBtnFacebook),
            (Icon.Video, onClickBtnYoutube),
            (Icon.News, onClickBtnTwitter),
            (Icon.Globe, onClickBtnWebsite)
        );
    }

    public void onClickBtnClose()
    {
        if (data is not { } closing)
            return;
        AudioManager.instance.playClickButton();
        // The slot is emptied in the callback, so that the view is still there to pop out. The
        // callback uses the node caught at the click, whatever data holds by then.
        contentContainer.PopOut(() => closing.findDataInParent<SettingUI.UIData>()?.about.v = null);
    }

    public void onClickBtnFacebook() => Guard(OpenType.Facebook);

    public void onClickBtnYoutube() => Guard(OpenType.Youtube);

    public void onClickBtnTwitter() => Guard(OpenType.Twitter);

    public void onClickBtnWebsite() => Guard(OpenType.Website);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => contentContainer.PopIn());
        wire.DirtyOn(data.blackBackground, data.openType);
        wire.Gate(data.parentGate, parentGateTemplate);
    }

    protected override void Redraw(UIData data)
    {
        lbTitle.Text = SettingUI.txtAbout.get();
        tvCredit.Text = txtCredit.get();
        tvCopyRight.Text = txtCopyRight.get();
        // Hides the dark fill alone; the popup's shield is a separate object and goes on taking
        // presses.
        blackBackground.Active = data.blackBackground.v;
        // A redraw also follows a change of the dimmer or the link, so the pass decides whether a
        // page opens, not the redraw itself.
        if (data.parentGate.TakePass())
            Runtime.Urls.Open(AddressOf(data.openType.v));
    }

    private static string AddressOf(OpenType link) =>
        link switch
        {
            OpenType.Facebook => Links.Facebook,
            OpenType.Youtube => Links.Youtube,
            OpenType.Twitter => Links.Twitter,
            _ => Links.Website,
        };

    /// <summary>
    /// Writes one line per role, then the dashes. A space is added only where the role lacks one:
    /// "Project manager:" gains it and "Animator: " does not, so both read alike.
    /// </summary>
    private static string Credits(params string[] roles) =>
        string.Concat(
            roles.Select(role =>
                $"<color=#8d6245FF>{role}</color>{(role.EndsWith(' ') ? "" : " ")}<color=#5f493eFF>Mellu Team</color>\n"
            )
        ) + new string('-', RuleLength);

    /// <summary>
    /// Stores the link only when the gate reports that it opened; a refused press leaves the
    /// earlier choice alone.
    /// </summary>
    private void Guard(OpenType link)
    {
        if (data?.parentGate.TryOpen() == true)
            data.openType.v = link;
    }

    public sealed class UIData : Data
    {
        public readonly VO<bool> blackBackground = new(true);
        public readonly VD<ParentGateUI.UIData> parentGate = new();

        /// <summary>The link that the gate guards.</summary>
        public readonly VO<OpenType> openType = new(OpenType.Facebook);

        public enum OpenType
        {
            Facebook,
            Youtube,
            Twitter,
            Website,
        }

        /// <summary>
        /// The gate is asked first, so a key it takes does not close the credits as well. Without a
        /// gate the null result is not true, and the key passes on to CloseOnBack.
        /// </summary>
        public bool processEvent(KeyEvent e) =>
            parentGate.v?.processEvent(e) == true || this.CloseOnBack(e);
    }
}
