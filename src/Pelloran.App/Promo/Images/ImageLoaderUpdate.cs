namespace Pelloran.Promo.Images;

/// <summary>Runs the image cache. Its object has to last for the whole run.</summary>
public sealed class ImageLoaderUpdate : UpdateBehavior<ImageLoader>
{
    protected override ImageLoader OwnNode => ImageLoader.instance;

    protected override void Follow(Wiring wire, ImageLoader data)
    {
        wire.Run<MakeImageCacheUpdate>();
        wire.Slot(data.imageCaches).Run<ImageCacheUpdate>();
        wire.Slot(data.imageSets).Run<ImageSetUpdate>();
    }
}
