/*
 * Builds the settings screen's widgets once, in the private constructor that Template runs: a
 * framed panel with nine cards, three to a row. Each card takes its cell from one shared counter
 * through NextPlace, so the order of the calls is the order on screen. Card makes a button with a
 * picture, Entry adds a name and a state label to it, and Switch makes a well with a toggle
 * instead. The widgets are kept in fields for Redraw to fill in; taps go to the onClickBtn
 * handlers, while a toggle writes its setting directly.
 */
namespace Pelloran.AltScreens;

public sealed partial class SettingsUI
{
    private const int Columns = 3;
    private const float TextLeft = 122;
    private const float TextRight = 16;

    public static readonly Template<SettingsUI> Template = new(root =>
        root.Add(new SettingsUI(root))
    );

    private static readonly Vector2 CardSize = new(326, 148);
    /// <summary>
    /// Larger than CardSize by 8 across and 6 down, which are the gaps between the cards.
    /// </summary>
    private static readonly Vector2 CardStep = new(334, 154);
    private static readonly TextStyle NameStyle = Styles.Body with
    {
        Size = 30,
        Align = TextAlign.Left,
    };
    private static readonly TextStyle StateStyle = Styles.Small with { Align = TextAlign.Left };

    public readonly Template<ChooseLanguageUI> chooseLanguageTemplate = ChooseLanguageUI.Template;
    public readonly Template<HelpUI> helpTemplate = HelpUI.Template;
    public readonly Template<CreditUI> creditTemplate = CreditUI.Template;

    public readonly Sprite spriteSoundOn = Icon.SoundOn.Sprite(),
        spriteSoundOff = Icon.SoundOff.Sprite(),
        spriteMusicOn = Icon.MusicOn.Sprite(),
        spriteMusicOff = Icon.MusicOff.Sprite();
    public readonly Label lbTitle,
        tvSound,
        tvSoundState,
        tvMusic,
        tvMusicState,
        tvLanguage,
        tvLanguageState,
        tvRate,
        tvRateState,
        tvHelp,
        tvHelpState,
        tvPrivacy,
        tvCredit,
        tvCreditState,
        tvCanPause,
        tvEndlessMode;
    public readonly Image icSound,
        icMusic;
    public readonly Toggle tgCanPause,
        tgEndlessMode;

    private SettingsUI(SceneObject root)
    {
        var frame = root.PanelWithBack(AltPanels.Width, AltPanels.Height, onClickBtnBack);
        frame.Dimmer.Enabled = false;
        lbTitle = frame.Title;
        var cards = 0;

        (tvSound, tvSoundState, icSound) = Entry(Icon.SoundOn, onClickBtnSound);
        (tvMusic, tvMusicState, icMusic) = Entry(Icon.MusicOn, onClickBtnMusic);
        (tvLanguage, tvLanguageState, _) = Entry(Icon.Globe, onClickBtnLanguage);
        (tvRate, tvRateState, _) = Entry(Icon.Star, onClickBtnRate, stateLines: 2);
        (tvHelp, tvHelpState, _) = Entry(Icon.Help, onClickBtnHelp);
        // There is no state line here, so the name gets nearly the whole height of the card.
        tvPrivacy = Card(Icon.Shield, onClickBtnPrivacy)
            .Face.Label(NameStyle, Place.Inset(TextLeft, 16, TextRight, 24));
        (tvCredit, tvCreditState, _) = Entry(Icon.Info, onClickBtnCredit);
        (tvCanPause, tgCanPause) = Switch(Shared.canPause);
        (tvEndlessMode, tgEndlessMode) = Switch(Shared.endlessMode);

        // Cells fill from left to right, then downwards. Card 0 is row 0, column 0, centred at
        // (-334, 154 - 14 = 140); card 5 is row 1, column 2, centred at (334, -14). The sums
        // centre three rows, so a tenth card would open a fourth row at y = -322.
        Place NextPlace()
        {
            var (row, column) = int.DivRem(cards++, Columns);
            var centre = new Vector2(column - 1, 1 - row) * CardStep;
            return Place.Center(CardSize.X, CardSize.Y, centre.X, centre.Y - 14);
        }

        (SceneObject Face, Image Picture) Card(Icon icon, Action onClick)
        {
            var face = frame.Panel.BareButton($"{icon}", NextPlace(), onClick).Face!;
            face.Image("ui/card", Place.Full);
            var disc = face.Image(icon.UsualHue().Round(), Place.At(Anchor.Left, 66, 2, 96, 104));
            return (face, disc.Owner.Image(icon, Place.Center(68, 68, y: 5)));
        }

        (Label, Label, Image) Entry(Icon icon, Action onClick, int stateLines = 1)
        {
            var (face, picture) = Card(icon, onClick);
            float stateHeight = 30 * stateLines;
            // Keeps the two labels together centred at 69 for any number of lines: one line gives
            // a top of 33 and a block of 72, two lines give a top of 18 and a block of 102.
            float top = 48 - stateHeight / 2;
            return (
                face.Label(
                    NameStyle with
                    {
                        Wrap = false,
                    },
                    Place.Row(top, 42, TextLeft, TextRight)
                ),
                face.Label(StateStyle, Place.Row(top + 42, stateHeight, TextLeft, TextRight)),
                picture
            );
        }

        (Label, Toggle) Switch(VO<bool> setting)
        {
            var well = frame.Panel.Image("ui/well", NextPlace()).Owner;
            var toggle = well.Switch(Place.At(Anchor.Right, -86, 0));
            toggle.Changed += isOn =>
            {
                // Until a node is bound, a change of the toggle is not stored, so its state while
                // the screen is being built cannot overwrite the setting.
                if (data is not null)
                    setting.v = isOn;
            };
            return (well.Label(NameStyle with { Size = 28 }, Place.Inset(22, 12, 160, 12)), toggle);
        }
    }
}
