/*
 * Turns a culture into one of the engine's languages by its two-letter code alone, so region and
 * script play no part: pt-BR and pt-PT both give Portuguese, zh-Hans and zh-Hant both Chinese.
 */
using System.Globalization;
using static Pelloran.Engine.Platform.SystemLanguage;

namespace Pelloran.Engine.Platform;

internal static class SystemLanguages
{
    /// <summary>
    /// Several codes may share one language: nb-NO has the code "nb" and gives Norwegian, as "nn"
    /// and "no" do. A code not listed gives Unknown instead of throwing, as does the invariant
    /// culture, whose code is "iv".
    /// </summary>
    public static SystemLanguage FromCulture(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName switch
        {
            "af" => Afrikaans,
            "ar" => Arabic,
            "eu" => Basque,
            "be" => Belarusian,
            "bg" => Bulgarian,
            "ca" => Catalan,
            "zh" => Chinese,
            "cs" => Czech,
            "da" => Danish,
            "nl" => Dutch,
            "en" => English,
            "et" => Estonian,
            "fo" => Faroese,
            "fi" => Finnish,
            "fr" => French,
            "de" => German,
            "el" => Greek,
            "he" => Hebrew,
            "hu" => Hungarian,
            "is" => Icelandic,
            "id" => Indonesian,
            "it" => Italian,
            "ja" => Japanese,
            "ko" => Korean,
            "lv" => Latvian,
            "lt" => Lithuanian,
            "no" or "nb" or "nn" => Norwegian,
            "pl" => Polish,
            "pt" => Portuguese,
            "ro" => Romanian,
            "ru" => Russian,
            "sr" or "hr" or "bs" => SerboCroatian,
            "sk" => Slovak,
            "sl" => Slovenian,
            "es" => Spanish,
            "sv" => Swedish,
            "th" => Thai,
            "tr" => Turkish,
            "uk" => Ukrainian,
            "vi" => Vietnamese,
            _ => Unknown,
        };
}
