namespace Pelloran.Shell.Localisation;

/// <summary>A text that code shows: its English wording and its translations.</summary>
/// <example><c>static readonly TxtLanguage txtTitle = new("Message", vi: "Thông báo");</c></example>
[StoredIn("CommonLibrary")]
public sealed class TxtLanguage : Data
{
    public readonly VO<string> defaultTxt = new("");
    public readonly LD<Locale> locales = new();

    /// <summary>An empty text, for a stored record to fill.</summary>
    public TxtLanguage() { }

    public TxtLanguage(
        string defaultTxt,
        string? vi = null,
        string? de = null,
        string? fr = null,
        string? pt = null,
        string? es = null,
        string? it = null
    )
    {
        this.defaultTxt.v = defaultTxt;
        AddIfGiven(Language.Type.de, de);
        AddIfGiven(Language.Type.fr, fr);
        AddIfGiven(Language.Type.pt, pt);
        AddIfGiven(Language.Type.es, es);
        AddIfGiven(Language.Type.it, it);
        AddIfGiven(Language.Type.vi, vi);
    }

    /// <summary>Sets the translation for a locale.</summary>
    public void add(Language.Type type, string? txt)
    {
        if (findLocale(type) is { } known)
            known.txt.v = txt;
        else
            locales.Put(new Locale { type = { v = type }, txt = { v = txt } });
    }

    /// <summary>The translation for exactly that locale: Austrian German does not find German.</summary>
    public Locale? findLocale(Language.Type type)
    {
        foreach (var locale in locales.vs)
        {
            if (locale?.type.v == type)
                return locale;
        }
        return null;
    }

    /// <summary>The text in the settings' language, or in a forced one; failing that, in English.</summary>
    public string get(Language.Force? force = null) =>
        force is Language.Force.Have forced
            ? get(forced.language.v, defaultTxt.v)
            : get(defaultTxt.v);

    /// <summary>The translation for a locale; the given text if it is missing or empty.</summary>
    public string get(Language.Type type, string defaultTxt) =>
        findLocale(type)?.txt.v is { Length: > 0 } translated ? translated : defaultTxt;

    private string get(string defaultTxt) => get(Settings.instance.language.v, defaultTxt);

    private void AddIfGiven(Language.Type type, string? txt)
    {
        if (txt is not null)
            add(type, txt);
    }
}
