namespace Pelloran.Promo.Push.OneSignalS.StateS;

public sealed class Normal : OneSignalManager.State
{
    /// <summary>The messages opened in this run, oldest first.</summary>
    public readonly LD<Notification> notifications = new();

    /// <summary>The message whose banner was last put up, which must not come again.</summary>
    public Notification? lastShown;

    public override Type getType() => Type.Normal;

    /// <summary>Keeps an opened message that carries a whole banner, and drops any other.</summary>
    public void Record(IReadOnlyDictionary<string, object?>? extras)
    {
        if (
            extras?.GetValueOrDefault("Type") is "ImageBanner"
            && extras.GetValueOrDefault("ImageBanner") is string { Length: > 0 } picture
            && extras.GetValueOrDefault("ImageBannerLink") is string { Length: > 0 } link
        )
            notifications.Put(
                new ImageBannerNotification
                {
                    imageBanner = { v = picture },
                    imageBannerLink = { v = link },
                }
            );
    }

    public abstract class Notification : Data
    {
        public enum Type
        {
            None,
            ImageBanner,
        }

        public abstract Type getType();
    }
}
