/*
 * Scrolls, edits and drags a list of 100,000 items that keeps rows just for the part in view. The
 * class is the list's row source: CreateRow builds a row and counts it, UpdateRow writes the item
 * at an index into it. The list knows only counts and sizes, so a test that edits the items must
 * tell the list the same before the next step. ItemsInView reads back what the rows show, and a
 * Pick on each row notes which item a press met.
 */
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.Engine.Widgets;

public sealed class RecyclingListTests : IRowSource, IDisposable
{
    private const int Many = 100_000;
    /// <summary>
    /// Ten rows cover the window of 300 px with 1 px to spare. The whole list is about 3,010,000 px
    /// long, where neighbouring floats lie 0.25 apart, so the check of the last row to 0.001
    /// demands finer sums than float offsets give.
    /// </summary>
    private const float RowHeight = 30.1f;
    /// <summary>
    /// Half the window's height, and so the y of its top edge as seen from its centre. A row's
    /// position is its own top edge: the first row of an unscrolled list stands at Top.
    /// </summary>
    private const float Top = 150;

    private readonly TestGame game = TestGame.Empty();
    private readonly List<int> items = [.. Enumerable.Range(0, Many)];
    private readonly RecyclingList list;
    private readonly List<string> picked = [];
    private int rowsMade;

    public RecyclingListTests()
    {
        list = game.Root.ScreenRoot().List(Place.Center(400, 2 * Top), RowHeight, Skin.Tools);
        list.Source = this;
        list.Reset(Many);
        game.Step();
    }

    /// <summary>
    /// Read from the top row down, and anew at each use. Parsing throws on a label that is not a
    /// number, so the scene may hold no other text.
    /// </summary>
    private List<int> ItemsInView =>
        [
            .. game.FindAll<Label>()
                .OrderByDescending(label => label.Owner.Position.Y)
                .Select(label => int.Parse(label.Text, provider: null)),
        ];

    public void Dispose() => game.Dispose();

    SceneObject IRowSource.CreateRow(int index)
    {
        rowsMade++;
        var row = new SceneObject("Row");
        // The text is read at the press, not now, because the row will show other items later.
        row.Add(new Pick(() => picked.Add(row.Get<Label>()!.Text)));
        return row.Add(new Label(Styles.Tool)).Owner;
    }

    void IRowSource.UpdateRow(SceneObject row, int index) =>
        row.Get<Label>()!.Text = $"{items[index]}";

    [Fact]
    public void AHundredThousandItemsNeedOnlyAWindowOfRowsPlacedExactly()
    {
        game.Move(game.PointOf(list));
        game.Wheel(-2);
        // Items 3 to 13: eleven rows, as the window now cuts the first and the last.
        Assert.Equal(Enumerable.Range(3, 11), ItemsInView);

        var bar = game.PointOf(game.Find("Scrollbar"));
        game.Drag(bar, bar - new Vector2(0, Top), frames: 30);

        Assert.Equal(Enumerable.Range(Many - 10, 10), ItemsInView);
        Assert.Equal(RowHeight - Top, list.RowOf(Many - 1)!.Position.Y, 0.001);
        // The drag passes the whole list, so so few rows can do only if they are used again.
        Assert.InRange(rowsMade, 10, 12);
    }

    [Fact]
    public void EditsBeforeTheWindowLeaveItStillAndEditsInsideShow()
    {
        // Leaves the upper half of item 500 above the window.
        list.ScrollTo(500, itemFraction: 0.5f);
        items.InsertRange(10, [-1, -2]);
        list.Insert(10, 2);
        list.SetRowSize(3, 200);
        // The two items put in at 10 have moved all later ones on by two, so the indices 504 to
        // 506 hold the items 502 to 504.
        list.Remove(504, 3);
        items.RemoveRange(504, 3);
        game.Step();

        Assert.Equal([500, 501, 505, 506], ItemsInView[..4]);

        // Leaves less than a window's height, so the list has to come back from far down to its
        // start.
        list.Remove(3, list.Count - 3);
        game.Step();
        Assert.Equal([0, 1, 2], ItemsInView);
    }

    // What the press on a row does to the list, and the items that the two presses of a double tap pick.
    [Theory]
    [InlineData("nothing", new[] { "5", "5" })]
    [InlineData("scrolls a little", new[] { "5", "5" })]
    [InlineData("scrolls a row on, under the finger", new[] { "5" })]
    [InlineData("scrolls a page on", new[] { "5" })]
    [InlineData("gives the item's place to a new one", new[] { "5" })]
    [InlineData("starts afresh with other items", new[] { "5" })]
    public void ARowThatComesToShowAnotherItemTakesNoQuickSecondPress(
        string deed,
        string[] expected
    )
    {
        var point = game.PointOf(list.RowOf(5)!);
        // Runs within the press, after the item has been noted, so the list changes between the
        // two presses of the double tap.
        list.RowOf(5)!.Get<Pick>()!.Pressed = () =>
        {
            switch (deed)
            {
                case "scrolls a little":
                    // About 7.5 px, which leaves row 5 under the pointer, so the second press
                    // still counts.
                    list.JumpTo(RowHeight / 4);
                    break;
                case "scrolls a row on, under the finger":
                    list.JumpTo(RowHeight);
                    break;
                case "scrolls a page on":
                    list.ScrollTo(40);
                    break;
                case "gives the item's place to a new one":
                    items.Insert(5, -1);
                    list.Insert(5, 1);
                    break;
                case "starts afresh with other items":
                    // Index 5 now holds 99994. The items change first, so that the reset finds the
                    // new ones.
                    items.Reverse();
                    list.Reset(Many);
                    break;
            }
        };

        game.Taps((0, point), (0.2, point));
        game.Run(1);

        Assert.Equal(expected, picked);
    }

    // A flick, then from the same spot a second flick or a tap: the press halts the glide, the list
    // moves with the finger, and stays where the finger leaves it. A flick of 60 px glides rows on
    // that were out of view at its press; one of 20 px only rows that were in view.
    [Theory]
    [InlineData(60, 0.3, 60)]
    [InlineData(60, 0.45, 60)]
    [InlineData(60, 0.3, 0)]
    [InlineData(20, 0.3, 60)]
    public void APressDuringAFlicksGlideHaltsItAndTheListFollowsTheFinger(
        float flick,
        double secondAt,
        float drag
    )
    {
        var finger = game.PointOf(list.RowOf(5)!);
        var start = game.WallClock.GetUtcNow();
        Press(flick);
        game.Release();
        // The margin keeps rounding in the summed frame times from adding a step.
        while ((game.WallClock.GetUtcNow() - start).TotalSeconds < secondAt - 1e-6)
            game.Step();
        var glided = list.Offset;
        Assert.True(glided > flick, $"The list stopped at {glided} after a flick of {flick}.");

        Press(drag);
        Assert.Equal(glided + drag, list.Offset, 0.01);
        // Holding still before letting go takes the speed out of the drag, so the release starts
        // no new glide.
        game.Run(0.25);
        game.Release();
        game.Run(0.5);
        Assert.Equal(glided + drag, list.Offset, 0.01);

        // Moves the finger up the screen, which scrolls the list on, in three frames.
        void Press(float up)
        {
            game.Press(finger);
            game.Glide(finger + new Vector2(0, up), frames: 3);
        }
    }

    // A press that the window lost, before the list took it as a drag or after.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void APressThatIsCancelledLeavesTheListStillAndTheNextTapPicks(int rowsDragged)
    {
        var point = game.PointOf(list.RowOf(5)!);
        game.Press(point);
        game.Glide(point + new Vector2(0, rowsDragged * RowHeight));
        game.CancelPress();
        var (offset, shown) = (list.Offset, ItemsInView);

        // The pointer moves on after the cancel, and the list must no longer follow it.
        game.Glide(point + new Vector2(0, 8 * RowHeight));
        game.Run(1);
        Assert.Equal(offset, list.Offset);
        Assert.Equal(shown, ItemsInView);

        picked.Clear();
        game.Tap(point);
        game.Press(point);
        game.Glide(point + new Vector2(0, 3 * RowHeight));
        // Whole rows were dragged, so the sixth row shown is again under the point: item 5 without
        // a drag, item 7 after two rows. The cancelled press must not keep the tap, or the quick
        // press after it, from picking.
        Assert.Equal([$"{shown[5]}", $"{shown[5]}"], picked);
        Assert.Equal(offset + 3 * RowHeight, list.Offset, 0.001);
        game.Release();
    }

    [Fact]
    public void ARowThatResizesItselfPushesTheNextAlong()
    {
        list.RowOf(0)!.Size = new(400, 100);
        game.Step();

        Assert.Equal(Top - 100, list.RowOf(1)!.Position.Y, 0.001);
    }

    [Fact]
    public void ASmoothScrollArrivesUnlessThePlayerTakesOver()
    {
        list.SmoothScrollTo(40, 0.5f);
        game.Run(0.6);
        Assert.Equal(Top, list.RowOf(40)!.Position.Y, 0.001);

        list.SmoothScrollTo(0, 0.5f);
        // Taken during the scroll, this tap stops it near item 40. RowOf gives null for an item
        // out of view, so the null shows that the start was not reached.
        game.Tap(list);
        game.Run(0.6);
        Assert.Null(list.RowOf(0));
    }

    [Fact]
    public void AHorizontalListBringsAnItemsEndToItsOwn()
    {
        var path = list.Owner.Add(
            new RecyclingList
            {
                Horizontal = true,
                Spacing = 5,
                Source = this,
            }
        );
        path.Insert(0, 20);

        // Brings the end of item 12 to the end of the view. That is x = 200, half of the 400 px
        // width, so the row begins its own length before it, and the spacing after it must not
        // count.
        path.ScrollTo(12, 1, 1);
        game.Step();

        Assert.Equal(200 - path.DefaultRowSize, path.RowOf(12)!.Position.X, 0.001);
    }

    private sealed class Pick(Action pick) : PointerTarget
    {
        public Action? Pressed { get; set; }

        /// <summary>
        /// Notes the item before the callback runs, since the callback may give this row another
        /// one.
        /// </summary>
        protected internal override void OnPress(PointerEvent pointer)
        {
            pick();
            Pressed?.Invoke();
        }
    }
}
