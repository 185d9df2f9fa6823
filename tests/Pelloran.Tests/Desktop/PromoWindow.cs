using Pelloran.Promo.MoreGames;
using SkiaSharp;

namespace Pelloran.Tests.Desktop;

/// <summary>What the tests of the real window look for and do on the home screen's promotion.</summary>
internal static class PromoWindow
{
    /// <summary>The more-games button, in the home screen's upper left corner.</summary>
    public static readonly (int X, int Y) MoreGames = (75, 70);

    /// <summary>
    /// Clicks the more-games button until the grid shows a row of icons of a colour. Every ten
    /// seconds the button sinks out of sight and comes up as another app, so a click may come as it
    /// moves and miss it. Once the grid is open, a click there meets the dimmer, which closes nothing.
    /// Needs the game's <see cref="Ticker"/>.
    /// </summary>
    public static void OpenTheGrid(RealGame game, SKColor icon)
    {
        var nextClick = 0;
        game.AwaitPicture(
            picture =>
            {
                if (IconsShown(picture, icon) >= MoreGamePopUpUI.CountPerRow)
                    return true;
                // Again once the game has had a second to take the last click and open the grid.
                var ticks = Ticker.Ticks(game);
                if (ticks >= nextClick)
                {
                    nextClick = ticks + Ticker.PerSecond;
                    game.Click(MoreGames.X, MoreGames.Y);
                }
                return false;
            },
            "the grid, opened from the more-games button"
        );
    }

    /// <summary>The icons of a colour that a picture of the window shows, nearly whole, wherever they are.</summary>
    public static int IconsShown(SKBitmap picture, SKColor icon) =>
        picture.Pixels.Count(pixel => IsNear(pixel, icon)) / (120 * 120);

    /// <summary>Noise, shown small, is all but even grey.</summary>
    public static bool IsNear(SKColor pixel, SKColor colour) =>
        Math.Abs(pixel.Red - colour.Red) < 16
        && Math.Abs(pixel.Green - colour.Green) < 16
        && Math.Abs(pixel.Blue - colour.Blue) < 16;
}
