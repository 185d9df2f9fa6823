using Pelloran.Promo.Banners;
using SkiaSharp;

namespace Pelloran.Promo.Images;

/// <summary>What a view needs in order to show a downloaded picture, or to wait for one.</summary>
public static class RemoteImages
{
    /// <summary>The largest screen that downloaded pictures are kept sharp on.</summary>
    public static readonly SKSizeI LargestScreen = new(3840, 2160);

    /// <summary>
    /// The most pixels that a downloaded picture is shown at: in a banner, the largest place for one,
    /// filling the largest screen. A larger picture is decoded to fit in it.
    /// </summary>
    public static readonly SKSizeI LargestShown = InPixels(BannerTemplate.PictureSize);

    /// <summary>A picture that keeps its shape in its place, with a stand-in until it is there.</summary>
    public static UrlImage UrlImage(this SceneObject parent, Place at, Sprite? standIn = null)
    {
        var image = parent.Image(standIn, at);
        image.SmoothEdges = true;
        return image.Owner.Add(new UrlImage { loadingSprite = standIn, failSprite = standIn });
    }

    /// <summary>Goes dirty whenever an entry of the image cache comes, goes or changes its state.</summary>
    public static void DirtyOnDownloads(this Wiring wire) =>
        wire.Slot(ImageLoader.instance.imageCaches)
            .DirtyOn(entry => entry.url, entry => entry.state);

    private static SKSizeI InPixels(Vector2 place)
    {
        var density = LargestScreen.Width / Screen.DesignWidth;
        return new((int)place.X * density, (int)place.Y * density);
    }
}
