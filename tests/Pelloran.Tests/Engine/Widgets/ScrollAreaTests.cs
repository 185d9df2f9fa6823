/*
 * Drags a horizontal paging area in the world and checks its value, its content's position and its
 * events. The constructor puts a button in the middle of the content, where the drags begin, so a
 * drag taken for a click shows in the event list. Inertia is off unless a test turns it on, which
 * makes the result of a drag exact.
 */
namespace Pelloran.Tests.Engine.Widgets;

public sealed class ScrollAreaTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// One world unit in pixels: the area of 12.8 by 7.2 units fills the screen.
    /// </summary>
    private static readonly Vector2 Unit = new(100, 0);

    private readonly TestGame game = TestGame.Empty();
    private readonly ScrollArea area;
    private readonly List<string> events = [];

    public ScrollAreaTests()
    {
        game.Root.WorldCamera();
        var root = game.Root.Child("Pager", Place.Center(12.8f, 7.2f));
        area = root.Add(new ScrollArea(root.Child("Pages")) { Horizontal = true, Inertia = false });
        (area.contentLength, area.visibleAreaLength) = (22.8f, 12.8f);
        area.Pressed += () => events.Add("Pressed");
        area.Released += () => events.Add("Released");
        area.contentContainer.PixelSpace()
            .IconButton(Icon.Play, Place.Origin, () => events.Add("Click"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The content is 10 units longer than the view, so a drag of 3 units changes the value by 0.3.
    /// A drag against the end moves nothing but is still no click.
    /// </summary>
    [Theory]
    [InlineData(false, -3, 0.3)]
    [InlineData(false, 3, 0)]
    [InlineData(true, 3, -0.3)]
    public void ContentFollowsADragUpToItsEndsUnlessUnlimited(
        bool unlimited,
        float units,
        float value
    )
    {
        area.IsUnLimit = unlimited;

        game.Drag(Middle, Middle + units * Unit);

        Assert.Equal(value, area.Value, 0.001);
        Assert.Equal(-10 * value, area.contentContainer.LocalPosition.X, 0.01);
        Assert.Equal(["Pressed", "Released"], events);
    }

    [Fact]
    public void AWobblyTapStillClicksTheButtonInside()
    {
        // 8 px would make a value of 0.008; it must stay at exactly 0, as so short a move is no
        // drag yet.
        game.Drag(Middle, Middle - new Vector2(8, 0));

        Assert.Contains("Click", events);
        Assert.Equal(0, area.Value);
    }

    [Fact]
    public void AFlingGlidesOnUntilTheValueIsSet()
    {
        area.Inertia = true;
        game.Drag(Middle, Middle - 2 * Unit);
        game.Step(5);
        // The finger alone brings the value to 0.2, so the rest comes from the glide.
        Assert.True(area.Value > 0.25f);

        area.Value = 0.1f;
        game.Run(1);

        Assert.Equal(0.1f, area.Value);
    }
}
