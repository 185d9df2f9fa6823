/*
 * Builds the settings popup and holds its texts, sprites and templates. The constructor lays out
 * two volume cards, three pills, a shelf of links and the privacy button, and ties each control to
 * its handler. The local functions Volume and Pill make the controls that come in sets. Labels,
 * pictures and sliders are kept in fields, so that they can be changed after the build.
 */
namespace Pelloran.Overlay;

public sealed partial class SettingUI
{
    public static readonly TxtLanguage txtTitle = new("Setting", vi: "Cài đặt");
    /// <summary>
    /// Each language gives its own name here, not a translation of one word.
    /// </summary>
    public static readonly TxtLanguage txtLanguage = new("English", vi: "Tiếng Việt");
    public static readonly TxtLanguage txtAbout = new("About", vi: "Giới thiệu");
    public static readonly TxtLanguage txtRate = new("Rate us", vi: "Đánh giá");
    public static readonly TxtLanguage txtPrivacyPolicy = new(
        "Privacy policy",
        vi: "Điều khoản bảo mật"
    );
    public static readonly TxtLanguage txtContact = new(
        "CONNECT WITH MELLU",
        vi: "KẾT NỐI VỚI MELLU",
        de: "VERBINDEN SIE MIT MELLU",
        fr: "CONNECTER AVEC MELLU",
        pt: "CONECTAR COM MELLU",
        es: "CONÉCTATE CON MELLU",
        it: "CONNETTITI CON MELLU"
    );

    public static readonly Template<SettingUI> Template = new(root =>
        root.Add(new SettingUI(root))
    );

    public readonly Template<ParentGateUI> parentGateTemplate = ParentGateUI.Template;
    public readonly Template<PopUpRateUI> popUpRateTemplate = PopUpRateUI.Template;
    public readonly Template<AboutUI> aboutTemplate = AboutUI.Template;

    public readonly Sprite spriteMusicOn = Icon.MusicOn.Sprite();
    public readonly Sprite spriteMusicOff = Icon.MusicOff.Sprite();
    public readonly Sprite spriteSoundOn = Icon.SoundOn.Sprite();
    public readonly Sprite spriteSoundOff = Icon.SoundOff.Sprite();
    public readonly Sprite spriteLanguageEN = Icon.FlagEn.Sprite();
    public readonly Sprite spriteLanguageVN = Icon.FlagVi.Sprite();
    public readonly Slider musicSlider,
        soundSlider;
    public readonly Image icMusic,
        icSound,
        icLanguage;
    public readonly Label lbTitle,
        tvLanguage,
        tvAbout,
        tvRate,
        lbContact,
        tvPrivacyPolicy;
    public readonly SceneObject contentContainer,
        aboutContainer;

    private SettingUI(SceneObject root)
    {
        // PopUpRateUI uses the same 980 by 630 to cover this popup completely, so a change of size
        // has to be made there too.
        var frame = root.Popup(980, 630, onClickBtnClose);
        var panel = contentContainer = frame.Panel;
        lbTitle = frame.Title;

        (icMusic, musicSlider) = Volume(Icon.MusicOn, Hue.Purple, x: -218, OnMusicVolumeChange);
        (icSound, soundSlider) = Volume(Icon.SoundOn, Hue.Blue, x: 218, OnSoundVolumeChange);

        // Kept whole for a moment because both its caption and its flag are needed later; of the
        // other pills just the caption is kept. Steps of 290 with a width of 280 leave 10 between
        // pills.
        var language = Pill(Icon.FlagEn, Hue.Blue, x: -290, onClickBtnLanguage);
        (tvLanguage, icLanguage) = (language.Caption, language.Picture);
        tvAbout = Pill(Icon.Info, Hue.Teal, x: 0, onClickBtnAbout).Caption;
        tvRate = Pill(Icon.Star, Hue.Orange, x: 290, onClickBtnRate).Caption;

        // LinkShelf returns the shelf, so the label lands on it, above the buttons, and lbContact
        // is that label. Seven links stand 116 apart, from x = -348 to 348.
        lbContact = panel
            .LinkShelf(
                Place.Row(308, 172, 62, 62),
                (Icon.Friends, onClickBtnFacebook),
                (Icon.Video, onClickBtnYoutube),
                (Icon.News, onClickBtnTwitter),
                (Icon.Globe, onClickBtnWebsite),
                (Icon.Chat, onClickBtnZalo),
                (Icon.Phone, onClickBtnHotline),
                (Icon.Mail, onClickBtnEmail)
            )
            .Label(Styles.Small with { Size = 26 }, Place.Row(10, 38, 20, 20));

        var privacyPlace = Place.At(Anchor.Bottom, 0, 98, 400, 80);
        // The caption starts empty, as do those of the pills, and is reached through its label
        // field.
        tvPrivacyPolicy = panel
            .TextButton(privacyPlace, onClickBtnPrivacyPolicy, "", Hue.Purple, Icon.Shield)
            .Caption;

        // A child of the root and not of the panel, so it does not follow the panel's scale or go
        // away when contentContainer is switched off.
        aboutContainer = root.Child("About", Place.Full);

        // The icon lies on a disc like a round button's, which it is not.
        (Image, Slider) Volume(Icon icon, Hue hue, float x, Action onChange)
        {
            // With centres at -218 and 218 and a width of 420, the two cards leave 16 between
            // them.
            var card = panel.Image("ui/well", Place.At(Anchor.Top, x, -132, 420, 100)).Owner;
            var disc = card.Image(hue.Round(), Place.At(Anchor.Left, 52, 0, 72, 78)).Owner;
            var picture = disc.Image(icon, Place.Center(60, 60, y: 4));
            var slider = card.Slider(Place.Inset(98, 4, 6, 0));
            // The new value is dropped here, so a handler that needs it has to read it from the
            // slider's field.
            slider.Changed += _ => onChange();
            return (picture, slider);
        }

        // Captions are left empty and the whole button is returned, so the caller picks the pieces
        // it wants to keep.
        KitButton Pill(Icon icon, Hue hue, float x, Action onClick) =>
            panel.TextButton(Place.At(Anchor.Top, x, -247, 280, 96), onClick, "", hue, icon);
    }
}
