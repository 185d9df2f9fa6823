/*
 * Checks how the inventory list builds, reuses and selects its rows and slots. xUnit makes a new
 * instance for each test, so the constructor sets up an empty game with a three-slot row template
 * and a scrolling grid, and Dispose ends it. Tests feed the grid through Show and read the outcome
 * from the slots found in the scene.
 */
using Pelloran.Game.UI;

namespace Pelloran.Tests.Game.UI;

public sealed class InventoryTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Grid grid;

    public InventoryTests()
    {
        var slot = new Template<Slot>(root =>
        {
            root.Size = new(90, 90);
            root.Add<Button>();
            return root.Add(new Slot { objSelected = root.Child("Mark") });
        });
        var row = new Template<BaseInventoryRowView>(root =>
        {
            root.Size = new(300, 100);
            return root.Add(new BaseInventoryRowView(slot) { offset = new(100, 0, 0) });
        });
        game.Runtime.Resources.Register("Row", () => row);
        var area = game.Root.ScreenRoot().ScrollView(Place.Center(600, 400), contentHeight: 0);
        grid = area.Owner.Add(new Grid(area) { itemPerRow = 3 });
    }

    public void Dispose() => game.Dispose();

    private IEnumerable<int> Selected =>
        game.FindAll<Slot>(slot => slot.objSelected!.Active)
            .Select(slot => slot.CollectedData!.DataID);

    /// <summary>
    /// Record ids run from 0, so an id equals its place in the list and the tests can compare the
    /// two directly.
    /// </summary>
    private void Show(int records) =>
        grid.ShowInventory([
            .. Enumerable.Range(0, records).Select(id => new BaseCollectedData(id)),
        ]);

    [Fact]
    public void RowsAreMadeAsNeededAndKeptForLater()
    {
        Show(0);
        Assert.Equal(-1, grid.currentIndex);

        Show(7);
        Assert.Equal(
            Enumerable.Range(0, 7),
            game.FindAll<Slot>().Select(slot => slot.CollectedData!.DataID)
        );
        // Seven records at three a row need three rows, and each row is 100 high.
        Assert.Equal(300, game.Find<ScrollArea>().contentLength);

        Show(2);
        Assert.Equal(2, game.FindAll<Slot>().Count);
        // Two records fill one row; the other two rows stay in the scene but inactive, which only
        // the count with inactive ones reveals.
        Assert.Single(game.FindAll<BaseInventoryRowView>());
        Assert.Equal(3, grid.Owner.GetAll<BaseInventoryRowView>(includeInactive: true).Count());
    }

    [Fact]
    public void ATapMovesTheSelectionWhichOutlastsANewList()
    {
        Show(7);
        Assert.Equal([0], Selected);

        game.Tap(grid.GetItemViewByIndex(4));
        Assert.Equal([4], Selected);
        Show(9);
        Assert.Equal([4], Selected);

        // With auto-select off, a new list clears the selection instead of keeping index 4.
        grid.isAutoSelect = false;
        Show(9);
        Assert.Empty(Selected);
    }

    private sealed class Slot : BaseInventoryItemView;

    private sealed class Grid(ScrollArea area) : ScrollableInventoryView(area)
    {
        protected override string GetRowTemplatePath() => "Row";
    }
}
