namespace Pelloran.Shell.SceneLanguage;

/// <summary>The scenes' texts: a column for each language, a row for each text. "__" breaks a line.</summary>
public sealed class TextDictionary() : PerLanguage<List<string>>(() => [])
{
    /// <summary>A name for each row.</summary>
    public List<string> keys = [];
}

/// <summary>The spoken lines: a row holds the same line in every language.</summary>
public sealed class SoundDictionary() : PerLanguage<List<AudioClip?>>(() => [])
{
    /// <summary>The Portuguese column, as sound assets spell it.</summary>
    public ref List<AudioClip?> protugal => ref portugal;
}

/// <summary>Which languages the maintenance operations list when they are asked to filter.</summary>
public sealed class LanguageDisplayConfiguaration() : PerLanguage<bool>(() => false);
