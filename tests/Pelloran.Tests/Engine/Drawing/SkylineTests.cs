/*
 * Tests the packing of rectangles into a square, which must keep them inside and apart and waste
 * little room. Place returns the top left corner it chose, or null when the size does not fit, and
 * the tests rebuild the rectangles from those corners.
 */
using Pelloran.Engine.Drawing;
using SkiaSharp;

namespace Pelloran.Tests.Engine.Drawing;

public sealed class SkylineTests
{
    [Fact]
    public void Rectangles_in_any_order_lie_inside_and_apart_while_there_is_room()
    {
        // A fixed seed gives the same sizes on repeated runs.
        var random = new Random(7);
        var skyline = new Skyline(256);
        List<SKRectI> placed = [];
        for (var tries = 0; tries < 400; tries++)
        {
            var size = new SKSizeI(random.Next(1, 70), random.Next(1, 70));
            // A smaller size may still fit later, so the loop goes on.
            if (skyline.Place(size) is not { } at)
                continue;
            var rect = SKRectI.Create(at, size);
            Assert.True(
                rect is { Left: >= 0, Top: >= 0, Right: <= 256, Bottom: <= 256 },
                $"{rect}"
            );
            // Rectangles that share just an edge do not intersect.
            Assert.DoesNotContain(placed, other => other.IntersectsWith(rect));
            placed.Add(rect);
        }
        // Mixed sizes that come unsorted still fill most of the square.
        Assert.InRange(placed.Sum(rect => rect.Width * rect.Height) / (256f * 256), 0.7, 1);
    }

    [Fact]
    public void Equal_squares_fill_it_exactly_and_clearing_empties_it()
    {
        var skyline = new Skyline(100);
        var square = new SKSizeI(25, 25);
        // Four rows of four squares of 25 fill a side of 100 exactly.
        var corners = Enumerable.Range(0, 16).Select(_ => skyline.Place(square)).ToList();
        Assert.Equal(16, corners.Distinct().Count());
        Assert.Null(skyline.Find(new(1, 1)));

        skyline.Clear();
        Assert.Equal(new SKPointI(0, 0), skyline.Place(new(100, 100)));
    }
}
