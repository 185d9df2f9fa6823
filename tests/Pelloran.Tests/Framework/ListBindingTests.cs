/*
 * Checks how a recycling list binds items to rows, with plain numbers as items and each row as
 * high as its number plus padding. A change of the values redraws the adapter, which hands them to
 * ShowItems; UpdateRow then copies the number at a row's index into the row's data, and the row's
 * view resizes its content to it. Since the heights differ, the distance between two rows tells
 * which items they show.
 */
namespace Pelloran.Tests.Framework;

public sealed class ListBindingTests : IDisposable
{
    private const int Padding = 5;

    private readonly TestGame game = TestGame.Empty();
    private readonly Heights heights = new();
    private readonly Adapter adapter;

    public ListBindingTests() =>
        adapter = UIUtils.Instantiate(
            heights,
            Adapter.Template,
            game.Root.ScreenRoot(),
            Place.Center(200, 300)
        )!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RowsSizeThemselvesAndAreReusedForOtherItems()
    {
        // Heights repeat as 40, 60, 80, so a row that kept the height of its former item would be
        // noticed.
        heights.values.add(Enumerable.Range(0, 1000).Select(index => 40 + (index % 3 * 20)));
        game.Step(frames: 10);
        AssertRowsFitTheirItems(first: 0);

        adapter.ScrollTo(500);
        game.Step(frames: 10);

        AssertRowsFitTheirItems(first: 500);
        // With padding a row takes 65 on average, so about five fill the view of 300; of a
        // thousand items only a few may have rows.
        Assert.InRange(heights.rows.vs.Count, 4, 10);
    }

    [Fact]
    public void RowsInViewFollowTheirItemsAndLeaveNoListenerBehind()
    {
        heights.values.add([40, 40, 40, 40, 40, 40]);
        game.Step(frames: 10);

        // The new list is shorter and has other heights, so rows must both change and go. All four
        // fit into the view: 190 plus 4 times 5 is 210.
        heights.values.copyList([40, 90, 20, 40]);
        game.Step(frames: 10);
        AssertRowsFitTheirItems(first: 0);
        Assert.Equal(4, game.FindAll<RowView>().Count);

        heights.removeCallBackAndDestroy(typeof(Adapter));
        game.Step();
        Assert.Empty(heights.rows.vs.SelectMany(row => row.callBacks).Concat(heights.callBacks));
    }

    [Fact]
    public void AListAtRestAllocatesNothing()
    {
        heights.values.add([40, 50, 60]);
        game.Step(frames: 20);

        // The counter is that of this thread, so tests running on others do not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            game.Runtime.Frame(TestGame.FrameTime);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AListReleasedBeforeItHasStartedIsGoneToo()
    {
        // Showing the same data again gives back the view it already has. No frame has passed yet,
        // so the release below meets an adapter that has not started.
        Assert.Same(adapter, UIUtils.Instantiate(heights, Adapter.Template, game.Root));

        heights.removeCallBackAndDestroy(typeof(Adapter));
        game.Step();

        Assert.True(adapter.IsDestroyed);
        Assert.Empty(heights.callBacks);
    }

    private void AssertRowsFitTheirItems(int first)
    {
        // Looks at three rows and the one after each, so the four from first on must be in view.
        // Offsets fall down the list, so the upper minus the lower is the row's full height.
        for (var index = first; index < first + 3; index++)
        {
            var (row, next) = (adapter.list.RowOf(index)!, adapter.list.RowOf(index + 1)!);
            Assert.Equal(
                heights.values.vs[index] + Padding,
                row.Place.Offset.Y - next.Place.Offset.Y
            );
        }
    }

    private sealed class Heights : ListParams
    {
        public readonly LO<int> values = new();
        public readonly LD<Row> rows = new();

        public readonly List<int> shown = [];
    }

    private sealed class Row : RowNode
    {
        public readonly VO<int> height = new(0);
    }

    private sealed class Adapter : QUILLET<Heights, Row>
    {
        public static readonly Template<Adapter> Template = new(root =>
            root.Add(new Adapter { list = root.Add<RecyclingList>() })
        );

        protected override void Follow(Wiring wire, Heights data) => wire.DirtyOn(data.values);

        protected override void Redraw(Heights data) => ShowItems(Parameters.shown, data.values.vs);

        protected override Row CreateRow(int itemIndex)
        {
            // The row joins the data before its view is made.
            var row = data!.rows.Put(new Row());
            row.Init(RowView.Template, itemIndex);
            return row;
        }

        /// <summary>
        /// Rows are reused, so the value has to be looked up by the index the row has now.
        /// </summary>
        protected override void UpdateRow(Row row) =>
            row.height.v = Parameters.shown[row.ItemIndex];
    }

    private sealed class RowView : QuilletHolderBehavior<Row>
    {
        public static readonly Template<RowView> Template = new(root =>
            root.Add(new RowView { content = root.Child("Content"), paddingBottom = Padding })
        );

        public required SceneObject content;

        protected override void Follow(Wiring wire, Row data) => wire.DirtyOn(data.height);

        protected override void Redraw(Row data) =>
            UIRectTransform.CreateTopBottomRect(data.height.v).set(content);
    }
}
