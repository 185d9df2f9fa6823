using SkiaSharp;
using Placement = Pelloran.Engine.Drawing.TexturePages.Placement;

namespace Pelloran.Tests.Engine.Drawing;

/// <summary>The pages in memory, which take the same steps as those on a graphics card.</summary>
public sealed class TexturePagesTests
{
    /// <summary>With its rim, an eighth of a page's side: 64 fill a page.</summary>
    private const int Side = TexturePages.Side / 8 - 2;

    private const int OnAPage = 64;

    /// <summary>
    /// A full page gives up its textures once fewer than a quarter of them are left, and not before;
    /// they move to the room left on the newest page, and keep their pixels.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(OnAPage * 3 / 4, 2)]
    [InlineData(OnAPage * 3 / 4 + 1, 1)]
    public void APageThatHoldsLessThanAQuarterOfWhatWasPutOnItMovesItsTexturesAndGoes(
        int released,
        int pagesLeft
    )
    {
        using var pages = InMemory();
        var first = Enumerable.Range(0, OnAPage).Select(i => Place(pages, Side, i)).ToList();
        var newest = Enumerable.Range(OnAPage, 40).Select(i => Place(pages, Side, i)).ToList();
        Assert.Equal(2, pages.Count);

        first.Take(released).ToList().ForEach(placement => placement.Dispose());
        pages.Compact(gpu: null);

        Assert.Equal(pagesLeft, pages.Count);
        var kept = first.Skip(released).Concat(newest).ToList();
        foreach (var onOnePage in kept.GroupBy(placement => placement.Image))
            Assert.All(
                onOnePage,
                placement =>
                    Assert.DoesNotContain(
                        onOnePage,
                        other => other != placement && other.Area.IntersectsWith(placement.Area)
                    )
            );
        foreach (var placement in kept)
            Assert.Equal(
                ColourOf(first.Concat(newest).ToList().IndexOf(placement)),
                Colours(placement).Single()
            );
    }

    /// <summary>
    /// A texture takes the room that one of just its size let go of on a full page, in its own
    /// pixels, where one a pixel larger or smaller needs a page of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-1, 2)]
    [InlineData(1, 2)]
    public void ATextureTakesTheAreaThatOneOfItsSizeLetGoOf(int larger, int pagesHolding)
    {
        using var pages = InMemory();
        var full = Enumerable.Range(0, OnAPage).Select(i => Place(pages, Side, i)).ToList();
        var gone = full.Where((_, i) => i % 8 == 3).ToList();
        gone.ForEach(placement => placement.Dispose());

        var back = Enumerable
            .Range(OnAPage, gone.Count)
            .Select(i => Place(pages, Side + larger, i))
            .ToList();
        pages.Compact(gpu: null);

        Assert.Equal(pagesHolding, pages.Count);
        var held = full.Except(gone).Concat(back).ToList();
        foreach (var (placement, i) in full.Concat(back).Select((placement, i) => (placement, i)))
            if (held.Contains(placement))
            {
                Assert.Equal(ColourOf(i), Colours(placement).Single());
                Assert.DoesNotContain(
                    held,
                    other =>
                        other != placement
                        && other.Image == placement.Image
                        && other.Area.IntersectsWith(placement.Area)
                );
            }
    }

    /// <summary>
    /// A texture on a sparse page moves in its own pixels, whether or not its upload was still
    /// waiting when the page gave it up: moved as the page stood, one waiting would show whatever lay
    /// in its area before it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATextureMovesInItsOwnPixelsThoughItsUploadWaits(bool uploaded)
    {
        using var pages = InMemory();
        var first = Enumerable.Range(0, OnAPage).Select(i => Place(pages, Side, i)).ToList();
        var newest = Enumerable.Range(OnAPage, 40).Select(i => Place(pages, Side, i)).ToList();
        first.Take(12).ToList().ForEach(placement => placement.Dispose());
        newest.Take(32).ToList().ForEach(placement => placement.Dispose());

        using var pixels = Pixels(Side, OnAPage + 40);
        var late = pages.Reserve(pixels, gpu: null)!;
        Assert.Equal(newest[^1].Image, late.Image);
        if (uploaded)
            pages.Upload(gpu: null);
        pages.Compact(gpu: null);
        pages.Upload(gpu: null);

        Assert.Equal(1, pages.Count);
        Assert.Equal(first[^1].Image, late.Image);
        var all = first.Concat(newest).Append(late).ToList();
        var kept = first.Skip(12).Concat(newest.Skip(32)).Append(late).ToList();
        foreach (var placement in kept)
        {
            Assert.Equal(ColourOf(all.IndexOf(placement)), Colours(placement).Single());
            Assert.DoesNotContain(
                kept,
                other => other != placement && other.Area.IntersectsWith(placement.Area)
            );
        }
    }

    /// <summary>
    /// The areas of textures let go of are taken again by others of their size, reserved or moved
    /// there from a sparse page, and show the newcomers' pixels, whether or not those let go of were
    /// still waiting for their upload: a waiting upload kept would paint over a texture moved there.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void AnAreaLetGoOfWhileItsUploadWaitsShowsWhatTakesItNext(bool uploaded, bool moved)
    {
        const int Gone = 8;
        using var pages = InMemory();
        var first = Enumerable.Range(0, OnAPage).Select(i => Place(pages, Side, i)).ToList();
        var newest = Enumerable.Range(OnAPage, 40).Select(i => Place(pages, Side, i)).ToList();
        var all = first.Concat(newest).ToList();
        var held = first.Skip(Gone).Concat(newest).ToList();
        first.Take(Gone).ToList().ForEach(placement => placement.Dispose());

        var pixels = Enumerable.Range(all.Count + Gone, Gone).Select(i => Pixels(Side, i)).ToList();
        var letGo = pixels.Select(each => pages.Reserve(each, gpu: null)!).ToList();
        Assert.All(letGo, placement => Assert.Equal(first[^1].Image, placement.Image));
        if (uploaded)
            pages.Upload(gpu: null);
        letGo.ForEach(placement => placement.Dispose());

        List<Placement> comers;
        if (moved)
        {
            var leaving = newest.SkipLast(Gone).ToList();
            leaving.ForEach(placement => placement.Dispose());
            held = [.. held.Except(leaving)];
            pages.Compact(gpu: null);
            comers = [.. newest.TakeLast(Gone)];
        }
        else
        {
            comers = [.. Enumerable.Range(all.Count, Gone).Select(i => Place(pages, Side, i))];
            all.AddRange(comers);
            held.AddRange(comers);
        }
        pages.Upload(gpu: null);
        pixels.ForEach(each => each.Dispose());

        Assert.All(comers, placement => Assert.Equal(first[^1].Image, placement.Image));
        Assert.Equal(
            letGo.Select(placement => placement.Area).Order(ByPlace),
            comers.Select(placement => placement.Area).Order(ByPlace)
        );
        foreach (var placement in held)
            Assert.Equal(ColourOf(all.IndexOf(placement)), Colours(placement).Single());
    }

    /// <summary>
    /// Textures let go of before their upload leave their pixels unread, as their owner may free them
    /// at once and the memory come to hold something else: the page shows it nowhere, whether the
    /// textures left others on their page, some of their areas were taken again, or they emptied it.
    /// The memory here is the test's own, written over where a freed one would be used again.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(4, 5)]
    [InlineData(0, 1)]
    public void TheMemoryOfTexturesLetGoOfBeforeTheirUploadIsNotRead(int held, int retaken)
    {
        const int Gone = 8;
        var reused = new SKColor(255, 0, 255, 255);
        using var pages = InMemory();
        var shown = Enumerable.Range(0, held).Select(i => Place(pages, Side, i)).ToList();
        using var memory = new SKBitmap(TexturePages.PageFormat.WithSize(Side, Side));
        memory.Erase(ColourOf(held + retaken));
        using var pixels = SKImage.FromPixels(memory.PeekPixels());

        var letGo = Enumerable
            .Range(0, Gone)
            .Select(_ => pages.Reserve(pixels, gpu: null)!)
            .ToList();
        letGo.ForEach(placement => placement.Dispose());
        memory.Erase(reused);
        var comers = Enumerable.Range(held, retaken).Select(i => Place(pages, Side, i)).ToList();
        shown.AddRange(comers);
        pages.Upload(gpu: null);

        Assert.All(comers, comer => Assert.Contains(comer.Area, letGo.Select(gone => gone.Area)));
        foreach (var (placement, i) in shown.Select((placement, i) => (placement, i)))
            Assert.Equal(ColourOf(i), Colours(placement).Single());
        foreach (var page in shown.Select(placement => placement.Image).Distinct())
        {
            using var bitmap = SKBitmap.FromImage(page);
            Assert.DoesNotContain(reused, bitmap.Pixels);
        }
    }

    /// <summary>
    /// Textures that come and go in changing sizes, while as many stay held, need no more pages after
    /// a long while than they did early on: without moving them, page after page holds a few.
    /// </summary>
    [Fact]
    public void AnHourOfTexturesComingAndGoingHoldsThePagesOfItsTenthMinute()
    {
        const int Held = 150;
        const int ChangedAtOnce = 15;
        const int Rounds = 3000;
        var random = new Random(11);
        using var pages = InMemory();
        var held = new List<Placement>();
        var most = new int[Rounds];
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < ChangedAtOnce && held.Count == Held; i++)
            {
                var gone = random.Next(held.Count);
                held[gone].Dispose();
                held.RemoveAt(gone);
            }
            while (held.Count < Held)
                held.Add(Place(pages, random.Next(8, 160), round));
            pages.Compact(gpu: null);
            most[round] = pages.Count;
        }

        var early = most[(Rounds / 12)..(Rounds / 6)].Max();
        var late = most[(Rounds / 2)..].Max();
        Assert.InRange(late, 1, early);
    }

    private static TexturePages InMemory() => new(() => SKSurface.Create(TexturePages.PageFormat));

    private static Placement Place(TexturePages pages, int side, int colour)
    {
        using var pixels = Pixels(side, colour);
        var placed = pages.Reserve(pixels, gpu: null)!;
        pages.Upload(gpu: null);
        return placed;
    }

    private static SKImage Pixels(int side, int colour)
    {
        using var bitmap = new SKBitmap(TexturePages.PageFormat.WithSize(side, side));
        bitmap.Erase(ColourOf(colour));
        return SKImage.FromBitmap(bitmap);
    }

    private static readonly Comparer<SKRectI> ByPlace = Comparer<SKRectI>.Create(
        static (one, other) => (one.Top, one.Left).CompareTo((other.Top, other.Left))
    );

    private static SKColor ColourOf(int index) =>
        new((byte)(index * 37), (byte)(index * 11 + 40), (byte)(index % 7 * 30), 255);

    private static HashSet<SKColor> Colours(Placement placement)
    {
        using var raster = placement.ToRaster();
        using var bitmap = SKBitmap.FromImage(raster);
        return [.. bitmap.Pixels];
    }
}
