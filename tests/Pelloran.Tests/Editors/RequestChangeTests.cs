/*
 * Tests how an edit travels from a widget to the owner of a value. In an update, current is what
 * the user wants and origin what the owner holds; while they differ, the request delegate is
 * called again and again. The first two tests share one int update, set up in the constructor, and
 * play the owner themselves by setting origin. The others build their own nodes to check how
 * EditData chooses what to show, and how editors are bound to it.
 */
using Pelloran.Editors;
using Pelloran.Editors.Requests;
using Pelloran.Editors.Values;
using static Pelloran.Framework.Nodes.Data;
using static Pelloran.Framework.Nodes.DataUtils;

namespace Pelloran.Tests.Editors;

public sealed class RequestChangeTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly RequestChangeUpdate.UpdateData<int> update = new();
    private readonly List<int> asked = [];

    public RequestChangeTests()
    {
        update.canRequestChange.v = true;
        // Only records the value: origin stays as it is until a test sets it, so an edit is not
        // answered by itself.
        update.request.v = (_, value) => asked.Add(value);
        UpdateUtils.makeUpdate<RequestChangeIntUpdate>(update, game.Root);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEditIsAskedForEveryHalfSecondUntilTheOwnerHoldsIt()
    {
        update.current.v = 5;
        game.Run(0.3);
        update.current.v = 6;
        update.origin.v = 1;
        game.Run(0.1);
        // Neither the newer edit nor an origin that differs from it brings the next request
        // forward.
        Assert.Equal([5], asked);

        game.Run(0.9);
        // By now 1.3 seconds have run: requests went out at about 0, 0.5 and 1 second, the later
        // two with the value current at the time.
        Assert.Equal([5, 6, 6], asked);

        update.origin.v = 6;
        game.Run(2);
        Assert.Equal((3, ChangeState.None), (asked.Count, update.changeState.v));

        // With no edit pending, current follows the origin.
        update.origin.v = 9;
        Assert.Equal(9, update.current.v);
    }

    [Fact]
    public void AnEditWaitsForTheConnectionAndIsDroppedWhenChangesAreForbidden()
    {
        update.current.v = 5;
        game.Run(0.1);
        update.serverState.v = ServerState.Disconnect;
        game.Run(2);
        Assert.Equal((1, ChangeState.Request), (asked.Count, update.changeState.v));

        update.serverState.v = ServerState.Connect;
        // The half second passed long ago while disconnected, so one frame is enough for the
        // request to go out.
        game.Step();
        Assert.Equal(2, asked.Count);

        update.canRequestChange.v = false;
        game.Run(2);
        // The edit is given up, and current is back at the origin's 0.
        Assert.Equal(
            (2, 0, ChangeState.None),
            (asked.Count, update.current.v, update.changeState.v)
        );
    }

    [Fact]
    public void ALaterEditShowsOneCloneThatOnlyANewOriginRefreshes()
    {
        var first = new SortData { filter = { v = "first" } };
        var edit = new EditData<SortData>
        {
            origin = { v = first },
            editType = { v = EditType.Later },
        };
        edit.update();
        var clone = edit.show.v.data!;
        first.filter.v = "changed";
        edit.update();
        // The clone was made by the first update, and a change inside the same origin does not
        // reach it.
        Assert.Equal("first", clone.filter.v);

        var second = new SortData { filter = { v = "second" } };
        edit.origin.v = second;
        edit.update();
        // A new origin is copied into the same clone, so whoever holds the clone sees the new
        // values.
        Assert.Equal((clone, "second"), (edit.show.v.data, clone.filter.v));

        edit.editType.v = EditType.Immediate;
        edit.update();
        Assert.Same(second, edit.show.v.data);
    }

    [Fact]
    public void APendingRequestNeverReachesTheNextNodeShown()
    {
        var (sheet, next) = (new SortDataUI.UIData(), new SortData());
        sheet.Open(new SortData());
        UIUtils.Instantiate(sheet, SortDataUI.Template, game.Root.ScreenRoot());
        game.Run(0.1);

        sheet.filter.v!.getUpdate()!.current.v = "pending";
        // Keeps the edit unanswered until the sheet is opened on the next node, which it must not
        // be carried over to.
        sheet.filter.v!.getUpdate()!.serverState.v = ServerState.Offline;
        game.Run(0.1);
        sheet.Open(next);
        game.Run(1);

        Assert.Equal(("", ""), (next.filter.v, game.Find<RequestChangeStringUI>().edtValue.Text));
    }

    [Fact]
    public void AChildEditorTakesItsPartOfEachNodeAndAResetValueOfItsOwn()
    {
        var (whole, part) = (
            new Holder<SortDataUI.UIData>(),
            new Holder<RequestChangeEnumUI.UIData>()
        );
        var node = new SortDataUI.UIData();
        (whole.Edit.origin.v, whole.Edit.canEdit.v) = (node, true);
        // Must come before RefreshChildUI, which takes the child's part from the node that this
        // puts in show.
        whole.Edit.update();

        EditDataUI.RefreshChildUI(whole, part, sheet => sheet.sortType.v);
        var editor = new RequestChangeIntUI.UIData { showDifferent = { v = true } };
        RequestChange.RefreshUINotDifferent(
            editor,
            part.Edit,
            ServerState.Connect,
            needReset: true,
            shown => shown.options.vs.Count,
            resetValue: 1
        );

        var shown = editor.getUpdate()!;
        Assert.Equal((node.sortType.v, null), (part.Edit.show.v.data, part.Edit.compare.v.data));
        // The origin is the count of options, 4; current is the reset value, 1, rather than a copy
        // of the origin; and leave to change comes from canEdit on the whole.
        Assert.Equal((4, 1, true), (shown.origin.v, shown.current.v, shown.canRequestChange.v));
        Assert.False(editor.showDifferent.v);
    }

    /// <summary>
    /// Bare UI data with nothing but one EditData, kept for its whole life, so that what a refresh
    /// writes through getEditData can be read from Edit.
    /// </summary>
    private sealed class Holder<T> : EditDataUI.UIData<T>
        where T : Data
    {
        public EditData<T> Edit { get; } = new();

        public EditData<T> getEditData() => Edit;
    }
}
