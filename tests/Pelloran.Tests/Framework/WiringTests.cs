/*
 * Tests the rules by which a component follows parts of a node tree, such as slots, chains of
 * slots, parents and handlers, and shows or runs components for the children. Most tests declare
 * rules through Wire, which binds a CrateView to the shared crate, then replace nodes and check
 * which edits still make the view dirty. Others let rules create child components and check that
 * replaced nodes keep no listeners.
 */
using Pelloran.Editors.Values;

namespace Pelloran.Tests.Framework;

public sealed class WiringTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Crate crate = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ViewsMirrorARandomlyEditedTreeAndLeaveNoListenerBehind()
    {
        var edits = new RandomEdits(seed: 3);
        // Collects crates that later drop out of the tree, as those are where a forgotten listener
        // would remain.
        HashSet<Crate> everSeen = [];
        UIUtils.Instantiate(crate, BoxView.Template, game.Root);

        for (var round = 0; round < 300; round++)
        {
            edits.Edit(crate);
            everSeen.UnionWith(RandomEdits.Walk(crate));
            // Views exist for the root, its lid and its items, but not deeper, since LeafView
            // shows no children. No Step comes before the check, so views must appear and go
            // during the edit itself.
            Assert.Equal(
                new[] { crate, crate.lid.v }.Concat(crate.items.vs).OfType<Crate>().ToHashSet(),
                game.FindAll<GameBehavior<Crate>>().Select(view => view.data!).ToHashSet()
            );
        }
        crate.removeCallBackAndDestroy(typeof(BoxView));
        game.Step();

        Assert.All(everSeen, each => Assert.Empty(each.callBacks));
        Assert.Empty(game.Root.Children);
    }

    [Fact]
    public void AChainFollowsOnlyTheNodesOnItsPathAsTheyAreReplaced()
    {
        var view = Wire(
            (wire, data) =>
                wire.Slot(data.lid)
                    .As<Crate.Padded>()
                    .Slot(lid => lid.twin)
                    .DirtyOn(twin => twin.weight)
        );
        var (first, second) = (new Crate(), new Crate());

        // Replacing the lid makes the view dirty, but a plain Crate fails the As filter, so the
        // chain stops before its twin.
        Assert.True(Dirties(view, () => crate.lid.Put(new Crate { twin = { v = first } })));
        Assert.False(Dirties(view, () => first.weight.v++));
        crate.lid.Put(new Crate.Padded { twin = { v = first } });
        Assert.True(Dirties(view, () => first.weight.v++));
        Assert.False(Dirties(view, () => first.label.v = "other"));
        // A new twin dirties the view and moves the weight rule from first to second.
        Assert.True(Dirties(view, () => crate.lid.v!.twin.v = second));
        Assert.False(Dirties(view, () => first.weight.v++));
        Assert.Empty(first.callBacks);
    }

    [Fact]
    public void ANodeReachedTwiceIsFollowedUntilTheLastRouteIsGone()
    {
        var parent = new Crate.Padded();
        parent.items.Put(crate);
        // The parent is now reached both through twin and as the owner of crate.
        crate.twin.v = parent;
        var view = Wire(
            (wire, data) =>
            {
                wire.Slot(data.twin);
                wire.Parent<Crate.Padded>().DirtyOn(above => above.label);
            }
        );

        // Takes away the twin route to the parent and makes the crate follow itself; the null then
        // ends that route too. Neither may cut the Parent rule or the view's own tie to its crate.
        crate.twin.v = crate;
        crate.twin.v = null;
        Assert.True(Dirties(view, () => parent.label.v = "still heard"));
        Assert.Same(crate, view.data);

        view.setData(null);
        Assert.Empty(parent.callBacks);
    }

    [Fact]
    public void AStateThatEndsWhileItsLogicIsBeingBoundLeavesOnlyItsSuccessor()
    {
        var machine = new Machine();
        UpdateUtils.makeUpdate<MachineUpdate>(machine, game.Root);
        var start = new Machine.Start();

        // The first Step of StartUpdate already puts a Rest into the slot, so the state is
        // replaced while its logic is still being set up.
        machine.state.Put(start);
        game.Step();

        Assert.Empty(start.callBacks);
        // Inactive objects are included so that a StartUpdate merely switched off would be found
        // too.
        Assert.Empty(game.Runtime.Scenes.FindAll<StartUpdate>(includeInactive: true));
        Assert.Same(machine.state.v, game.Find<RestUpdate>().data);
    }

    [Fact]
    public void ASlotEditedAgainByAnEarlierListenerEndsWithOneView()
    {
        var (passing, staying) = (new Crate(), new Crate());
        // This Ear joins before the view, so its nested change reaches the view first and the
        // notice about passing arrives late. Setting staying again is no change, which ends the
        // recursion.
        Ear.On(crate).OnNotice = () => crate.lid.v = staying;
        Wire((wire, data) => wire.Slot(data.lid).Show(LeafView.Template));

        crate.lid.v = passing;

        Assert.Same(staying, Assert.Single(game.FindAll<LeafView>()).data);
        Assert.Empty(passing.callBacks);
    }

    [Fact]
    public void RulesRunInOrderAndHandlersHearTheValues()
    {
        List<string> calls = [];
        var embedded = game.Root.Add(new LeafView());
        Wire(
            (wire, data) =>
            {
                wire.On(data.weight, (old, now) => calls.Add($"{old}>{now}"));
                wire.Slot(data.lid)
                    .Bind(embedded)
                    .Do(
                        lid => calls.Add($"+{embedded.data?.uid}"),
                        lid => calls.Add($"-{lid.uid}{embedded.data}")
                    );
            }
        );

        crate.lid.Put(new Crate());
        crate.weight.v = 4;
        crate.lid.Put(new Crate());

        // Bind comes before Do, so the first handler sees embedded already holding crate 1, and
        // the second finds its data already null. The On handler is not called for the starting
        // value.
        Assert.Equal(["+1", "0>4", "-1", "+2"], calls);
    }

    [Fact]
    public void AViewWithTextsRedrawsInTheNewLanguage()
    {
        var view = Wire((wire, _) => wire.DirtyOnLanguage());
        var editor = new RequestChangeEnumUI.UIData();

        Assert.True(Dirties(view, () => Settings.instance.language.v = Language.Type.vi));
        // The language change alone marks views; the option texts stored in the editor data are
        // renewed by this call.
        Data.RefreshStrEditType(editor);

        Assert.Equal(["Ngay lập tức", "Sau này"], editor.options.vs);
    }

    /// <summary>
    /// The slot holds crates and RestUpdate needs a Machine.Rest, so it is refused on wiring, while
    /// the slot is still empty.
    /// </summary>
    [Fact]
    public void AComponentThatCouldNeverFitItsSlotIsRefused() =>
        Assert.Throws<ArgumentException>(() =>
            Wire((wire, data) => wire.Slot(data.lid).Run<RestUpdate>())
        );

    private static bool Dirties(CrateView view, Action edit)
    {
        // Clears earlier dirt so that the answer belongs to this edit; no Step follows, so the
        // flag must be set during the edit.
        view.refresh();
        edit();
        return view.dirty;
    }

    private CrateView Wire(Action<Wiring, Crate> wires)
    {
        // The rules must be in place before setData, which supplies the node they are applied to.
        var view = game.Root.Child("View").Add(new CrateView { Wires = wires });
        view.setData(crate);
        return view;
    }

    private sealed class LeafView : UIBehavior<Crate>
    {
        public static readonly Template<LeafView> Template = new(root => root.Add(new LeafView()));
    }

    private sealed class BoxView : UIBehavior<Crate>
    {
        public static readonly Template<BoxView> Template = new(root => root.Add(new BoxView()));

        protected override void Follow(Wiring wire, Crate data)
        {
            // Listens to the whole subtree of the lid, so nested crates gain listeners that must
            // go when the lid is replaced.
            wire.Slot(data.lid).Show(LeafView.Template).Subtree().DirtyOnAny();
            wire.Slot(data.items).Show(LeafView.Template);
        }
    }

    private sealed class Machine : Data
    {
        public readonly VD<Data> state = new(new Rest());

        public sealed class Start : Data;

        public sealed class Rest : Data;
    }

    private sealed class MachineUpdate : UpdateBehavior<Machine>
    {
        protected override void Follow(Wiring wire, Machine data) =>
            wire.Slot(data.state).Run<StartUpdate>().Run<RestUpdate>();
    }

    private sealed class StartUpdate : UpdateBehavior<Machine.Start>
    {
        protected override void Step(Machine.Start data) =>
            data.findDataInParent<Machine>()!.state.Put(new Machine.Rest());
    }

    private sealed class RestUpdate : UpdateBehavior<Machine.Rest>;
}
