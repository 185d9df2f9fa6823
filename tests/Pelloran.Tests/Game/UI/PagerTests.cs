/*
 * Checks the paging of a five-page scroller: where a drag comes to rest, which turns are refused,
 * how an endless row wraps, and how an item scales with its distance from the centre. Each test
 * drives a fresh pager by drags or direct calls, lets it glide to rest through Settle, and reads
 * the result from PagesScrolled. Most of them step one frame before the first move.
 */
using Pelloran.Game.UI;

namespace Pelloran.Tests.Game.UI;

public sealed class PagerTests : IDisposable
{
    private const float Pitch = 8;

    private static readonly Vector2 Grip = new(640, 100);

    private readonly TestGame game = TestGame.Empty();
    private readonly ScrollRectManager pager;

    public PagerTests()
    {
        game.Root.WorldCamera();
        pager = game.Root.Pager(pageCount: 5, Pitch, new(12.8f, 7.2f));
        (pager.prevButton, pager.nextButton) = (
            game.Root.Child("Previous"),
            game.Root.Child("Next")
        );
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The container moves left as pages advance, so its position is negated; at -16 with a pitch
    /// of 8 the pager has scrolled 2 pages.
    /// </summary>
    private float PagesScrolled => -pager._container.contentContainer.Position.X / Pitch;

    /// <summary>
    /// One world unit is 100 pixels here, so half a page is 0.5 * 8 * 100 = 400 pixels, dragged
    /// leftwards for a positive count.
    /// </summary>
    private void DragBy(float pages) =>
        game.Drag(Grip, Grip - new Vector2(pages * Pitch * 100, 0), frames: 4);

    private void Settle() => game.RunUntil(() => !pager.IsGliding);

    /// <summary>
    /// Exactly half a page falls back to the starting page, and drags past either end stop at page
    /// 0 or 4.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 2)]
    [InlineData(2, 0.55f, 3)]
    [InlineData(2, -0.55f, 1)]
    [InlineData(4, 0.7f, 4)]
    [InlineData(1, -2, 0)]
    public void AReleaseGlidesToTheNearestPage(int from, float drag, int to)
    {
        game.Step();
        pager.SetPage(from);
        DragBy(drag);
        Settle();

        Assert.Equal(to, PagesScrolled, 0.001f);
        Assert.Equal((to > 0, to < 4), (pager.prevButton!.Active, pager.nextButton!.Active));
    }

    [Fact]
    public void TurningIsIgnoredDuringAGlideAndPastTheEnds()
    {
        game.Step();
        pager.PreviousScreen();
        Assert.False(pager.IsGliding);

        pager.NextScreen();
        game.Step();
        // One frame covers a sixth of a page, so the next turn comes while the glide is still
        // under way.
        Assert.Equal(1 / 6f, PagesScrolled, 0.001f);
        pager.NextScreen();
        Settle();
        Assert.Equal(1, PagesScrolled, 0.001f);

        // A slow turn that is refused must not leave the pager deaf to the pointer.
        pager.SetPage(4);
        pager.NextScreen(slow: true);
        DragBy(-0.6f);
        Settle();
        // Dragging back 0.6 from page 4 leaves 3.4, whose nearest page is 3.
        Assert.Equal(3, PagesScrolled, 0.001f);
    }

    [Fact]
    public void NeitherATapNorADragTurnsASlowGlideBack()
    {
        game.Step();
        pager.NextScreen(slow: true);
        game.Step();
        Assert.Equal(0.05f, PagesScrolled, 0.001f);

        game.Tap(Grip);
        DragBy(-0.6f);
        Settle();
        Assert.Equal(1, PagesScrolled, 0.001f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AnEndlessRowNeverRunsOut(int direction)
    {
        pager.isRotatePos = true;
        var first = pager.pages[0];
        game.Step();
        for (var i = 0; i < 10; i++)
        {
            DragBy(0.7f * direction);
            Settle();
            game.Step();
            Assert.All(
                [-Pitch, 0, Pitch],
                x => Assert.Contains(pager.pages, page => MathF.Abs(page.Position.X - x) < 0.01f)
            );
        }

        // Ten turns are two full rounds of five pages, so the first page is back in the centre
        // although the scroll keeps counting.
        Assert.Equal(10 * direction, PagesScrolled, 0.001f);
        Assert.Equal(0, first.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-5, 1.6f)]
    public void AnItemGrowsTowardsTheCentreLine(float x, float scale)
    {
        var item = game.Root.Child("Item");
        item.LocalScale = Vectors.Uniform(2);
        item.Add(
            new ScrollScaleComponent
            {
                minScale = 0.8f,
                maxScale = 1.2f,
                deltaAffectScale = 4,
            }
        );
        game.Step();
        item.Position = new(x, 0, 0);
        game.Step();

        // The factor falls from 1.2 at the centre to 0.8 at distance 4 and multiplies the starting
        // scale of 2: at 2 it is 1.0, giving 2, and at 5 it stays at 0.8, giving 1.6.
        Assert.Equal(scale, item.LocalScale.X, 0.001f);
    }
}
