/*
 * Pins the results of the small UI helpers: easing curves, polygon geometry, array resampling and
 * layout on screens taller than 16:9. Apart from the layout test, which needs an empty game, these
 * are plain calls compared with fixed values.
 */
using Pelloran.Game.UI;

namespace Pelloran.Tests.Game.UI;

public class HelperTests
{
    [Fact]
    public void CurvesHoldOrPassTheirEnds()
    {
        (float Expected, float Actual)[] cases =
        [
            (10, EaseExtensions.linear(0, 10, 1.5f)),
            (22.5f, EaseExtensions.easeInQuad(0, 10, 1.5f)),
            (360, EaseExtensions.clerp(350, 10, 0.5f)),
            (0, EaseExtensions.clerp(10, 350, 0.5f)),
            (7, EaseExtensions.spring(3, 7, 1.2f)),
            (1.051f, EaseExtensions.spring(0, 1, 0.5f)),
            (7, EaseExtensions.easeOutBounce(3, 7, 1)),
            (3, EaseExtensions.easeInElastic(3, 7, 0)),
            (0, EaseExtensions.punch(2, 1)),
            (1.189f, EaseExtensions.punch(2, 0.075f)),
        ];
        // Past the end, linear stops at 10, while easeInQuad goes on to 10 × 1.5² = 22.5. Between
        // 350 and 10 degrees, clerp takes the short way of 20 degrees, so halfway is 360 in one
        // direction and 0 in the other.
        Assert.All(cases, each => Assert.Equal(each.Expected, each.Actual, 0.001f));
    }

    [Fact]
    public void ASegmentCrossesAPolygonInEdgeOrder()
    {
        var square = new ConvexPolygon2D([new(0.1f, 0), new(2.3f, 0), new(2.3f, 2), new(0.1f, 2)]);

        // Points come in the order of the polygon's edges, not along the segment: the right edge
        // is listed before the left, so x = 2.3 precedes 0.1.
        Assert.Equal(
            [new(2.3f, 1), new(0.1f, 1)],
            GeometryHelper.GetIntersectionPoints(new(-1, 1), new(3, 1), square)
        );
        // A segment wholly inside crosses no edge.
        Assert.Empty(GeometryHelper.GetIntersectionPoints(new(1, 1), new(2, 1), square));
        // Segments on the same line give no point, even though they touch at (1, 1).
        Assert.Null(
            GeometryHelper.GetIntersectionPoint(new(0, 0), new(1, 1), new(1, 1), new(2, 2))
        );
        Assert.True(GeometryHelper.IsPointInsidePoly(new(1, 1), square));
        Assert.False(GeometryHelper.IsPointInsidePoly(new(-1, 1), square));
    }

    [Fact]
    public void ArraysAreResampledByNearestNeighbour()
    {
        // Sixteen values are read as a 4 × 4 grid. Halving it keeps rows and columns 0 and 2,
        // which gives 0, 2, 8 and 10.
        Assert.Equal([0, 2, 8, 10], Util.ResizeArray(Enumerable.Range(0, 16).ToArray(), 2));
        Assert.Equal([0, 0, 0, 0], Util.ResizeArray(Array.Empty<int>(), 2));
        // The single row is used for both result rows, and columns 0 and 2 supply 1 and 3.
        Assert.Equal(
            [1, 3, 1, 3],
            Util.ResizeArray(
                    new[,]
                    {
                        { 1, 2, 3, 4 },
                    },
                    2
                )
                .Cast<int>()
        );
        // Six values cannot form a square grid, so the flat overload throws and names the length.
        Assert.Equal(
            "Array isn't square: length array: 6",
            Assert.Throws<ArgumentException>(() => Util.ResizeArray(new int[6], 2)).Message
        );
    }

    [Fact]
    public void LayoutFollowsATallScreen()
    {
        using var game = TestGame.Empty();
        var screen = game.Root.ScreenRoot();
        var picture = screen
            .Child("Picture")
            .Add(new ScaleFullScreen { width = 640, height = 360 });
        var page = picture.Owner.Child("Page").Add(new ViewPortFull { viewPort = screen });
        game.Resize(1024, 768);
        RePosItem[] items =
        [
            .. Enum.GetValues<AnchorType>().Select(a => new RePosItem(game.Root.Child("Item"), a)),
        ];
        game.Root.Add(new UpdateUiAnchor { items = items });

        // A 4:3 screen gives a 1280 × 960 view. Width needs a scale of 2 and height 960 / 360, and
        // the larger one fills both.
        Assert.Equal(960 / 360f, picture.Owner.LocalScale.X, 0.001f);
        Assert.Equal(new Vector2(1280, 960), page.Owner.Size);
        // Only two of the nine anchors move on the taller screen, by equal amounts in opposite
        // directions.
        Assert.Equal(
            [0, -1.2, 0, 0, 0, 0, 0, 1.2, 0],
            items.Select(i => Math.Round(i.item.Position.Y, 3))
        );
    }
}
