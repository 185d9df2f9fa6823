/*
 * Turns a SystemLanguage into the code that requests carry, by looking it up in one fixed table.
 * For a language with no entry ToLangCode gets null and then takes the entry for Unknown, which is
 * "en", so the caller still receives a code.
 */
namespace Pelloran.Shell.Localisation;

/// <summary>
/// The Unknown entry must stay: the fallback reads it through the indexer, which throws if the key
/// is missing. A code cannot be turned back into a language, because some are shared: Estonian and
/// Spanish both give "es", and Chinese, ChineseSimplified and ChineseTraditional all give "zh". The
/// table is also filled through the indexer, so a language entered twice would keep its last code
/// without an error.
/// </summary>
public static class SystemLanguageExtensions
{
    // These are what the servers expect. Several are not the ISO codes, and must stay as they are.
    private static readonly Dictionary<SystemLanguage, string> LANG_CODE = new()
    {
        [SystemLanguage.Afrikaans] = "af",
        [SystemLanguage.Arabic] = "ar",
        [SystemLanguage.Basque] = "ba",
        [SystemLanguage.Belarusian] = "be",
        [SystemLanguage.Bulgarian] = "bg",
        [SystemLanguage.Catalan] = "ca",
        [SystemLanguage.Chinese] = "zh",
        [SystemLanguage.Czech] = "cs",
        [SystemLanguage.Danish] = "da",
        [SystemLanguage.Dutch] = "nl",
        [SystemLanguage.English] = "en",
        [SystemLanguage.Estonian] = "es",
        [SystemLanguage.Faroese] = "fa",
        [SystemLanguage.Finnish] = "fi",
        [SystemLanguage.French] = "fr",
        [SystemLanguage.German] = "ge",
        [SystemLanguage.Greek] = "gr",
        [SystemLanguage.Hebrew] = "he",
        [SystemLanguage.Hungarian] = "hu",
        [SystemLanguage.Icelandic] = "ic",
        [SystemLanguage.Indonesian] = "in",
        [SystemLanguage.Italian] = "it",
        [SystemLanguage.Japanese] = "ja",
        [SystemLanguage.Korean] = "ko",
        [SystemLanguage.Latvian] = "la",
        [SystemLanguage.Lithuanian] = "li",
        [SystemLanguage.Norwegian] = "no",
        [SystemLanguage.Polish] = "pl",
        [SystemLanguage.Portuguese] = "pt",
        [SystemLanguage.Romanian] = "ro",
        [SystemLanguage.Russian] = "ru",
        [SystemLanguage.SerboCroatian] = "se",
        [SystemLanguage.Slovak] = "sk",
        [SystemLanguage.Slovenian] = "sl",
        [SystemLanguage.Spanish] = "es",
        [SystemLanguage.Swedish] = "sv",
        [SystemLanguage.Thai] = "th",
        [SystemLanguage.Turkish] = "tr",
        [SystemLanguage.Ukrainian] = "uk",
        [SystemLanguage.Vietnamese] = "vi",
        [SystemLanguage.ChineseSimplified] = "zh",
        [SystemLanguage.ChineseTraditional] = "zh",
        [SystemLanguage.Unknown] = "en",
    };

    /// <summary>The "lang_code" of requests.</summary>
    public static string ToLangCode(this SystemLanguage language) =>
        LANG_CODE.GetValueOrDefault(language) ?? LANG_CODE[SystemLanguage.Unknown];
}
