/*
 * Turns the settings popup's buttons and sliders into stored preferences, audio changes and opened
 * links. A link button does not open anything itself: Guard opens the parental gate and stores the
 * link in the data, and Redraw opens that link once the gate yields a pass. Child popups are shown
 * from slots in the data, so a button only fills the slot. Closing empties this popup's own slot
 * in the parent.
 */
using System.Net;
using OpenType = Pelloran.Overlay.SettingUI.UIData.OpenType;

namespace Pelloran.Overlay;

/// <summary>The settings popup: volumes, language, the about popup, and links behind the parental gate.</summary>
public sealed partial class SettingUI : UIBehavior<SettingUI.UIData>, IPopupView
{
    /// <summary>
    /// A two-way choice: with any language but English, the flag and the support mail are
    /// Vietnamese and the language button switches to English.
    /// </summary>
    private static bool IsEnglish => Settings.instance.language.v == Language.Type.en;

    /// <summary>Escapes a text for a mail link, where a plus would not be read as a space.</summary>
    public static string MyEscapeURL(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");

    public void onClickBtnClose()
    {
        // Captured now because the slot is emptied in the callback of the closing animation, when
        // the data field may no longer hold this node.
        if (data is not { } closing)
            return;
        Log.Debug("onClickBtnSetting");
        AudioManager.instance.playClickButton();
        Log.Debug("animation scale close");
        contentContainer.PopOut(() =>
        {
            Log.Debug("close settting");
            closing.findDataInParent<AppLoginUI.UIData>()?.setting.v = null;
            // A scene may have paused for the popup.
            Time.Scale = 1;
        });
    }

    public void onClickBtnLanguage()
    {
        AudioManager.instance.playClickButton();
        LanguageToolExtensions.LANGUAGE = IsEnglish
            ? TYPE_LANGUAGE.VIETNAMESE
            : TYPE_LANGUAGE.ENGLISH;
        // Follow does not watch the language, so the redraw that refreshes texts and flag is
        // requested here.
        dirty = true;
    }

    public void onClickBtnAbout()
    {
        if (data is null)
            return;
        AudioManager.instance.playClickButton();
        data.about.Ensure<AboutUI.UIData>();
    }

    public void onClickBtnRate() => Guard(OpenType.Rate);

    public void onClickBtnFacebook() => Guard(OpenType.Facebook);

    public void onClickBtnYoutube() => Guard(OpenType.Youtube);

    public void onClickBtnWebsite() => Guard(OpenType.Website);

    public void onClickBtnHotline() => Guard(OpenType.Hotline);

    public void onClickBtnEmail() => Guard(OpenType.Mail);

    public void onClickBtnZalo() => Guard(OpenType.Zalo);

    public void onClickBtnTwitter() => Guard(OpenType.Twitter);

    public void onClickBtnPrivacyPolicy() => Guard(OpenType.PrivacyPolicy);

    public void OnSoundVolumeChange()
    {
        // Stored before the manager is looked up, so the level is kept even with no SoundManager;
        // the event goes out last, when its listeners can read the new value.
        Prefs.Instance.SetVolumeSoundFx(soundSlider.Value);
        SoundManager.Instance?.SetVolume(soundSlider.Value);
        ShowVolumeIcons();
        this.PostEvent(EventID.OnSoundChange);
    }

    public void OnMusicVolumeChange()
    {
        if (MusicManager.Instance is not { } music)
            return;
        // Read before the volume is overwritten, because playback changes at zero: 0 to 0.4 starts
        // the music, 0.4 to 0 stops it, and 0.4 to 0.7 leaves it running.
        bool wasSilent = music.volume == 0;
        music.volume = musicSlider.Value;
        Prefs.Instance.SetVolumeMusic(music.volume);
        if (wasSilent)
            music.Play();
        else if (music.volume == 0)
            music.Stop();
        ShowVolumeIcons();
        this.PostEvent(EventID.OnMusicChange);
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => Open());
        wire.Gate(data.parentGate, parentGateTemplate);
        wire.Slot(data.popUpRate).Show(popUpRateTemplate);
        wire.Slot(data.about).Show(aboutTemplate, aboutContainer);
    }

    protected override void Redraw(UIData data)
    {
        lbTitle.Text = txtTitle.get();
        tvLanguage.Text = txtLanguage.get();
        tvAbout.Text = txtAbout.get();
        tvRate.Text = txtRate.get();
        lbContact.Text = txtContact.get();
        tvPrivacyPolicy.Text = txtPrivacyPolicy.get();
        icLanguage.Sprite = IsEnglish ? spriteLanguageEN : spriteLanguageVN;

        // Redraw also runs for other reasons, such as a language change, so the link may open only
        // when there is a pass to take.
        if (data.parentGate.TakePass())
            OpenLink(data.openType.v);
    }

    private static void OpenLink(OpenType link)
    {
        // Rating has no address in AddressOf and must be caught before it.
        if (link == OpenType.Rate)
            GameExtensions.OpenRateGame();
        else
            Runtime.Current.Urls.Open(AddressOf(link));
    }

    /// <summary>
    /// The last arm serves PrivacyPolicy and whatever has no arm of its own, so a new OpenType
    /// added without one would open the privacy policy.
    /// </summary>
    private static string AddressOf(OpenType link) =>
        link switch
        {
            OpenType.Facebook => Links.Fanpage,
            OpenType.Youtube => Links.Youtube,
            OpenType.Website => Links.Website,
            OpenType.Hotline => Links.Call(Links.Hotline),
            OpenType.Mail => SupportMail.Link(IsEnglish),
            OpenType.Zalo => Links.Zalo,
            OpenType.Twitter => Links.Twitter,
            _ => Links.PrivacyPolicy,
        };

    /// <summary>
    /// The link is stored only if TryOpen returns true, so a refused press leaves the earlier
    /// choice in place. Without data nothing happens.
    /// </summary>
    private void Guard(OpenType link)
    {
        if (data?.parentGate.TryOpen() == true)
            data.openType.v = link;
    }

    private void Open()
    {
        contentContainer.PopIn();
        musicSlider.SetQuietly(Prefs.Instance.GetVolumeMusic());
        soundSlider.SetQuietly(Prefs.Instance.GetVolumeSoundFx());
        // Comes after both sliders are set, because the icons are chosen from the slider values
        // and not from the preferences.
        ShowVolumeIcons();
    }

    private void ShowVolumeIcons()
    {
        icMusic.Sprite = musicSlider.Value > 0 ? spriteMusicOn : spriteMusicOff;
        icSound.Sprite = soundSlider.Value > 0 ? spriteSoundOn : spriteSoundOff;
    }
}
