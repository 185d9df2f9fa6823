/*
 * Carries the picture and link of one opened message, which NormalUpdate copies into the banner.
 */
namespace Pelloran.Promo.Push.OneSignalS.StateS;

public sealed class ImageBannerNotification : Normal.Notification
{
    public readonly VO<string> imageBanner = new("");
    public readonly VO<string> imageBannerLink = new("");

    public override Type getType() => Type.ImageBanner;
}
