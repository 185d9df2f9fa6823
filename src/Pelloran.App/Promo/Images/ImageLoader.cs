using Pelloran.Promo.Images.Cache;
using SkiaSharp;

namespace Pelloran.Promo.Images;

/// <summary>
/// The downloaded pictures of this run, one entry for each exact address, and the widgets that show
/// them. An address may hold an access token, so none is ever logged.
/// </summary>
[StoredIn("Images")]
public sealed class ImageLoader : Data
{
    /// <summary>
    /// The most that the pictures kept may take. Past it, a picture that arrives makes those that no
    /// widget shows go, the least recently shown first, to be downloaded again when next wanted.
    /// </summary>
    public const long HeldBytes = 128L << 20;

    public readonly LD<ImageCache> imageCaches = new();
    public readonly LD<ImageSet> imageSets = new();

    /// <summary>Counts the downloads that succeeded.</summary>
    public readonly VO<int> changeIndex = new(0);

    /// <summary>The largest place that each address is known to be shown in, before anyone asks.</summary>
    private readonly Dictionary<string, SKSizeI> expected = [];

    private long stamps;

    public static ImageLoader instance => Runtime.Current.Single<ImageLoader>();

    /// <summary>What the downloaded pictures take in memory.</summary>
    public long Held =>
        imageCaches.vs.Sum(entry =>
            entry.state.v is Success { texture.v: { } picture } ? picture.Bytes : 0
        );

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

    /// <summary>
    /// The entry of an address, whose picture is to be shown in a place of so many pixels at the
    /// most, or in the one that it is expected in if that is larger; a new one starts its download.
    /// </summary>
    public ImageCache Fetch(string url, SKSizeI place)
    {
        if (expected.TryGetValue(url, out var known))
            place = ImageCache.Larger(place, known);
        if (findImageCache(url) is not { } entry)
            // Put starts the download at once, for the place given here.
            return imageCaches.Put(new ImageCache { url = { v = url }, fit = place });
        entry.Ask(place);
        return entry;
    }

    /// <summary>
    /// Has every download of an address, whoever asks for it, fit a place of so many pixels too:
    /// one that is shown in several places comes once, for the largest.
    /// </summary>
    public void Expect(string url, SKSizeI place)
    {
        if (url.Length > 0)
            expected[url] = ImageCache.Larger(expected.GetValueOrDefault(url), place);
    }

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

    /// <summary>A time that comes after every other it gave.</summary>
    internal long Stamp() => ++stamps;

    /// <summary>Lets pictures go until those kept fit in <see cref="HeldBytes"/>; shown ones and the newest stay.</summary>
    internal void MakeRoom(Success newest)
    {
        var held = Held;
        if (held <= HeldBytes)
            return;
        var shown = imageSets.vs.Select(set => set.url.v).ToHashSet();
        var spare = imageCaches
            .vs.Where(entry => !shown.Contains(entry.url.v))
            .Select(entry => (entry, picture: entry.state.v as Success))
            .Where(each => each.picture is { texture.v: not null } && each.picture != newest)
            .OrderBy(each => each.picture!.lastShown)
            .ToList();
        foreach (var (entry, picture) in spare)
        {
            if (held <= HeldBytes)
                return;
            held -= picture!.texture.v!.Bytes;
            imageCaches.remove(entry);
            picture.texture.v!.Dispose();
        }
    }

    private ImageSet? SetOf(UrlUI widget) => imageSets.vs.Find(set => set.image.v == widget);
}
