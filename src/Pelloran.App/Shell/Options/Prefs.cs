using System.Globalization;

namespace Pelloran.Shell.Options;

/// <summary>The app's preference keys, and typed access to them. Every setter saves at once.</summary>
public sealed partial class Prefs
{
    public const int VERSION_KEYCODE = 0;

    private const float FullEnergy = 165;

    private readonly Preferences store = Runtime.Current.Preferences;

    /// <summary>Writes the first-run values on a new installation. Use <see cref="Instance"/>.</summary>
    public Prefs()
    {
        if (store.GetInt(KEY_VERSION_CODE, fallback: -1) != VERSION_KEYCODE)
            Init();
    }

    public static Prefs Instance => Runtime.Current.Single<Prefs>();

    public int LastPageMenu
    {
        get => GetInt(KEY_LASTPAGE_MENU);
        set => SetInt(KEY_LASTPAGE_MENU, value);
    }

    public int MaxLevel
    {
        get => GetInt(KEY_MAX_LEVEL);
        set => SetInt(KEY_MAX_LEVEL, value);
    }

    public bool IsFoundNew
    {
        get => GetBool(KEY_FOUND_NEW_BONE_DINOSAUR);
        set => SetBool(KEY_FOUND_NEW_BONE_DINOSAUR, value);
    }

    public TYPE_LANGUAGE Language
    {
        get => (TYPE_LANGUAGE)GetInt(KEY_LANGUAGE);
        set => SetInt(KEY_LANGUAGE, (int)value);
    }

    /// <summary>Whether a language has been chosen. That cannot be undone: any value sets it.</summary>
    public bool CheckSetupLanguage
    {
        get => GetBool(KEY_SETUP_LANGUAGE);
        set => SetBool(KEY_SETUP_LANGUAGE, true);
    }

    public bool CheckShowDinosaurTut
    {
        get => GetBool(KEY_DINOSAUR_TUT);
        set => SetBool(KEY_DINOSAUR_TUT, value);
    }

    public bool IsFirstTimeOpen
    {
        get => GetBool(KEY_FIRSTTIME_OPEN_APP);
        set => SetBool(KEY_FIRSTTIME_OPEN_APP, value);
    }

    public float GetVolumeMusic() => GetFloat(KEY_VOLUME_MUSIC);

    public void SetVolumeMusic(float volume) => SetFloat(KEY_VOLUME_MUSIC, volume);

    public float GetVolumeSoundFx() => GetFloat(KEY_VOLUME_SOUNDFX);

    public void SetVolumeSoundFx(float volume) => SetFloat(KEY_VOLUME_SOUNDFX, volume);

    public float GetEnergy() => GetFloat(KEY_ENERGY);

    public void SetEnergy(float energy) => SetFloat(KEY_ENERGY, energy);

    /// <summary>The cap shares the energy's key; stored installations rely on that.</summary>
    public float GetMaxEnergy() => GetEnergy();

    public void SetMaxEnergy(float energy) => SetEnergy(energy);

    /// <summary>A local date and time, in the current culture's form.</summary>
    public string GetLastTimeAddEnergy() => GetString(KEY_LAST_TIME_ADD_ENERGY);

    public void SetLastTimeAddEnergy(string time) => SetString(KEY_LAST_TIME_ADD_ENERGY, time);

    public bool IsHadCreateXMLFile() => GetBool(KEY_CREATE_XML_FILE);

    public void SetCreateXMLFile() => SetBool(KEY_CREATE_XML_FILE, true);

    public float GetBestscoreMinigame() => GetFloat(KEY_BESTSCORE_MINIGAME);

    public void SetBestscoreMinigame(float score) => SetFloat(KEY_BESTSCORE_MINIGAME, score);

    public int GetInt(string key) => store.GetInt(key);

    public bool GetBool(string key) => store.GetInt(key) == 1;

    public string GetString(string key) => store.GetString(key);

    public float GetFloat(string key) => store.GetFloat(key);

    /// <summary>A stored local date and time. One that cannot be parsed counts as now.</summary>
    public DateTime GetDate(string key) =>
        DateTime.TryParse(GetString(key), CultureInfo.CurrentCulture, out var date) ? date : Now;

    public void SetInt(string key, int value)
    {
        store.SetInt(key, value);
        store.Save();
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void SetString(string key, string value)
    {
        store.SetString(key, value);
        store.Save();
    }

    public void SetFloat(string key, float value)
    {
        store.SetFloat(key, value);
        store.Save();
    }

    public void SetDate(string key, DateTime date) =>
        SetString(key, date.ToString(CultureInfo.CurrentCulture));

    private static DateTime Now => Runtime.Current.WallClock.GetLocalNow().DateTime;

    // Saved as one: a version code stored without the volumes would leave the game mute for good.
    private void Init()
    {
        store.SetInt(KEY_VERSION_CODE, VERSION_KEYCODE);
        store.SetFloat(KEY_VOLUME_MUSIC, 1);
        store.SetFloat(KEY_VOLUME_SOUNDFX, 1);
        store.SetFloat(KEY_ENERGY, FullEnergy);
        store.SetString(KEY_LAST_TIME_ADD_ENERGY, Now.ToString(CultureInfo.CurrentCulture));
        store.SetInt(KEY_MAX_LEVEL, -1);
        store.Save();
    }
}
