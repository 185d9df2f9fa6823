/*
 * Runs the settings screen once its widgets exist. A tap only changes a setting or fills a slot of
 * the node; Follow watches both, so a changed setting leads to Redraw, and a filled slot shows its
 * sub-screen. Redraw then writes all texts, sprites and toggles anew from the settings. The
 * handlers write to the shared Settings instance, which Redraw also puts into the node when the
 * node has none yet.
 */
namespace Pelloran.AltScreens;

/// <summary>
/// The second settings screen. It only writes to <see cref="Settings"/>: its sound and music flags
/// silence nothing, and no parental gate stands before its links.
/// </summary>
[StoredIn("Lirrow")]
public sealed partial class SettingsUI : UIBehavior<SettingsUI.UIData>, IPopupView
{
    public const string Version = Global.VersionStr;

    /// <summary>Back was chosen, by button or key. Whether that closes the screen is up to its host.</summary>
    public event Action? BackRequested;

    private static Settings Shared => Settings.instance;

    /// <summary>
    /// Reached from the frame's back button and from IPopupView's close. Without a bound node it
    /// raises nothing.
    /// </summary>
    public void onClickBtnBack()
    {
        if (data is not null)
            BackRequested?.Invoke();
    }

    public void onClickBtnSound() => Shared.sound.v = !Shared.sound.v;

    public void onClickBtnMusic() => Shared.music.v = !Shared.music.v;

    /// <summary>
    /// Filling the slot is all it takes to open the sub-screen, which closes again when it sets the
    /// slot to null.
    /// </summary>
    public void onClickBtnLanguage() => data?.chooseLanguage.Ensure<ChooseLanguageUI.UIData>();

    public void onClickBtnHelp() => data?.help.Ensure<HelpUI.UIData>();

    public void onClickBtnCredit() => data?.credit.Ensure<CreditUI.UIData>();

    public void onClickBtnRate()
    {
        // The setting ends in "?id=".
        var details = Runtime.BuildSettings["Links:AltStoreDetails"];
        // An empty setting stays empty rather than turning into a bare app identifier; otherwise
        // the identifier completes the query at the end of the setting.
        var address = details is "" ? "" : details + Runtime.Device.AppIdentifier;
        Log.Info($"onClickBtnRate: {address}");
        Runtime.Urls.Open(address);
    }

    public void onClickBtnPrivacy() =>
        Runtime.Urls.Open(Runtime.BuildSettings["Links:AltPrivacyPolicy"]);

    void IPopupView.onClickBtnClose() => onClickBtnBack();

    protected override void Follow(Wiring wire, UIData data)
    {
        // The five settings that Redraw reads. A setting shown on a new card must be listed here
        // too, or its card would keep the old state after a change.
        wire.Slot(data.settings)
            .DirtyOn(
                s => s.language,
                s => s.sound,
                s => s.music,
                s => s.canPause,
                s => s.endlessMode
            );
        wire.Slot(data.chooseLanguage).Show(chooseLanguageTemplate);
        wire.Slot(data.help).Show(helpTemplate);
        wire.Slot(data.credit).Show(creditTemplate);
    }

    protected override void Redraw(UIData data)
    {
        if (data.settings.v.data is not { } settings)
        {
            // The assignment makes the view dirty again.
            Log.Debug("options null");
            data.settings.v = Shared;
            return;
        }

        lbTitle.Text = txtTitle.get();
        tvSound.Text = txtSound.get();
        tvSoundState.Text = (settings.sound.v ? txtSoundStateOn : txtSoundStateOff).get();
        icSound.Sprite = settings.sound.v ? spriteSoundOn : spriteSoundOff;
        tvMusic.Text = txtMusic.get();
        tvMusicState.Text = (settings.music.v ? txtMusicStateOn : txtMusicStateOff).get();
        icMusic.Sprite = settings.music.v ? spriteMusicOn : spriteMusicOff;
        tvLanguage.Text = txtLanguage.get();
        tvLanguageState.Text = NameOf(settings.language.v).get();
        tvRate.Text = txtRate.get();
        tvRateState.Text = txtRateState.get();
        tvHelp.Text = txtHelp.get();
        tvHelpState.Text = txtHelpState.get();
        tvPrivacy.Text = txtPrivacy.get();
        tvCredit.Text = txtCredit.get();
        tvCreditState.Text = Version;
        tvCanPause.Text = txtCanPause.get();
        tvEndlessMode.Text = txtEndlessMode.get();
        // The toggles' handlers write to these same settings, so if setting IsOn raises Changed,
        // it only stores the value that is already there.
        tgCanPause.IsOn = Shared.canPause.v;
        tgEndlessMode.IsOn = Shared.endlessMode.v;
    }

    private static TxtLanguage NameOf(Language.Type language)
    {
        // An unsupported language is logged but still gets a name: whatever is not Vietnamese is
        // shown as English.
        if (!Language.SupportTypes.Contains(language))
            Log.Error($"unknown language: {language}");
        return language == Language.Type.vi ? txtLanguageStateVietnamese : txtLanguageStateEnglish;
    }

    public sealed class UIData : Data
    {
        public readonly VO<ReferenceData<Settings>> settings = new();
        public readonly VD<ChooseLanguageUI.UIData> chooseLanguage = new();
        public readonly VD<HelpUI.UIData> help = new();
        public readonly VD<CreditUI.UIData> credit = new();

        /// <summary>
        /// An open sub-screen gets the key before this screen does, so one press of back does not
        /// close both. An empty slot gives null, which the comparison with true turns into "not
        /// handled", and the next one is asked.
        /// </summary>
        public bool processEvent(KeyEvent e) =>
            chooseLanguage.v?.processEvent(e) == true
            || help.v?.processEvent(e) == true
            || credit.v?.processEvent(e) == true
            || this.CloseOnBack(e);
    }
}
