using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelloran.Tests.Desktop;

public sealed class SharedPagesTests : IDisposable
{
    private readonly RealGame game = new() { Program = "Pelloran.Tests.dll" };

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void A_turned_texture_on_a_shared_page_takes_nothing_from_its_neighbour_and_comes_back_for_a_picture()
    {
        game.Environment[SharedPages.Variable] = "1";
        game.Launch("--verbose");
        game.AwaitPicture(picture => SharedPages.RedIn(picture) > 0);
        // The first frame draws them from memory; from the next, they are on the page.
        for (var look = 0; look < 3; look++)
        {
            Thread.Sleep(300);
            using var picture = game.Picture();
            // About 190 pixels on a side, turned: some 36,000 in all.
            Assert.InRange(SharedPages.RedIn(picture), 30_000, 40_000);
            Assert.Equal(0, SharedPages.BlueIn(picture));
        }

        game.AwaitLog(SharedPages.Capturer.Logged);
        var logged = game.Process.Errors.First(line => line.Contains(SharedPages.Capturer.Logged));
        var counts = Regex.Match(logged, "(?<red>[0-9]+) red, (?<blue>[0-9]+) blue");
        Assert.InRange(
            int.Parse(counts.Groups["red"].Value, CultureInfo.InvariantCulture),
            30_000,
            40_000
        );
        Assert.Equal("0", counts.Groups["blue"].Value);
        // Drawn on the card again after the picture.
        Thread.Sleep(300);
        using var after = game.Picture();
        Assert.InRange(SharedPages.RedIn(after), 30_000, 40_000);
    }
}
