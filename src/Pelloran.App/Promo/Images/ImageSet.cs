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
    /// <summary>The downloaded picture that the widget was last given.</summary>
    private Success? given;

    protected override void Follow(Wiring wire, ImageSet data)
    {
        wire.DirtyOn(data.image, data.url);
        wire.DirtyOnDownloads();
        wire.Do(left: _ => Give(null));
    }

    protected override void Step(ImageSet data)
    {
        if (data.image.v.IfAlive() is not { } widget)
            return;
        var state = ImageLoader.instance.findImageCache(data.url.v)?.state.v;
        Give(state as Success);
        widget.setSprite(
            state switch
            {
                Get => widget.loadingSprite,
                Success downloaded => downloaded.getCommonSprite(),
                _ => widget.failSprite,
            }
        );
    }

    /// <summary>The moment that a picture stops being shown decides which goes first when room runs out.</summary>
    private void Give(Success? picture)
    {
        if (given != picture && given?.findDataInParent<ImageLoader>() is { } loader)
            given.lastShown = loader.Stamp();
        given = picture;
    }
}
