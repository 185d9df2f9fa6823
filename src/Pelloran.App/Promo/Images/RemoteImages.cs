using Pelloran.Promo.Banners;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.Images.Cache;
using Pelloran.Promo.MoreGames;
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

    /// <summary>The most pixels that an app's icon is shown at: in the grid, on the largest screen.</summary>
    public static readonly SKSizeI LargestIcon = InPixels(MoreGameItemUI.IconSize);

    /// <summary>A picture that keeps its shape in its place, with a stand-in until it is there.</summary>
    public static UrlImage UrlImage(this SceneObject parent, Place at, Sprite? standIn = null)
    {
        var image = parent.Image(standIn, at);
        image.SmoothEdges = true;
        return image.Owner.Add(new UrlImage { loadingSprite = standIn, failSprite = standIn });
    }

    /// <summary>
    /// Goes dirty whenever an entry of the image cache comes, goes, changes its state, or has its
    /// picture made sharper.
    /// </summary>
    public static void DirtyOnDownloads(this Wiring wire) =>
        wire.Slot(ImageLoader.instance.imageCaches)
            .DirtyOn(entry => entry.url, entry => entry.state)
            .Slot(entry => entry.state)
            .As<Success>()
            .DirtyOn(picture => picture.texture);

    /// <summary>
    /// Tells the image cache, once a configuration is read, the largest place that this run shows
    /// each of its pictures in, so that each comes once and at that size, whoever asks first: the
    /// picture of the banner to be shown may be an app's icon as well. The other banners ask for
    /// nothing, as this run shows none of them.
    /// </summary>
    public static void Expect(CrossAdsS.AskS.Success reply, AdCreative? shownBanner)
    {
        foreach (var campaign in reply.campaigns.vs)
        {
            foreach (var app in campaign.CreativesOf(AdCreative.LibraryFormat))
                ImageLoader.instance.Expect(app.IconAddress, LargestIcon);
        }
        if (shownBanner is not null)
            ImageLoader.instance.Expect(shownBanner.BannerAddress, LargestShown);
    }

    /// <summary>
    /// How many pixels a widget's place has on the largest screen, and no more than
    /// <see cref="LargestShown"/>; that, for one that has no place of its own.
    /// </summary>
    public static SKSizeI PixelsOf(UrlUI? widget)
    {
        if (widget.IfAlive()?.Owner.Size is not { X: > 0, Y: > 0 } place)
            return LargestShown;
        var pixels = InPixels(place);
        return new(
            Math.Min(pixels.Width, LargestShown.Width),
            Math.Min(pixels.Height, LargestShown.Height)
        );
    }

    private static SKSizeI InPixels(Vector2 place)
    {
        var density = LargestScreen.Width / (float)Screen.DesignWidth;
        return new((int)MathF.Ceiling(place.X * density), (int)MathF.Ceiling(place.Y * density));
    }
}
