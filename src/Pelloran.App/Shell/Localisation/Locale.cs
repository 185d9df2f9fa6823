namespace Pelloran.Shell.Localisation;

/// <summary>One translation of a <see cref="TxtLanguage"/>.</summary>
public sealed class Locale : Data
{
    public readonly VO<Language.Type> type = new(Language.Type.en);
    public readonly VO<string?> txt = new("");
}
