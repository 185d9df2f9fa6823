namespace Pelloran.Promo.Images;

/// <summary>Gives each address on show an entry, and drops the failed ones that nobody shows.</summary>
public sealed class MakeImageCacheUpdate : UpdateBehavior<ImageLoader>
{
    protected override void Follow(Wiring wire, ImageLoader data) =>
        wire.Slot(data.imageSets).DirtyOn(set => set.url);

    protected override void Step(ImageLoader data)
    {
        foreach (var set in data.imageSets.vs)
            data.Fetch(set.url.v, RemoteImages.PixelsOf(set.image.v));
        var shown = data.imageSets.vs.ConvertAll(set => set.url.v);
        foreach (var entry in data.imageCaches.vs.FindAll(entry => entry.HasFailed))
        {
            if (!shown.Contains(entry.url.v))
                data.imageCaches.remove(entry);
        }
    }
}
