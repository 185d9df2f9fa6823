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
    /// Finds room on a page for the pixels, which are copied there by the next <see cref="Upload"/>;
    /// null where there is none, or the graphics card has none.
    /// </summary>
    public Placement? Reserve(SKImage pixels, GRContext gpu)
    {
        if (!Takes(pixels))
            return null;
        var size = new SKSizeI(pixels.Width + 2 * Rim, pixels.Height + 2 * Rim);
        // The newest page first, so that what comes together stays together; then the room left in others.
        for (var i = pages.Count - 1; i >= 0; i--)
            if (pages[i].Reserve(pixels, size) is { } placed)
                return placed;
        if (Page.Create(this, gpu) is not { } fresh)
            return null;
        pages.Add(fresh);
        return fresh.Reserve(pixels, size);
    }

    /// <summary>Copies what has been reserved onto each page, in one upload for each.</summary>
    public void Upload(GRContext gpu)
    {
        foreach (var page in pages)
        {
            if (page.Copy() is not (> 0 and var bytes))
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

    /// <summary>Where a texture lies on its page. A page is filled again once all of its own are disposed.</summary>
    internal sealed class Placement(Page page, SKRectI area) : IDisposable
    {
        private bool isDisposed;

        public SKImage Image => page.Image;
        public SKRectI Area => area;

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
        private readonly List<(SKImage Pixels, SKRectI Area)> pending = [];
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

        /// <summary>
        /// Takes room for the pixels with their rim, of the size given, to be copied there by
        /// <see cref="Copy"/>; null where there is none.
        /// </summary>
        public Placement? Reserve(SKImage pixels, SKSizeI size)
        {
            if (room.Place(size) is not { } at)
                return null;
            var area = SKRectI.Create(at.X + Rim, at.Y + Rim, pixels.Width, pixels.Height);
            pending.Add((pixels, area));
            Held++;
            return new(this, area);
        }

        /// <summary>
        /// Lays the pixels reserved so far, with their rims, side by side in memory as they will lie
        /// on the page, and copies them there in one go. Tells how many bytes went up to the card.
        /// </summary>
        public long Copy()
        {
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
