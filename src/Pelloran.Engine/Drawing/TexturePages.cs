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

    private static readonly SKImageInfo Format = new(
        Side,
        Side,
        SKColorType.Rgba8888,
        SKAlphaType.Premul
    );

    private readonly List<Page> pages = [];

    /// <summary>The pages that hold something.</summary>
    public int Count => pages.Count(page => page.Held > 0);

    /// <summary>Whether the pixels can go on a page. Opaque ones are drawn faster alone, without blending.</summary>
    public static bool Takes(SKImage pixels) =>
        pixels.Width <= LongestPlaced
        && pixels.Height <= LongestPlaced
        && pixels.AlphaType != SKAlphaType.Opaque
        && pixels.ColorType == Format.ColorType;

    /// <summary>
    /// Copies the pixels onto pages, in turn, and tells each where it went: null for those that it
    /// does not take, or where the graphics card has no room. Each page gets what lands on it in one
    /// upload, and hears of it as soon as it is there.
    /// </summary>
    public void Place(IReadOnlyList<SKImage> batch, GRContext gpu, Action<int, Placement?> done)
    {
        var landed = new List<(Placement Placement, int Index)>();
        for (var i = 0; i < batch.Count; i++)
            if (Takes(batch[i]) && Reserve(batch[i], gpu) is { } placed)
                landed.Add((placed, i));
            else
                done(i, null);
        foreach (var onPage in landed.GroupBy(each => each.Placement.Page))
        {
            onPage.Key.Copy([.. onPage.Select(each => (batch[each.Index], each.Placement.Area))]);
            // What the copy went up in is spare once drawn; let go of it before the next is made.
            gpu.Flush();
            gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
            foreach (var (placed, index) in onPage)
                done(index, placed);
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    private Placement? Reserve(SKImage pixels, GRContext gpu)
    {
        var size = new SKSizeI(pixels.Width + 2 * Rim, pixels.Height + 2 * Rim);
        // The newest page first, so that what comes together stays together; then the holes in others.
        var open = pages.FindLast(page => page.Fits(size));
        if (open is null)
        {
            open = Page.Create(this, gpu);
            if (open is null)
                return null;
            pages.Add(open);
        }
        return open.Reserve(size);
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

    /// <summary>Where a texture lies on its page. Disposing it gives the room back.</summary>
    internal sealed class Placement(Page page, SKRectI area) : IDisposable
    {
        private bool isDisposed;

        public SKImage Image => page.Image;
        public SKRectI Area => area;
        internal Page Page => page;

        /// <summary>A copy of its pixels in memory, for a canvas that has no graphics card.</summary>
        public SKImage ToRaster() => page.Read(area);

        public void Dispose()
        {
            if (!isDisposed)
                page.Release();
            isDisposed = true;
        }
    }

    /// <summary>A page filled from the top down.</summary>
    internal sealed class Page : IDisposable
    {
        private readonly TexturePages owner;
        private readonly SKSurface surface;
        private readonly Skyline room = new(Side);
        private SKImage? image;

        private Page(TexturePages owner, SKSurface surface) =>
            (this.owner, this.surface) = (owner, surface);

        public int Held { get; private set; }

        public SKImage Image => image ??= surface.Snapshot();

        public static Page? Create(TexturePages owner, GRContext gpu) =>
            SKSurface.Create(gpu, budgeted: false, Format, sampleCount: 0, GRSurfaceOrigin.TopLeft)
                is { } surface
                ? new Page(owner, surface)
                : null;

        public bool Fits(SKSizeI size) => room.Find(size) is not null;

        /// <summary>Takes room for a texture of the size with its rim, which <see cref="Fits"/> has found.</summary>
        public Placement Reserve(SKSizeI size)
        {
            var at = room.Place(size) ?? throw new InvalidOperationException("The page is full.");
            Held++;
            return new(
                this,
                SKRectI.Create(at.X + Rim, at.Y + Rim, size.Width - 2 * Rim, size.Height - 2 * Rim)
            );
        }

        /// <summary>
        /// Lays the pixels, with their rims, side by side in memory as they will lie on the page,
        /// and copies them there in one go.
        /// </summary>
        public void Copy(IReadOnlyList<(SKImage Pixels, SKRectI Area)> batch)
        {
            var bounds = batch
                .Select(each => SKRectI.Inflate(each.Area, Rim, Rim))
                .Aggregate(SKRectI.Union);
            using var strip = new SKBitmap(Format.WithSize(bounds.Width, bounds.Height));
            var rows = strip.GetPixelSpan();
            foreach (var (pixels, area) in batch)
                Frame(pixels, area, bounds.Location, rows, strip.RowBytes);
            strip.SetImmutable();
            using var uploaded = SKImage.FromBitmap(strip);

            // A snapshot still held would have the page copied whole before it changed.
            image?.Dispose();
            image = null;
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            foreach (var (_, area) in batch)
            {
                var framed = SKRectI.Inflate(area, Rim, Rim);
                var from = framed;
                from.Offset(-bounds.Left, -bounds.Top);
                surface.Canvas.DrawImage(uploaded, from, framed, SKSamplingOptions.Default, paint);
            }
        }

        public SKImage Read(SKRectI area)
        {
            var info = Format.WithSize(area.Width, area.Height);
            using var bitmap = new SKBitmap(info);
            surface.ReadPixels(info, bitmap.GetPixels(), info.RowBytes, area.Left, area.Top);
            return SKImage.FromBitmap(bitmap);
        }

        public void Release()
        {
            if (--Held == 0)
                owner.Free(this);
        }

        /// <summary>Fills it again from the top; whatever it holds is no longer wanted.</summary>
        public void Restart() => room.Clear();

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
