namespace Pelloran.Shell.SceneLanguage;

public static partial class LanguageToolExtensions
{
    /// <summary>
    /// The player's language. A new value is stored and announced, and every text on the screen
    /// follows, including those that go by <see cref="Settings.language"/>.
    /// </summary>
    public static TYPE_LANGUAGE LANGUAGE
    {
        get =>
            _currLanguage == TYPE_LANGUAGE.NOT_DEFINE
                ? _currLanguage = Prefs.Instance.Language
                : _currLanguage;
        set
        {
            if (value == _currLanguage)
                return;
            _currLanguage = value;
            Prefs.Instance.Language = value;
            Log.Info($"Set Language: {value}");
            var bus = EventDispatcher.Instance;
            bus?.PostEvent(EventID.OnChangeLanguage, sender: bus);
        }
    }

    private static ref TYPE_LANGUAGE _currLanguage => ref Runtime.Current.Single<Cache>().language;

    private sealed class Cache
    {
        public TYPE_LANGUAGE language = TYPE_LANGUAGE.NOT_DEFINE;
    }
}
