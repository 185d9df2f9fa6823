using SkiaSharp;

namespace Pelloran.Tests.Desktop;

public sealed class SharedPagesTests : IDisposable
{
    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_turned_texture_on_a_shared_page_takes_nothing_from_its_neighbour()
    {
        game.Environment[SharedPages.Variable] = "1";
        game.Launch();
        game.AwaitPicture(picture => Count(picture, IsRed) > 0);
        // The first frame draws them from memory; from the next, they are on the page.
        for (var look = 0; look < 3; look++)
        {
            Thread.Sleep(300);
            using var picture = game.Picture();
            // About 190 pixels on a side, turned: some 36,000 in all.
            Assert.InRange(Count(picture, IsRed), 30_000, 40_000);
            Assert.Equal(0, Count(picture, color => color.Blue > 24));
        }
    }

    private static bool IsRed(SKColor color) => color is { Red: > 230, Green: < 24, Blue: < 24 };

    /// <summary>The pixels near the red square that pass a check.</summary>
    private static int Count(SKBitmap picture, Func<SKColor, bool> check)
    {
        var (middle, reach) = (SharedPages.Middle, SharedPages.Reach);
        var count = 0;
        for (var y = middle.Y - reach; y < middle.Y + reach; y++)
        for (var x = middle.X - reach; x < middle.X + reach; x++)
            if (check(picture.GetPixel(x, y)))
                count++;
        return count;
    }
}
