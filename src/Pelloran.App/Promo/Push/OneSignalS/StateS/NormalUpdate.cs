/*
 * Waits for canForceOpenLogin and then copies the last notification into the overlay's banner.
 * Messages that piled up before it are passed over, since only the end of the list is matched.
 */
using Pelloran.Promo.Banners;

namespace Pelloran.Promo.Push.OneSignalS.StateS;

/// <summary>Puts up the banner of the newest message, once, as soon as popups are allowed.</summary>
public sealed class NormalUpdate : UpdateBehavior<Normal>
{
    protected override void Follow(Wiring wire, Normal data) =>
        wire.DirtyOn(data.notifications, AppLoginUI.UIData.instance.canForceOpenLogin);

    protected override void Step(Normal data)
    {
        var overlay = AppLoginUI.UIData.instance;
        if (
            !overlay.canForceOpenLogin.v
            || data.notifications.vs is not [.., ImageBannerNotification newest]
            || newest == data.lastShown
        )
            return;
        // Step runs again whenever the list or the flag changes, and this mark keeps it from
        // putting up the same message twice.
        data.lastShown = newest;
        var banner = overlay.imageBanner.newOrOld<ImageBannerUI.UIData>();
        banner.imgBanner.v = newest.imageBanner.v;
        banner.imgBannerLink.v = newest.imageBannerLink.v;
        overlay.imageBanner.v = banner;
    }
}
