using System.Collections.Concurrent;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// The pixels of the sprites in use. A sprite is rasterised in steps of √2 from the window's density,
/// at the step it is drawn at; while a worker makes a missing step, the nearest one stands in.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private const int LongestSide = 4096;
    private const int SmallestStep = -6;

    /// <summary>How long a step that is no longer drawn is kept beside one that is.</summary>
    private const int SpareFrames = 10 * GameClock.FramesPerSecond;

    /// <summary>The pixels put on pages in a frame: enough for what most scenes show at once.</summary>
    private const int PlacedInAFrame = 4 * TexturePages.Side * TexturePages.Side;

    private static readonly Comparer<Texture> ByRank = Comparer<Texture>.Create(
        static (one, other) => one.Rank.CompareTo(other.Rank)
    );

    private readonly Screen screen;
    private readonly bool useWorkers;
    private readonly Dictionary<Sprite, List<Texture>> textures = [];
    private readonly TexturePages pages = new();
    private readonly HashSet<Texture> unplaced = [];
    private readonly List<Texture> batch = [];
    private readonly List<TexturePages.Placement?> placements = [];
    private Func<IEnumerable<Sprite>>? laterArt;
    private ArtPreparation? later;
    private long frame;
    private long sceneBegan = -1;
    private Action? afterRelease;
    private Task<HashSet<Sprite>>? nextArt;

    internal TextureCache(Screen screen, bool useWorkers) =>
        (this.screen, this.useWorkers) = (screen, useWorkers);

    public int Count => textures.Values.Sum(steps => steps.Count);

    /// <summary>The shared textures on the graphics card that hold some of them.</summary>
    public int Pages => pages.Count;

    public void Dispose()
    {
        later?.Abandon();
        Release(static (_, _) => true);
        pages.Dispose();
    }

    internal TexturePixels Get(Sprite sprite, float scale, GRContext? gpu)
    {
        scale = StepFor(sprite, scale, screen.Density);
        var steps = StepsOf(sprite);
        Texture? exact = null,
            nearest = null;
        foreach (var texture in steps)
        {
            if (texture.Scale == scale)
                exact = texture;
            if (
                texture.IsReady
                && (nearest is null || texture.Distance(scale) < nearest.Distance(scale))
            )
                nearest = texture;
        }

        // One worker at a time for each sprite, or a quick zoom would order every step on its way.
        if (
            exact is null
            && (!useWorkers || nearest is null || steps.TrueForAll(static step => step.IsReady))
        )
            steps.Add(exact = Order(sprite, scale, onWorker: useWorkers && nearest is not null));
        exact?.LastUsed = frame;
        var shown = exact is { IsReady: true } ? exact : nearest ?? exact!;
        shown.LastUsed = frame;
        var pixels = shown.PixelsFor(gpu);
        if (shown.WantsPage && gpu is not null)
            unplaced.Add(shown);
        return pixels;
    }

    internal ArtPreparation Prepare(Func<IEnumerable<Sprite>> art) =>
        new(useWorkers ? art : null, screen.Density);

    /// <summary>
    /// The sprites of a scene's art, listed on a worker; none without workers. A fault in the list is
    /// met again, and reported, by the preparation that takes it.
    /// </summary>
    internal Task<HashSet<Sprite>>? List(Func<IEnumerable<Sprite>> art) =>
        useWorkers ? Task.Run(() => art().ToHashSet()) : null;

    /// <summary>Takes over a new scene's art; the old scene's goes once the new one has been drawn.</summary>
    internal void Adopt(ArtPreparation preparation)
    {
        ReleaseAfterNextFrame();
        foreach (var prepared in preparation.Finish())
            Take(prepared);
    }

    /// <summary>
    /// Lets go, once the next frame is drawn, of every texture that it did not draw, and then calls
    /// <paramref name="then"/>. Those of <paramref name="nextArt"/> stay, if it is listed by then.
    /// </summary>
    internal void ReleaseAfterNextFrame(Action? then = null, Task<HashSet<Sprite>>? nextArt = null)
    {
        later?.Abandon();
        (later, laterArt, afterRelease, this.nextArt) = (null, null, then, nextArt);
        sceneBegan = ++frame;
    }

    /// <summary>
    /// Rasterises the art that a scene does not show at once, once its first frame is drawn, and takes
    /// each sprite as it comes.
    /// </summary>
    internal void PrepareLater(Func<IEnumerable<Sprite>> art) => laterArt = art;

    /// <summary>
    /// Moves the textures of pages that have come to hold little to others, and puts on pages the
    /// textures that were drawn from memory in the frame before, while they wait for one; those that
    /// were never drawn stay where they are. It happens before anything is
    /// drawn: changing what the driver draws on in the middle of a frame would have it finish the
    /// part drawn so far.
    /// </summary>
    internal void BeginFrame(GRContext? gpu)
    {
        if (gpu is null)
        {
            // Without a graphics card there are no pages; the next frame drawn with one lists them again.
            unplaced.Clear();
            return;
        }
        pages.Compact(gpu);
        if (unplaced.Count == 0)
            return;
        foreach (var texture in unplaced)
            if (texture.ReadyPixels is not null)
                batch.Add(texture);
        // Those left over are listed again when they are drawn again.
        unplaced.Clear();
        // In the order of their art, so that the parts of a figure, drawn one after another, share a page.
        batch.Sort(ByRank);
        var pixels = 0;
        foreach (var texture in batch)
        {
            if (pixels >= PlacedInAFrame)
                break;
            var ready = texture.ReadyPixels!;
            placements.Add(pages.Reserve(ready, gpu));
            pixels += ready.Width * ready.Height;
        }
        pages.Upload(gpu);
        for (var i = 0; i < placements.Count; i++)
            batch[i].Settle(placements[i], gpu);
        batch.Clear();
        placements.Clear();
    }

    internal void EndFrame()
    {
        // Begun earlier, the workers would slow the new scene's start and first frame.
        if (laterArt is not null && useWorkers)
            later = new(laterArt, screen.Density);
        laterArt = null;
        foreach (var prepared in later?.Ready() ?? [])
            Take(prepared);
        if (frame == sceneBegan)
        {
            Release(IsFromLastScene, IsInNextScene);
            var then = afterRelease;
            (afterRelease, nextArt) = (null, null);
            then?.Invoke();
        }
        else if (frame % SpareFrames == 0)
            Release(IsSpare);
        frame++;
    }

    /// <summary>The scale at which a sprite is rasterised to be drawn at <paramref name="scale"/>.</summary>
    internal static float StepFor(Sprite sprite, float scale, float density)
    {
        // Up to a tenth too large goes unnoticed, and lets a pulsing button keep its texture.
        var step = MathF.Max(SmallestStep, MathF.Ceiling(2 * MathF.Log2(scale / density / 1.1f)));
        return MathF.Min(
            density * MathF.Pow(2, step / 2),
            LongestSide / MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y)
        );
    }

    private static Texture Order(Sprite sprite, float scale, bool onWorker) =>
        new(
            scale,
            onWorker
                ? Task.Run(() => sprite.Rasterise(scale))
                : Task.FromResult(sprite.Rasterise(scale)),
            MayShare(sprite)
        );

    /// <summary>A sliced sprite is drawn in nine pieces by the driver, which wants the whole image.</summary>
    private static bool MayShare(Sprite sprite) => sprite.Slice == default;

    private bool IsFromLastScene(Texture texture, List<Texture> steps) =>
        texture.LastUsed < sceneBegan;

    private bool IsInNextScene(Sprite sprite) =>
        nextArt is { IsCompletedSuccessfully: true } next && next.Result.Contains(sprite);

    private bool IsSpare(Texture texture, List<Texture> steps) =>
        steps.Exists(other => other.LastUsed > texture.LastUsed + SpareFrames);

    private void Take(Prepared prepared)
    {
        var (sprite, scale, image, rank) = prepared;
        var steps = StepsOf(sprite);
        if (steps.Find(step => step.Scale == scale) is { } present)
        {
            // It was drawn before a worker came to it.
            present.LastUsed = frame;
            image.Dispose();
        }
        else
            steps.Add(
                new(scale, Task.FromResult(image), MayShare(sprite))
                {
                    LastUsed = frame,
                    Rank = rank,
                }
            );
    }

    private List<Texture> StepsOf(Sprite sprite) =>
        textures.TryGetValue(sprite, out var steps) ? steps : textures[sprite] = [];

    private void Release(
        Func<Texture, List<Texture>, bool> isUnwanted,
        Func<Sprite, bool>? isWanted = null
    )
    {
        foreach (var (sprite, steps) in textures)
        {
            if (isWanted?.Invoke(sprite) == true)
                continue;
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                if (!isUnwanted(steps[i], steps))
                    continue;
                steps[i].Dispose();
                steps.RemoveAt(i);
            }
            if (steps.Count == 0)
                textures.Remove(sprite);
        }
    }

    private sealed class Texture(float scale, Task<SKImage> image, bool mayShare) : IDisposable
    {
        private Task<SKImage>? image = image;
        private TexturePages.Placement? placement;
        private bool isUploaded;
        private Coverage? coverage;

        public float Scale => scale;
        public bool IsReady => image?.IsCompleted ?? true;
        public long LastUsed { get; set; }

        /// <summary>Its place in the art it came with; ordered during play, it comes after all of those.</summary>
        public int Rank { get; init; } = int.MaxValue;

        /// <summary>Whether it may wait for room on a page, which is made between frames.</summary>
        public bool WantsPage => mayShare && placement is null && !isUploaded && image is not null;

        public float Distance(float scale) => MathF.Abs(MathF.Log(Scale / scale));

        /// <summary>
        /// Drawn by a graphics card, the pixels move there and are not kept twice. Those that may
        /// share a page are drawn from memory until they have one.
        /// </summary>
        public TexturePixels PixelsFor(GRContext? gpu)
        {
            if (placement is not null)
            {
                if (gpu is not null)
                    return new(placement.Image, placement.Area, coverage!);
                // A picture is being taken of the window, which needs them back.
                image = Task.FromResult(placement.ToRaster());
                placement.Dispose();
                placement = null;
            }
            var pixels = image!.GetAwaiter().GetResult();
            coverage ??= Coverage.Of(pixels);
            if (isUploaded && gpu is null)
            {
                using var onCard = pixels;
                (image, isUploaded) = (Task.FromResult(pixels = onCard.ToRasterImage()), false);
            }
            if (isUploaded || gpu is null || mayShare && TexturePages.Takes(pixels))
                return Whole(pixels);
            return Whole(UploadAlone(pixels, gpu) ?? pixels);
        }

        /// <summary>The pixels in memory that wait for a page, once they are ready.</summary>
        public SKImage? ReadyPixels =>
            WantsPage && image!.IsCompletedSuccessfully && TexturePages.Takes(image.Result)
                ? image.Result
                : null;

        /// <summary>Takes its room on a page, or, given none, goes up to the graphics card alone.</summary>
        public void Settle(TexturePages.Placement? placed, GRContext gpu)
        {
            var pixels = image!.Result;
            coverage ??= Coverage.Of(pixels);
            if (placed is null)
            {
                UploadAlone(pixels, gpu);
                return;
            }
            (image, placement) = (null, placed);
            pixels.Dispose();
        }

        public void Dispose()
        {
            placement?.Dispose();
            placement = null;
            if (image is { IsCompletedSuccessfully: true })
                image.Result.Dispose();
            image = null;
        }

        /// <summary>Moves the pixels to a texture of their own on the card; null, keeping them, where it has no room.</summary>
        private SKImage? UploadAlone(SKImage pixels, GRContext gpu)
        {
            if (pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded)
                return null;
            pixels.Dispose();
            (image, isUploaded) = (Task.FromResult(uploaded), true);
            return uploaded;
        }

        private TexturePixels Whole(SKImage pixels) =>
            new(pixels, SKRectI.Create(pixels.Width, pixels.Height), coverage!);
    }
}

/// <summary>
/// Where a sprite's pixels are read from: the whole of an image, or its area of a page that it
/// shares with others.
/// </summary>
internal readonly record struct TexturePixels(SKImage Image, SKRectI Area, Coverage Coverage);

/// <summary>A sprite rasterised ahead, with its place in the list of the art it came with.</summary>
internal readonly record struct Prepared(Sprite Sprite, float Scale, SKImage Pixels, int Rank);

/// <summary>A scene's art being rasterised on worker threads.</summary>
internal sealed class ArtPreparation
{
    private readonly ConcurrentQueue<Prepared> images = new();
    private readonly Task work;
    private volatile int total = int.MaxValue;
    private volatile bool abandoned;

    public ArtPreparation(Func<IEnumerable<Sprite>>? art, float density) =>
        work = art is null
            ? Task.CompletedTask
            : Task.Run(() => Log.Guard(() => Rasterise([.. art().Distinct()], density)));

    public bool IsDone => work.IsCompleted;

    public float Progress => IsDone ? 1 : images.Count / (total + 1f);

    /// <summary>Waits for the rest, and gives each sprite with its scale and pixels.</summary>
    public IEnumerable<Prepared> Finish()
    {
        work.Wait();
        return Ready();
    }

    /// <summary>Gives the sprites that are done so far, without waiting.</summary>
    public IEnumerable<Prepared> Ready()
    {
        while (images.TryDequeue(out var image))
            yield return image;
    }

    /// <summary>Stops after the sprites under way, and lets go of those that nobody took.</summary>
    public void Abandon()
    {
        abandoned = true;
        work.ContinueWith(
            _ =>
            {
                foreach (var prepared in Ready())
                    prepared.Pixels.Dispose();
            },
            TaskScheduler.Default
        );
    }

    private void Rasterise(Sprite[] sprites, float density)
    {
        total = sprites.Length;
        // Largest first and one at a time, or a single worker would be dealt all the backdrops.
        var queue = Enumerable
            .Range(0, sprites.Length)
            .OrderByDescending(i => sprites[i].Size.X * sprites[i].Size.Y);
        Parallel.ForEach(
            Partitioner.Create(queue, EnumerablePartitionerOptions.NoBuffering),
            i =>
            {
                if (abandoned)
                    return;
                var sprite = sprites[i];
                var scale = TextureCache.StepFor(sprite, density * sprite.LikelyScale, density);
                images.Enqueue(new(sprite, scale, sprite.Rasterise(scale), i));
            }
        );
    }
}
