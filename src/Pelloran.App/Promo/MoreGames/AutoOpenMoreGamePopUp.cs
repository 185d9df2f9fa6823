namespace Pelloran.Promo.MoreGames;

/// <summary>The more-games popup's right to open by itself.</summary>
[StoredIn("CrossAdsS")]
public sealed class AutoOpenMoreGamePopUp : Data
{
    /// <summary>After this many openings in a row without a tap on an app, it never comes again.</summary>
    private const int MostIgnored = 3;

    /// <summary>Whether the matter is decided for this run, either way.</summary>
    public readonly VO<bool> alreadyOpen = new(false);

    public static bool IsUnwelcome => Ignored >= MostIgnored;

    private static int Ignored => Prefs.Instance.GetInt(Prefs.COUNT_POPUP_ADS_IMPRESSION);

    /// <summary>Notes how a popup that opened by itself was received.</summary>
    public static void CountClosing(bool wasTapped)
    {
        if (!IsUnwelcome)
            Prefs.Instance.SetInt(Prefs.COUNT_POPUP_ADS_IMPRESSION, wasTapped ? 0 : Ignored + 1);
    }
}
