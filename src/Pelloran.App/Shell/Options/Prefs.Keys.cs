/*
 * Names the entries of the preference store that the accessors of Prefs and the splash use. The
 * strings are what installations have stored, so changing one leaves the saved value behind and
 * readers get their fallback.
 */
namespace Pelloran.Shell.Options;

public sealed partial class Prefs
{
    /// <summary>
    /// The Prefs constructor compares this with VERSION_KEYCODE, which is 0. A store without it
    /// reads as -1, so Init writes the first-run values; once 0 is stored they are left alone.
    /// </summary>
    public const string KEY_VERSION_CODE = "key_version_code";
    public const string KEY_VOLUME_MUSIC = "volume_music";
    public const string KEY_VOLUME_SOUNDFX = "volume_soundfx";
    public const string KEY_ENERGY = "key_energy";
    public const string KEY_LAST_TIME_ADD_ENERGY = "key_last_time_add_energy";
    public const string KEY_CREATE_XML_FILE = "key_create_xml_file";
    public const string KEY_BESTSCORE_MINIGAME = "key_bestscore_minigame";
    public const string KEY_LASTPAGE_MENU = "key_lastpage_menu";
    /// <summary>
    /// Init starts this at -1, not 0.
    /// </summary>
    public const string KEY_MAX_LEVEL = "key_max_level";
    public const string KEY_FOUND_NEW_BONE_DINOSAUR = "found_new_bone_dinosaur";
    /// <summary>
    /// Holds the number of a TYPE_LANGUAGE, not of a Language.Type. The splash reads it with -1 as
    /// the fallback, which tells a missing choice from a stored 0.
    /// </summary>
    public const string KEY_LANGUAGE = "key_language";
    public const string KEY_SETUP_LANGUAGE = "key_setup_language";
    public const string KEY_DINOSAUR_TUT = "key_dinosaur_tut";
    public const string KEY_FIRSTTIME_OPEN_APP = "KEY_FIRSTTIME_OPEN_APP";

    // The keys below have no accessors: the feature that owns each reads and writes it by name.
    public const string JSON_CROSS_ADS_KEY = "JSON_CROSS_ADS_KEY";
    public const string KEY_NOTI_COUNTER_OPEN_APP = "KEY_NOTI_COUNTER_OPEN_APP";
    public const string KEY_NOTI_CLICK_SETTING = "KEY_NOTI_CLICK_SETTING";
    public const string KEY_NOTI_PLAYER_RATE_APP = "KEY_NOTI_PLAYER_RATE_APP";
    public const string KEY_NOTI_COUNT_OPEN_RATE = "KEY_NOTI_COUNT_OPEN_RATE";
    public const string COUNT_SHOW_CROSS_AD_POPUP = "COUNT_SHOW_CROSS_AD_POPUP";
    public const string COUNT_POPUP_ADS_IMPRESSION = "COUNT_POPUP_ADS_IMPRESSION";
    public const string LAST_SHOW_AT = "LAST_SHOW_AT";
    public const string CAMPAIGN_POPUP_OPEN_APP_COUNT = "CAMPAIGN_POPUP_OPEN_APP_COUNT";
    public const string LocalizationIPAddress = "LocalizationIPAddress";

    // Each of these is followed by the id of a creative.
    public const string CAMPAIGN_POPUP_MAX_IMPRESSION = "CAMPAIGN_POPUP_MAX_IMPRESSION_";
    /// <summary>
    /// An id of 12 gives "CAMPAIGN_POPUP_MAX_CLICK_12"; the final underscore belongs to the
    /// constant.
    /// </summary>
    public const string CAMPAIGN_POPUP_MAX_CLICK = "CAMPAIGN_POPUP_MAX_CLICK_";
}
