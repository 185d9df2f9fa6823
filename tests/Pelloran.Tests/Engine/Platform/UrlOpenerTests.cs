/*
 * Pins down which links UrlOpener passes on and how often. Two tests give it a RecordedLaunches,
 * whose record is compared with the link; the one on repeated openings goes through a running
 * TestGame, because whether a link reopens depends on the input since its last opening. There,
 * simulated presses are placed by time and distance from a first tap, just inside or outside each
 * limit.
 */
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.Engine.Platform;

public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/?a=1&b=$(reboot) c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=Hi", true)]
    [InlineData("tel://0123456789", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/reboot", false)]
    [InlineData("--manual", false)]
    [InlineData("javascript:open('https://example.org')", false)]
    [InlineData("https://example.org\nreboot", false)]
    public void Only_web_mail_and_phone_links_are_opened_each_as_one_argument(
        string link,
        bool opens
    )
    {
        var launches = new RecordedLaunches();

        Assert.Equal(opens, new UrlOpener(launches).Open(link));
        // The target must equal the link to the character, with its space, & and $(reboot) intact;
        // a refused link leaves the list empty.
        Assert.Equal(opens ? [link] : [], launches.Targets);
    }

    [Theory]
    // What the user does between two openings of a link, and whether it opens again.
    [InlineData("nothing", false)]
    [InlineData("the second press of a double tap", false)]
    [InlineData("the third press of a triple tap", false)]
    [InlineData("a tap just within the double-tap time", false)]
    [InlineData("a tap after the double-tap time", true)]
    [InlineData("a tap just within a fingertip", false)]
    [InlineData("a tap a fingertip away", true)]
    [InlineData("a key press", true)]
    public void A_link_opens_once_for_each_deed_of_the_user(string between, bool opensAgain)
    {
        using var game = TestGame.Empty();
        var (urls, density) = (game.Runtime.Urls, game.Runtime.Screen.Density);
        var here = new Vector2(640, 360);
        var first = game.WallClock.GetUtcNow();
        game.Taps((0, here));
        // Presses at their times from the first one.
        void Then(params (double At, Vector2 Point)[] taps)
        {
            // Taps counts its times from now, so what the clock has moved since the first press is
            // taken off: if 0.05 s have gone, 0.49 becomes 0.44.
            var since = (game.WallClock.GetUtcNow() - first).TotalSeconds;
            game.Taps([.. taps.Select(tap => (tap.At - since, tap.Point))]);
        }

        Assert.True(urls.Open("https://example.org"));
        // "nothing" matches no case, so the second opening follows with no input between.
        switch (between)
        {
            case "the second press of a double tap":
                Then((0.18, here));
                break;
            case "the third press of a triple tap":
                Then((0.18, here), (0.36, here));
                break;
            case "a tap just within the double-tap time":
                Then((0.49, here));
                break;
            case "a tap after the double-tap time":
                Then((0.51, here));
                break;
            case "a tap just within a fingertip":
                // At 0.18 s the time is well within its limit, so distance decides: the edge lies
                // between 63 and 65 times the density.
                Then((0.18, here + new Vector2(63 * density, 0)));
                break;
            case "a tap a fingertip away":
                Then((0.18, here + new Vector2(65 * density, 0)));
                break;
            case "a key press":
                game.Hit(Key.Space);
                break;
        }

        // The spaces around it must not make this pass for a different link.
        Assert.Equal(opensAgain, urls.Open(" https://example.org "));
        Assert.True(urls.Open("https://example.org/other"));
        // The first opening and the other link make 2; a reopening makes 3.
        Assert.Equal(opensAgain ? 3 : 2, game.OpenedUrls.Count());
    }

    [Fact]
    public void An_empty_link_is_announced_in_place_of_being_opened()
    {
        var launches = new RecordedLaunches();
        var opener = new UrlOpener(launches);
        var announced = 0;
        opener.LinkMissing += () => announced++;

        opener.Open("");

        Assert.Equal(1, announced);
        Assert.Empty(launches.Started);
    }
}
