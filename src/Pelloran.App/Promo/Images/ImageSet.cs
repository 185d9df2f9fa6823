using Pelloran.Promo.Images.Cache;

namespace Pelloran.Promo.Images;

/// <summary>One widget and the address that it shows.</summary>
[StoredIn("Images")]
public sealed class ImageSet : Data
{
    public readonly VO<UrlUI?> image = new();
    public readonly VO<string> url = new("");
}

public sealed class ImageSetUpdate : UpdateBehavior<ImageSet>
{
    protected override void Follow(Wiring wire, ImageSet data)
    {
        wire.DirtyOn(data.image, data.url);
        wire.DirtyOnDownloads();
    }

    protected override void Step(ImageSet data)
    {
        if (data.image.v.IfAlive() is not { } widget)
            return;
        widget.setSprite(
            ImageLoader.instance.findImageCache(data.url.v)?.state.v switch
            {
                Get => widget.loadingSprite,
                Success downloaded => downloaded.getCommonSprite(),
                _ => widget.failSprite,
            }
        );
    }
}
