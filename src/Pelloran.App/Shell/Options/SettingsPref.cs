/*
 * Keeps the preference store and Settings.instance in step. OnCreate reads the stored integers
 * into the settings and only then starts listening. After that, onUpdateSync notes the number of
 * each changed property and enables the component, and the next OnFrame disables it again and
 * writes all that was noted. OnDestroy writes whatever is still waiting, so a change made just
 * before the end is not lost.
 */
namespace Pelloran.Shell.Options;

/// <summary>
/// Loads the stored settings, and writes back those that change with one save a frame at most. It
/// is switched on only while it has something to write.
/// </summary>
public sealed class SettingsPref : Component, ValueChangeCallBack
{
    public const string LanguageKey = "Settings_Language";
    public const string SoundKey = "Settings_Sound";
    public const string MusicKey = "Settings_Music";
    public const string CanPauseKey = "Settings_CanPause";
    public const string EndlessModeKey = "Settings_EndlessMode";

    private readonly Settings settings = Settings.instance;
    private readonly Preferences store = Runtime.Current.Preferences;
    private readonly HashSet<byte> settingUpdateNames = [];

    /// <summary>
    /// Built on first use and then kept. A flag is stored as 0 or 1, and WhenAbsent is the number
    /// read when the key is missing, so sound and music start on and the other two off.
    /// </summary>
    private (VO<bool> Flag, string Key, int WhenAbsent)[] Flags =>
        field ??= [
            (settings.sound, SoundKey, 1),
            (settings.music, MusicKey, 1),
            (settings.canPause, CanPauseKey, 0),
            (settings.endlessMode, EndlessModeKey, 0),
        ];

    public void onAddCallBack(Data data) => Enabled = true;

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        if (wrapProperty != settings.language && !Flags.Any(each => each.Flag == wrapProperty))
            return;
        // A set, so a setting that changes several times before the next frame is written once,
        // with its latest value.
        settingUpdateNames.Add(wrapProperty.n);
        Enabled = true;
    }

    protected override void OnCreate()
    {
        var isVietnamese = Runtime.Current.Device.Language == SystemLanguage.Vietnamese;
        var usual = isVietnamese ? Language.Type.vi : Language.Type.en;
        settings.language.v = (Language.Type)store.GetInt(LanguageKey, (int)usual);
        foreach (var (flag, key, whenAbsent) in Flags)
            flag.v = store.GetInt(key, whenAbsent) != 0;
        // Comes after the loading, so that the values just read are not noted as changes and
        // written back.
        settings.addCallBack(this);
    }

    protected override void OnFrame()
    {
        Enabled = false;
        WriteChanges();
    }

    protected override void OnDestroy()
    {
        settings.removeCallBack(this);
        WriteChanges();
    }

    private void WriteChanges()
    {
        // Without this, a frame that was enabled with nothing noted would still cost a save.
        if (settingUpdateNames.Count == 0)
            return;

        if (settingUpdateNames.Contains(settings.language.n))
            store.SetInt(LanguageKey, (int)settings.language.v);
        foreach (var (flag, key, _) in Flags)
        {
            if (settingUpdateNames.Contains(flag.n))
                store.SetInt(key, flag.v ? 1 : 0);
        }
        settingUpdateNames.Clear();
        store.Save();
    }
}
