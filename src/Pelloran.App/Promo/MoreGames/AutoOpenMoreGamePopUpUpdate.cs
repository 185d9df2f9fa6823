/*
 * Decides at most once per run whether the more-games popup opens by itself. Step waits until
 * CanDecide holds, marks the run as decided, and counts it only if RunCounts holds at that moment.
 * The count is kept in Prefs across runs, and taskShow sets it back to 0 once the popup has
 * opened.
 */
using System.Globalization;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Versions;

namespace Pelloran.Promo.MoreGames;

/// <summary>Opens the more-games popup on every third run whose configuration finds the player at home.</summary>
public sealed class AutoOpenMoreGamePopUpUpdate : UpdateBehavior<AutoOpenMoreGamePopUp>
{
    private const int RunsBetweenOpenings = 3;
    private const float Delay = 1;

    private readonly ServerAppVersionCheckChange serverAppVersionCheckChange = new()
    {
        show_popup_mellu_library = true,
    };

    private Routine? showRoutine;

    private static AppLoginUI.UIData Overlay => AppLoginUI.UIData.instance;

    /// <summary>
    /// While this is false the question stays open, and a later Step asks again. Passing false
    /// means that being signed in does not bypass the version gate.
    /// </summary>
    private static bool CanDecide =>
        PopUpManager.UIData.instance.sub.v == PopUpManager.UIData.Sub.CrossAds
        && AppInfo.Can_Show_UI_When_ServerAppVersion_Compare_Application_Version(false)
        && Overlay.canForceOpenLogin.v;

    /// <summary>
    /// Read only once the run is decided: a player who is not at home, or has something open over
    /// it, costs this run its count.
    /// </summary>
    private static bool RunCounts =>
        CrossAdsManager.instance.Reply?.config.v?.show_popup_mellu_library.v == Config.On
        && Overlay is { mainUISub.v: HomeUI.UIData, sub.v: null };

    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, AutoOpenMoreGamePopUp data)
    {
        wire.Counter(serverAppVersionCheckChange);
        wire.DirtyOn(
            PopUpManager.UIData.instance.sub,
            Overlay.mainUISub,
            Overlay.canForceOpenLogin
        );
        wire.Parent<MoreGamePopUpManager.UIData>().DirtyOn(manager => manager.moreGamePopUp);
    }

    protected override void Step(AutoOpenMoreGamePopUp data)
    {
        if (
            data.alreadyOpen.v
            || !CanDecide
            || data.findDataInParent<MoreGamePopUpManager.UIData>() is not { } manager
        )
            return;
        // Set ahead of the checks below, so a run that fails them is settled too and is not tried
        // again.
        data.alreadyOpen.v = true;
        if (manager.moreGamePopUp.v is not null || !RunCounts)
            return;

        var runs = Prefs.Instance.GetInt(Prefs.COUNT_SHOW_CROSS_AD_POPUP) + 1;
        Prefs.Instance.SetInt(Prefs.COUNT_SHOW_CROSS_AD_POPUP, runs);
        // From 0, two runs store 1 and 2, and the third may open the popup. If it is unwelcome or
        // has no creatives, the count stays at 3 and the next chance is at 6. Zero and negative
        // multiples of 3 would pass the remainder test, hence the first condition.
        if (
            runs > 0
            && runs % RunsBetweenOpenings == 0
            && !AutoOpenMoreGamePopUp.IsUnwelcome
            && MoreGamePopUpUI.GetAdCreatives().Count > 0
        )
            startRoutine(ref showRoutine, taskShow(manager));
    }

    private IEnumerable<Wait> taskShow(MoreGamePopUpManager.UIData manager)
    {
        yield return Wait.Seconds(Delay);
        manager.moreGamePopUp.Ensure<MoreGamePopUpUI.UIData>().isAutoOpen.v = true;
        var now = Runtime.WallClock.GetLocalNow().DateTime;
        Prefs.Instance.SetString(Prefs.LAST_SHOW_AT, now.ToString(CultureInfo.CurrentCulture));
        // Reset only after the opening, so a run that ends during the delay keeps its count of 3
        // or more.
        Prefs.Instance.SetInt(Prefs.COUNT_SHOW_CROSS_AD_POPUP, 0);
    }
}
