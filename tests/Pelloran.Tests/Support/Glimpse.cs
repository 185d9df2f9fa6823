/*
 * Reduces a picture to a coarse grid of average colours and compares two such grids, so that small
 * movements do not matter. The averages are worked out during construction, and a Glimpse can
 * therefore outlive the bitmap and the game it came from.
 */
using SkiaSharp;

namespace Pelloran.Tests.Support;

/// <summary>A picture seen from afar: enough to tell one screen from another, whatever moves in it.</summary>
public sealed class Glimpse(SKBitmap picture)
{
    private const int Columns = 32;
    private const int Rows = 18;
    private const int Tolerance = 24;
    /// <summary>
    /// Of the 576 cells, more than 460.8 must agree, so at least 461.
    /// </summary>
    private const double ShareAlike = 0.8;

    private readonly Vector3[] cells = Average(picture);

    public bool IsBlank => cells.All(cell => Alike(cell, cells[0]));

    /// <summary>A scene some seconds after its start, drawn without a window.</summary>
    public static Glimpse OfScene(string scene, TestMachine? machine = null, double seconds = 1)
    {
        using var game = TestGame.Open(scene, machine);
        game.Resize(640, 360);
        game.Run(seconds);
        return Of(game);
    }

    public static Glimpse Of(TestGame game)
    {
        using var picture = game.Runtime.Capture();
        return new(picture);
    }

    /// <summary>
    /// A blank picture is like nothing, not even itself, so an empty screen cannot pass for a
    /// match.
    /// </summary>
    public bool LooksLike(Glimpse other) =>
        !IsBlank && cells.Zip(other.cells, Alike).Count(alike => alike) > ShareAlike * cells.Length;

    private static bool Alike(Vector3 one, Vector3 other) =>
        Vector3.Distance(one, other) < Tolerance;

    private static Vector3[] Average(SKBitmap picture)
    {
        var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
        var cells = new Vector3[Columns * Rows];
        // Multiplying before the whole-number division finds the cell: at 640 by 360 the last
        // pixel falls in row 17, column 31, which is cell 575. Each cell there gathers 400 pixels,
        // each weighted by 1/400.
        for (var i = 0; i < pixels.Length; i++)
            cells[i / width * Rows / height * Columns + i % width * Columns / width] +=
                new Vector3(pixels[i].Red, pixels[i].Green, pixels[i].Blue)
                * cells.Length
                / pixels.Length;
        return cells;
    }
}
