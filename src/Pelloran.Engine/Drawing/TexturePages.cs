using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelloran.Engine.Drawing;

/// <summary>
/// Large textures that hold many small ones side by side. The driver draws from one texture in a
/// single call, while changing from one texture to another costs, without a graphics card, about as
/// much as filling thirty thousand pixels: a herd drawn part by part from textures of their own
/// spent more time changing than drawing.
/// </summary>
internal sealed class TexturePages : IDisposable
{
    /// <summary>The side of a page: large enough for a few figures, small enough to waste little.</summary>
    internal const int Side = 1024;

    /// <summary>The longest side placed on a page; larger ones are few, and keep textures of their own.</summary>
    internal const int LongestPlaced = Side / 2;

    /// <summary>
    /// Each texture is framed by a copy of its own edge pixels, so that filtering at its rim reads
    /// what it would read from a texture of its own, and nothing of its neighbours.
    /// </summary>
    private const int Rim = 1;

    private const long LargeUpload = 1 << 20;

    /// <summary>
    /// A page whose textures have come to cover less than this share of what was put on it gives them
    /// to other pages, so that room freed among textures still held is not lost for good: without it,
    /// a long scene whose sprites change their sizes leaves page after page holding a few.
    /// </summary>
    internal const float SparseShare = 0.25f;

    private static readonly SKImageInfo Format = new(
        Side,
        Side,
        SKColorType.Rgba8888,
        SKAlphaType.Premul
    );

    private readonly List<Page> pages = [];
    private readonly Func<SKSurface?>? makeSurface;
    private bool mayBeSparse;

    public TexturePages() { }

    /// <summary>Pages on surfaces of its own making, such as ones in memory.</summary>
    internal TexturePages(Func<SKSurface?> makeSurface) => this.makeSurface = makeSurface;

    internal static SKImageInfo PageFormat => Format;

    /// <summary>The pages that hold something.</summary>
    public int Count => pages.Count(page => page.Held > 0);

    /// <summary>Whether the pixels can go on a page. Opaque ones are drawn faster alone, without blending.</summary>
    public static bool Takes(SKImage pixels) =>
        pixels.Width <= LongestPlaced
        && pixels.Height <= LongestPlaced
        && pixels.AlphaType != SKAlphaType.Opaque
        && pixels.ColorType == Format.ColorType;

    /// <summary>
    /// Finds room on a page for the pixels, which are copied there by the next <see cref="Upload"/> or
    /// <see cref="Compact"/>, and not at all once the texture is let go of; null where there is none,
    /// or the graphics card has none.
    /// </summary>
    public Placement? Reserve(SKImage pixels, GRContext? gpu) =>
        Takes(pixels) && Room(new(pixels.Width, pixels.Height), gpu, skip: null) is var (page, area)
            ? page.Reserve(pixels, area)
            : null;

    /// <summary>
    /// Moves the textures of each sparse page to room on the others, on the graphics card, and lets
    /// go of the page; what waits for its upload goes up first. It happens between frames, and the
    /// textures' places change under them: what draws them asks for their place anew in every frame.
    /// </summary>
    public void Compact(GRContext? gpu)
    {
        if (!mayBeSparse)
            return;
        mayBeSparse = false;
        // A texture moves as it lies on its page: one whose pixels have yet to go there would move as
        // whatever lay there before them.
        Upload(gpu);
        foreach (var sparse in pages.Where(page => page.IsSparse).ToList())
        {
            var moved = new List<(Placement, SKRectI)>();
            foreach (var placement in sparse.Placements)
            {
                var area = placement.Area;
                if (Room(area.Size, gpu, skip: page => page.IsSparse) is not var (room, to))
                    break;
                moved.Add((placement, placement.MoveTo(room, to)));
            }
            // Drawn from the old page before anything new can be drawn on it.
            Upload(gpu);
            gpu?.Flush();
            foreach (var (placement, from) in moved)
                sparse.Release(placement, from);
        }
    }

    /// <summary>Copies what has been reserved onto each page, in one upload for each.</summary>
    public void Upload(GRContext? gpu)
    {
        foreach (var page in pages)
        {
            if (page.Copy() is not (> 0 and var bytes) || gpu is null)
                continue;
            // The upload is spare once drawn, and Skia would keep it for reuse. A large one is drawn
            // at once and let go of, so that two are not held together; a small one goes with the
            // frame, and the next lets go of it.
            if (bytes >= LargeUpload)
                gpu.Flush();
            gpu.PurgeUnlockedResources(bytes, preferScratchResources: true);
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    private static SKSizeI Framed(int width, int height) => new(width + 2 * Rim, height + 2 * Rim);

    /// <summary>
    /// Takes room for a texture of the size with its rim on a page: an area of just that size that a
    /// texture let go of, then room never used, on the newest page first, so that what comes
    /// together stays together, else a new page; null where the graphics card has none.
    /// </summary>
    private (Page Page, SKRectI Area)? Room(SKSizeI size, GRContext? gpu, Func<Page, bool>? skip)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
            if (skip?.Invoke(pages[i]) != true && pages[i].TakeFreed(size) is { } area)
                return (pages[i], area);
        for (var i = pages.Count - 1; i >= 0; i--)
            if (skip?.Invoke(pages[i]) != true && pages[i].Take(size) is { } area)
                return (pages[i], area);
        if (Page.Create(this, makeSurface?.Invoke() ?? Page.OnCard(gpu)) is not { } fresh)
            return null;
        pages.Add(fresh);
        return fresh.Take(size) is { } taken ? (fresh, taken) : null;
    }

    /// <summary>Lets go of a page that nobody holds, but one kept to be filled again.</summary>
    private void Free(Page emptied)
    {
        emptied.Restart();
        if (pages.Exists(page => page != emptied && page.Held == 0))
        {
            pages.Remove(emptied);
            emptied.Dispose();
        }
    }

    /// <summary>
    /// Where a texture lies on its page, which may change between frames. A page is filled again once
    /// all of its own are disposed or have moved.
    /// </summary>
    internal sealed class Placement(Page page, SKRectI area) : IDisposable
    {
        private bool isDisposed;

        public SKImage Image => page.Image;
        public SKRectI Area => area;

        /// <summary>
        /// Has it copied, rim and all, to room taken on another page by the next upload; gives its area
        /// on the old one, which still holds it until let go.
        /// </summary>
        internal SKRectI MoveTo(Page other, SKRectI to)
        {
            var from = area;
            other.Receive(this, page, from, to);
            (page, area) = (other, to);
            return from;
        }

        /// <summary>A copy of its pixels in memory, for a canvas that has no graphics card.</summary>
        public SKImage ToRaster() => page.Read(area);

        public void Dispose()
        {
            if (!isDisposed)
                page.Release(this, area);
            isDisposed = true;
        }
    }

    /// <summary>A page filled from the top down.</summary>
    internal sealed class Page : IDisposable
    {
        private readonly TexturePages owner;
        private readonly SKSurface surface;
        private readonly Skyline room = new(Side);
        private readonly List<(SKImage Pixels, SKRectI Area)> pending = [];
        private readonly List<(Page From, SKRectI Area, SKRectI To)> arriving = [];
        private readonly HashSet<Placement> placements = [];

        /// <summary>
        /// Areas let go of, by size. Sprites come back in the sizes they left in, as a camera zooms
        /// in and out again, and take their old room where the outline alone would have none.
        /// </summary>
        private readonly Dictionary<SKSizeI, Stack<SKRectI>> freed = [];

        private SKImage? image;

        /// <summary>
        /// The framed pixels of the room used on it since it was last empty, and those held there now.
        /// </summary>
        private long placedPixels,
            heldPixels;

        private Page(TexturePages owner, SKSurface surface) =>
            (this.owner, this.surface) = (owner, surface);

        public int Held => placements.Count;

        public IReadOnlyCollection<Placement> Placements => placements;

        /// <summary>Whether what it holds has come to be less than its share of what was put on it.</summary>
        public bool IsSparse => Held > 0 && heldPixels < SparseShare * placedPixels;

        public SKImage Image => image ??= surface.Snapshot();

        public static SKSurface? OnCard(GRContext? gpu) =>
            gpu is null
                ? null
                : SKSurface.Create(
                    gpu,
                    budgeted: false,
                    Format,
                    sampleCount: 0,
                    GRSurfaceOrigin.TopLeft
                );

        public static Page? Create(TexturePages owner, SKSurface? surface) =>
            surface is null ? null : new Page(owner, surface);

        /// <summary>Holds the pixels in the area taken for them, to be copied there by <see cref="Copy"/>.</summary>
        public Placement Reserve(SKImage pixels, SKRectI area)
        {
            pending.Add((pixels, area));
            var placed = new Placement(this, area);
            Hold(placed, area);
            return placed;
        }

        /// <summary>
        /// Takes room never used for a texture of the size with its rim; gives the texture's area, or
        /// null where there is none.
        /// </summary>
        public SKRectI? Take(SKSizeI size)
        {
            if (room.Place(Framed(size.Width, size.Height)) is not { } at)
                return null;
            var area = SKRectI.Create(at.X + Rim, at.Y + Rim, size.Width, size.Height);
            placedPixels += FramedPixels(area);
            return area;
        }

        /// <summary>Takes an area of just the size that a texture let go of, or null where there is none.</summary>
        public SKRectI? TakeFreed(SKSizeI size) =>
            freed.TryGetValue(size, out var areas) && areas.TryPop(out var area) ? area : null;

        /// <summary>Holds a texture that moves here from <paramref name="from"/>, to be copied by <see cref="Copy"/>.</summary>
        public void Receive(Placement placement, Page from, SKRectI area, SKRectI to)
        {
            arriving.Add((from, area, to));
            Hold(placement, to);
        }

        /// <summary>
        /// Lays the pixels reserved so far, with their rims, side by side in memory as they will lie
        /// on the page, and copies them there in one go. Tells how many bytes went up to the card.
        /// </summary>
        public long Copy()
        {
            CopyArriving();
            if (pending.Count == 0)
                return 0;
            var bounds = SKRectI.Inflate(pending[0].Area, Rim, Rim);
            foreach (var (_, area) in pending)
                bounds = SKRectI.Union(bounds, SKRectI.Inflate(area, Rim, Rim));
            using var strip = new SKBitmap(Format.WithSize(bounds.Width, bounds.Height));
            var rows = strip.GetPixelSpan();
            foreach (var (pixels, area) in pending)
                Frame(pixels, area, bounds.Location, rows, strip.RowBytes);
            strip.SetImmutable();
            using var uploaded = SKImage.FromBitmap(strip);

            // A snapshot still held would have the page copied whole before it changed.
            image?.Dispose();
            image = null;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var (_, area) in pending)
            {
                var framed = SKRectI.Inflate(area, Rim, Rim);
                var from = framed;
                from.Offset(-bounds.Left, -bounds.Top);
                surface.Canvas.DrawImage(uploaded, from, framed, SKSamplingOptions.Default, paint);
            }
            pending.Clear();
            return strip.ByteCount;
        }

        public SKImage Read(SKRectI area)
        {
            var info = Format.WithSize(area.Width, area.Height);
            using var bitmap = new SKBitmap(info);
            surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, area.Left, area.Top);
            return SKImage.FromBitmap(bitmap);
        }

        /// <summary>Lets go of a texture that lay on it in the area given.</summary>
        public void Release(Placement placement, SKRectI area)
        {
            if (!placements.Remove(placement))
                return;
            // Left to the next upload, its pixels, which their owner may have let go of too, would
            // cover whatever takes the area after it.
            for (var i = 0; i < pending.Count; i++)
                if (pending[i].Area == area)
                {
                    pending.RemoveAt(i);
                    break;
                }
            heldPixels -= FramedPixels(area);
            if (!freed.TryGetValue(area.Size, out var areas))
                freed[area.Size] = areas = new();
            areas.Push(area);
            if (Held == 0)
                owner.Free(this);
            else if (IsSparse)
                owner.mayBeSparse = true;
        }

        /// <summary>Fills it again from the top; whatever it holds is no longer wanted.</summary>
        public void Restart()
        {
            room.Clear();
            freed.Clear();
            placedPixels = heldPixels = 0;
        }

        private static long FramedPixels(SKRectI area) =>
            (area.Width + 2L * Rim) * (area.Height + 2L * Rim);

        private void Hold(Placement placement, SKRectI area)
        {
            placements.Add(placement);
            heldPixels += FramedPixels(area);
        }

        /// <summary>Draws the textures moving here from other pages, with their rims, on the card.</summary>
        private void CopyArriving()
        {
            if (arriving.Count == 0)
                return;
            image?.Dispose();
            image = null;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var (from, area, to) in arriving)
                surface.Canvas.DrawImage(
                    from.Image,
                    SKRectI.Inflate(area, Rim, Rim),
                    SKRectI.Inflate(to, Rim, Rim),
                    SKSamplingOptions.Default,
                    paint
                );
            arriving.Clear();
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }

        /// <summary>Copies the pixels into place, each edge row and column repeated once outside.</summary>
        private static void Frame(
            SKImage pixels,
            SKRectI area,
            SKPointI origin,
            Span<byte> rows,
            int rowBytes
        )
        {
            var peeked = pixels.PeekPixels();
            using var raster = peeked is null ? pixels.ToRasterImage() : null;
            using var source = peeked ?? raster!.PeekPixels();
            var (width, height) = (area.Width, area.Height);
            var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
            var stride = source.RowBytes / sizeof(uint);
            for (var y = -Rim; y < height + Rim; y++)
            {
                var row = from.Slice(Math.Clamp(y, 0, height - 1) * stride, width);
                var to = MemoryMarshal.Cast<byte, uint>(
                    rows[((area.Top + y - origin.Y) * rowBytes)..]
                )[(area.Left - origin.X - Rim)..][..(width + 2 * Rim)];
                to[..Rim].Fill(row[0]);
                row.CopyTo(to[Rim..]);
                to[(Rim + width)..].Fill(row[^1]);
            }
        }
    }
}
