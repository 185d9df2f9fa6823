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

    private readonly Screen screen;
    private readonly bool useWorkers;
    private readonly Dictionary<Sprite, List<Texture>> textures = [];
    private Func<IEnumerable<Sprite>>? laterArt;
    private ArtPreparation? later;
    private long frame;
    private long sceneBegan = -1;
    private Action? afterRelease;
    private Task<HashSet<Sprite>>? nextArt;

    internal TextureCache(Screen screen, bool useWorkers) =>
        (this.screen, this.useWorkers) = (screen, useWorkers);

    public int Count => textures.Values.Sum(steps => steps.Count);

    public void Dispose()
    {
        later?.Abandon();
        Release(static (_, _) => true);
    }

    internal (SKImage Image, Coverage Coverage) Get(Sprite sprite, float scale, GRContext? gpu)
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
                texture.Image.IsCompleted
                && (nearest is null || texture.Distance(scale) < nearest.Distance(scale))
            )
                nearest = texture;
        }

        // One worker at a time for each sprite, or a quick zoom would order every step on its way.
        if (
            exact is null
            && (
                !useWorkers
                || nearest is null
                || steps.TrueForAll(static step => step.Image.IsCompleted)
            )
        )
            steps.Add(exact = Order(sprite, scale, onWorker: useWorkers && nearest is not null));
        exact?.LastUsed = frame;
        var shown = exact is { Image.IsCompleted: true } ? exact : nearest ?? exact!;
        shown.LastUsed = frame;
        return shown.PixelsFor(gpu);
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
                : Task.FromResult(sprite.Rasterise(scale))
        );

    private bool IsFromLastScene(Texture texture, List<Texture> steps) =>
        texture.LastUsed < sceneBegan;

    private bool IsInNextScene(Sprite sprite) =>
        nextArt is { IsCompletedSuccessfully: true } next && next.Result.Contains(sprite);

    private bool IsSpare(Texture texture, List<Texture> steps) =>
        steps.Exists(other => other.LastUsed > texture.LastUsed + SpareFrames);

    private void Take((Sprite, float, SKImage) prepared)
    {
        var (sprite, scale, image) = prepared;
        var steps = StepsOf(sprite);
        if (steps.Find(step => step.Scale == scale) is { } present)
        {
            // It was drawn before a worker came to it.
            present.LastUsed = frame;
            image.Dispose();
        }
        else
            steps.Add(new(scale, Task.FromResult(image)) { LastUsed = frame });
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
                if (steps[i].Image.IsCompletedSuccessfully)
                    steps[i].Image.Result.Dispose();
                steps.RemoveAt(i);
            }
            if (steps.Count == 0)
                textures.Remove(sprite);
        }
    }

    private sealed class Texture(float scale, Task<SKImage> image)
    {
        private bool isUploaded;
        private Coverage? coverage;

        public float Scale => scale;
        public Task<SKImage> Image { get; private set; } = image;
        public long LastUsed { get; set; }

        public float Distance(float scale) => MathF.Abs(MathF.Log(Scale / scale));

        /// <summary>Drawn by a graphics card, the pixels move there and are not kept twice.</summary>
        public (SKImage, Coverage) PixelsFor(GRContext? gpu)
        {
            var pixels = Image.GetAwaiter().GetResult();
            coverage ??= Coverage.Of(pixels);
            if (isUploaded && gpu is null)
            {
                // A picture is being taken of the window, which needs them back.
                using var onCard = pixels;
                (Image, isUploaded) = (Task.FromResult(pixels = onCard.ToRasterImage()), false);
            }
            if (
                isUploaded
                || gpu is null
                || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } uploaded
            )
                return (pixels, coverage);
            pixels.Dispose();
            (Image, isUploaded) = (Task.FromResult(uploaded), true);
            return (uploaded, coverage);
        }
    }
}

/// <summary>A scene's art being rasterised on worker threads.</summary>
internal sealed class ArtPreparation
{
    private readonly ConcurrentQueue<(Sprite, float, SKImage)> images = new();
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
    public IEnumerable<(Sprite, float, SKImage)> Finish()
    {
        work.Wait();
        return Ready();
    }

    /// <summary>Gives the sprites that are done so far, without waiting.</summary>
    public IEnumerable<(Sprite, float, SKImage)> Ready()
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
                foreach (var (_, _, image) in Ready())
                    image.Dispose();
            },
            TaskScheduler.Default
        );
    }

    private void Rasterise(Sprite[] sprites, float density)
    {
        total = sprites.Length;
        // Largest first and one at a time, or a single worker would be dealt all the backdrops.
        var queue = sprites.OrderByDescending(sprite => sprite.Size.X * sprite.Size.Y);
        Parallel.ForEach(
            Partitioner.Create(queue, EnumerablePartitionerOptions.NoBuffering),
            sprite =>
            {
                if (abandoned)
                    return;
                var scale = TextureCache.StepFor(sprite, density * sprite.LikelyScale, density);
                images.Enqueue((sprite, scale, sprite.Rasterise(scale)));
            }
        );
    }
}
