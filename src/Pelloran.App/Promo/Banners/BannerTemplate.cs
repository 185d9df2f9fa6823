using Pelloran.Promo.Images;

namespace Pelloran.Promo.Banners;

/// <summary>The look that both kinds of banner share.</summary>
internal static class BannerTemplate
{
    /// <summary>The largest place that the game shows a downloaded picture in.</summary>
    public static readonly Vector2 PictureSize = new(800, 450);

    /// <summary>A popup around one picture, which fills it at 16:9. The picture and the arrow both open the link.</summary>
    public static UrlImage Banner(this SceneObject root, Action onOpen, Action onClose)
    {
        var frame = root.Popup(900, 610, onClose);
        frame.Title.Text = "Mellu";
        var picture = frame.Panel.BareButton(
            "Picture",
            Place.Center(PictureSize.X, PictureSize.Y, y: -10),
            onOpen
        );
        frame.Panel.IconButton(
            Icon.Forward,
            Place.At(Anchor.Bottom, 0, 38),
            onOpen,
            Hue.Green,
            116
        );
        return picture.Face!.UrlImage(Place.Full);
    }
}
