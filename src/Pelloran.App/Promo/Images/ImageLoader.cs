namespace Pelloran.Promo.Images;

/// <summary>
/// The downloaded pictures of this run, one entry for each exact address, and the widgets that show
/// them. An address may hold an access token, so none is ever logged.
/// </summary>
[StoredIn("Images")]
public sealed class ImageLoader : Data
{
    public readonly LD<ImageCache> imageCaches = new();
    public readonly LD<ImageSet> imageSets = new();

    /// <summary>Counts the downloads that succeeded.</summary>
    public readonly VO<int> changeIndex = new(0);

    public static ImageLoader instance => Runtime.Current.Single<ImageLoader>();

    public static ImageLoader get() => instance;

    public ImageCache? findImageCache(string url)
    {
        foreach (var entry in imageCaches.vs)
        {
            if (entry.url.v == url)
                return entry;
        }
        return null;
    }

    /// <summary>The entry of an address; a new one starts its download.</summary>
    public ImageCache Fetch(string url) =>
        findImageCache(url) ?? imageCaches.Put(new ImageCache { url = { v = url } });

    /// <summary>Has a widget show an address from now on. An empty one changes nothing.</summary>
    public void addImageSet(UrlUI urlUI, string? url)
    {
        if (string.IsNullOrEmpty(url))
            return;
        if (SetOf(urlUI) is { } set)
            set.url.v = url;
        else
            imageSets.Put(new ImageSet { image = { v = urlUI }, url = { v = url } });
    }

    public void removeImageSet(UrlUI urlUI)
    {
        if (SetOf(urlUI) is { } set)
            imageSets.remove(set);
    }

    private ImageSet? SetOf(UrlUI widget) => imageSets.vs.Find(set => set.image.v == widget);
}
