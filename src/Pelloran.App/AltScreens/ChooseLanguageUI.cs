/*
 * Offers English and Vietnamese as two flag cards on a popup over the settings. A click only
 * writes the language into Settings; the look of the popup follows from Redraw, which reads that
 * value back. Redraw renews the title, disables the card in use and moves the one tick onto it.
 */
namespace Pelloran.AltScreens;

/// <summary>Sets the language of the settings only; the scenes' own texts and voices keep theirs.</summary>
[StoredIn("Lirrow")]
public sealed class ChooseLanguageUI : SubScreenUI<ChooseLanguageUI.UIData>
{
    public static readonly TxtLanguage txtTitle = new("LANGUAGE", vi: "NGÔN NGỮ");

    public static readonly Template<ChooseLanguageUI> Template = new(root =>
        root.Add(new ChooseLanguageUI(root))
    );

    public readonly Label lbTitle;
    public readonly KitButton btnVietnamese,
        btnEnglish;

    /// <summary>Marks the language in use, whose button is faded.</summary>
    private readonly SceneObject tick;

    private ChooseLanguageUI(SceneObject root)
        : base(root, 760, 450)
    {
        lbTitle = Frame.Title;
        // The cards stand 150 to either side of the centre and are 260 wide, which leaves a gap of
        // 40 between them and 100 to each edge of the 760 wide popup.
        btnEnglish = Choice(
            Icon.FlagEn,
            SettingsUI.txtLanguageStateEnglish,
            -150,
            onClickBtnEnglish
        );
        btnVietnamese = Choice(
            Icon.FlagVi,
            SettingsUI.txtLanguageStateVietnamese,
            150,
            onClickBtnVietnamese
        );
        tick = Frame.Panel.Image(Hue.Green.Round(), Place.Center(68, 74)).Owner;
        tick.Image(Icon.Tick, Place.Center(48, 48, y: 4));
    }

    public void onClickBtnEnglish() => Settings.instance.language.v = Language.Type.en;

    public void onClickBtnVietnamese() => Settings.instance.language.v = Language.Type.vi;

    protected override VD<UIData> SlotIn(SettingsUI.UIData settings) => settings.chooseLanguage;

    protected override void Redraw(UIData data)
    {
        lbTitle.Text = txtTitle.get();
        var isVietnamese = Settings.instance.language.v == Language.Type.vi;
        // Just one card can be clicked at a time, the one whose language is not in use.
        btnEnglish.Interactable = isVietnamese;
        btnVietnamese.Interactable = !isVietnamese;
        var inUse = (isVietnamese ? btnVietnamese : btnEnglish).Owner;
        // Sets the tick at the corner where the card's bounds are greatest, drawn in by 14 on both
        // axes so that it overlaps the card. The tick and the cards are all made on the panel, so
        // their local positions can be compared.
        tick.LocalPosition = inUse.LocalPosition + (inUse.Bounds.Max - new Vector2(14)).WithZ(0);
    }

    private KitButton Choice(Icon flag, TxtLanguage name, float x, Action onClick)
    {
        var button = Frame.Panel.BareButton($"{flag}", Place.Center(260, 250, x, -18), onClick);
        var card = button.Face!.Image("ui/card", Place.Full).Owner;
        card.Image(flag, Place.Inset(20, 10, 20, 70));
        // The name is fetched once, as the card is built; Redraw renews only the title.
        card.Label(Styles.Body with { Size = 36 }, Place.Row(170, 52, 16, 16), name.get());
        return button;
    }

    public sealed class UIData : Data
    {
        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
