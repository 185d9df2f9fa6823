namespace Pelloran.Shell.SceneLanguage;

/// <summary>The language of the scenes' texts and voices. The numbers are stored.</summary>
public enum TYPE_LANGUAGE
{
    ENGLISH = 0,
    GERMAN = 1,
    FRENCH = 2,
    PORTUGAL = 3,
    SPAIN = 4,
    ITALY = 5,
    VIETNAMESE = 6,
    NOT_DEFINE = 7,
}
