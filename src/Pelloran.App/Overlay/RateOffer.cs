using Pelloran.Promo;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;

namespace Pelloran.Overlay;

/// <summary>When to ask for a rating: on the 3rd, 6th and 9th opening of the settings, until one is given.</summary>
internal static class RateOffer
{
    private const string OpeningsKey = "KEY_NOTI_CLICK_SETTING";
    private const string RatedKey = "KEY_NOTI_PLAYER_RATE_APP";
    private const int Interval = 3;
    private const int LastOpening = 9;
    private const int MostClosings = 4;

    /// <summary>Counts an opening of the settings, and answers whether the offer comes with it.</summary>
    public static bool CountOpening()
    {
        int openings = Prefs.Instance.GetInt(OpeningsKey) + 1;
        Prefs.Instance.SetInt(OpeningsKey, openings);
        return Prefs.Instance.GetInt(RatedKey) == 0
            && CrossAdsManager.instance.UsableReply?.config.v?.show_popup_rate_app.v == Config.On
            && PopUpRateUI.CountOpenRate <= MostClosings
            && openings is >= 1 and <= LastOpening
            && openings % Interval == 0;
    }

    public static void MarkRated() => Prefs.Instance.SetInt(RatedKey, 1);
}
