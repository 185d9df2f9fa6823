/*
 * Holds the wording of the settings screen in English and Vietnamese. Redraw resolves each text
 * with get() every time it runs, so a change of language needs only a redraw to reach the labels.
 */
namespace Pelloran.AltScreens;

public sealed partial class SettingsUI
{
    public static readonly TxtLanguage txtTitle = new("Settings", vi: "Cấu hình");
    public static readonly TxtLanguage txtSound = new("SOUND", vi: "ÂM THANH");
    public static readonly TxtLanguage txtSoundStateOn = new("On", vi: "Bật");
    public static readonly TxtLanguage txtSoundStateOff = new("Off", vi: "Tắt");
    public static readonly TxtLanguage txtMusic = new("MUSIC", vi: "NHẠC NỀN");
    public static readonly TxtLanguage txtMusicStateOn = new("On", vi: "Bật");
    public static readonly TxtLanguage txtMusicStateOff = new("Off", vi: "Tắt");
    public static readonly TxtLanguage txtLanguage = new("LANGUAGE", vi: "NGÔN NGỮ");
    /// <summary>
    /// Each language is named in its own words, whichever one is in use, so these two have no
    /// translation.
    /// </summary>
    public static readonly TxtLanguage txtLanguageStateEnglish = new("English");
    public static readonly TxtLanguage txtLanguageStateVietnamese = new("Tiếng Việt");
    public static readonly TxtLanguage txtRate = new("RATE US", vi: "ĐÁNH GIÁ");
    /// <summary>
    /// Longer than the other state texts, which is why its card is built with stateLines: 2.
    /// </summary>
    public static readonly TxtLanguage txtRateState = new(
        "Help us rate this game",
        vi: "Giúp chúng tôi đánh giá trò chơi"
    );
    public static readonly TxtLanguage txtHelp = new("HELP", vi: "HƯỚNG DẪN");
    public static readonly TxtLanguage txtHelpState = new("How to play", vi: "Cách chơi");
    public static readonly TxtLanguage txtPrivacy = new("PRIVACY POLICY", vi: "CHÍNH SÁCH BẢO MẬT");
    public static readonly TxtLanguage txtCredit = new("CREDIT", vi: "GIỜI THIỆU");
    public static readonly TxtLanguage txtCanPause = new("CAN PAUSE", vi: "CHO PHÉP TẠM DỪNG");
    /// <summary>
    /// The Vietnamese name is broken by hand to suit the narrow label beside the toggle.
    /// </summary>
    public static readonly TxtLanguage txtEndlessMode = new("ENDLESS MODE", vi: "CHẾ ĐỘ\nVÔ TẬN");
}
