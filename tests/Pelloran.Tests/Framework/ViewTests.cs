/*
 * Tests the life of components bound to a node: creation, redrawing, release and destruction, for
 * views and for logic that runs routines. A test creates a component for the shared crate, changes
 * the node or the scene object, lets the game step, and then looks at what was drawn or which
 * listeners remain on the node.
 */
namespace Pelloran.Tests.Framework;

public sealed class ViewTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly Crate crate = Crate.Of(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AViewRedrawsOnceForManyChangesAndCostsNothingWhileClean()
    {
        var view = Show();
        game.Step(frames: 5);
        // The first drawing is not counted in Frames, and clean frames add nothing.
        Assert.Equal(0, view.Frames);

        crate.weight.v = 2;
        crate.weight.v = 3;
        game.Step(frames: 5);
        crate.label.v = "not followed";
        game.Step(frames: 5);

        // Value 2 is missing because both changes fell before the same step, and the label caused
        // no redraw.
        Assert.Equal([1, 3], view.Drawn);
        Assert.Equal(1, view.Frames);
    }

    [Fact]
    public void ANodeHasOneViewOfAType()
    {
        var view = UIUtils.Instantiate(crate, CrateView.Template, game.Root, Place.Center(40, 30))!;

        // Parent and place of the second call are ignored: the existing view comes back and keeps
        // its size of 40 by 30.
        Assert.Same(
            view,
            UIUtils.Instantiate(crate, CrateView.Template, game.Root.Child("Other"), Place.Full)
        );
        Assert.Same(view.Owner, crate.uiObject);
        Assert.Equal(new Vector2(40, 30), view.Owner.Size);
        Assert.Null(UIUtils.Instantiate(new Crate(), CrateView.Template, parent: null));
    }

    [Fact]
    public void ReleasingGoesByTypeAndLeavesOtherListeners()
    {
        var ear = Ear.On(crate);
        var view = Show();
        var logic = UpdateUtils.makeUpdate<Counter>(crate, game.Root)!;

        // The open generic type matches any view whatever its node type, but not the Counter,
        // which is an UpdateBehavior.
        Assert.Equal(1, crate.removeCallBackAndDestroy(typeof(UIBehavior<>)));
        game.Step();

        Assert.True(view.IsDestroyed);
        Assert.Null(crate.uiObject);
        Assert.Equal([ear, logic], crate.callBacks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedViewLeavesItsNodeEvenIfItWasNeverShown(bool shown)
    {
        // Under an inactive parent the view is never shown, yet it already listens to the crate
        // and must still leave it.
        var parent = new SceneObject("Parent", active: shown);
        UIUtils.Instantiate(crate, CrateView.Template, parent);

        parent.DestroyNow();

        Assert.Empty(crate.callBacks);
    }

    [Fact]
    public void ARoutinePausesWithItsComponentAndEndsWithItsRelease()
    {
        var counter = UpdateUtils.makeUpdate<Counter>(crate, game.Root)!;
        // The first Step runs inside makeUpdate and raises the weight from 1 to 2 before the first
        // wait.
        Assert.Equal(2, crate.weight.v);

        counter.makeDirty();
        // One wait ends within 1.5 seconds, giving 3. Had makeDirty started the routine afresh,
        // the result would be higher.
        game.Run(seconds: 1.5);
        counter.Owner.Active = false;
        game.Run(seconds: 5);
        Assert.Equal(3, crate.weight.v);

        counter.Owner.Active = true;
        // Half a second of the wait was left when the component was paused, so 0.7 seconds suffice
        // to reach 4.
        game.Run(seconds: 0.7);
        crate.removeCallBackAndDestroy(typeof(Counter));
        game.Run(seconds: 5);

        Assert.Equal(4, crate.weight.v);
    }

    [Fact]
    public void AMirroringViewTellsListenersOfItsSizeUntilItIsDestroyed()
    {
        var template = new Template<Mirror>(root => root.Add(new Mirror()));
        var view = UIUtils.Instantiate(crate, template, game.Root, Place.Center(10, 10))!;
        game.Step();
        var ear = new Ear();
        TransformData.AddCallBack(crate, ear);

        view.Owner.Size = new(10, 25);
        game.Step();
        // The last entry is taken because joining was heard too; the middle > separates old size
        // from new.
        Assert.Equal("Set 0 <10, 10>><10, 25>", ear.Heard[^1]);

        view.Owner.DestroyNow();
        Assert.Empty(view.transformData.callBacks);
        Assert.Null(crate.haveTransformData);
    }

    [Fact]
    public void RivalSingletonsAreReplacedByANewOne()
    {
        Lone[] rivals = [game.Root.Child("A").Add<Lone>(), game.Root.Child("B").Add<Lone>()];

        // With two rivals present, Instance returns neither but a third object, and later reads
        // must return that same one.
        var lone = Lone.Instance;
        game.Step();

        Assert.All(rivals, rival => Assert.True(rival.IsDestroyed));
        Assert.Same(lone, Lone.Instance);
        Assert.Contains("Class Lone exists multiple times", Assert.Single(game.Log.Errors));
    }

    private CrateView Show() => UIUtils.Instantiate(crate, CrateView.Template, game.Root)!;

    private sealed class Lone : Singleton<Lone>;

    private sealed class Mirror : UIHaveTransformDataBehavior<Crate>;

    private sealed class Counter : UpdateBehavior<Crate>
    {
        private Routine? counting;

        public override bool isShouldDisableUpdate() => false;

        /// <summary>
        /// May run again whenever the component is dirty; passing the field by ref lets
        /// startRoutine keep a routine that is already running.
        /// </summary>
        protected override void Step(Crate data) => startRoutine(ref counting, Count(data));

        private static IEnumerable<Wait> Count(Crate crate)
        {
            // Has no end of its own and stops when the component is released.
            while (true)
            {
                crate.weight.v++;
                yield return Wait.Seconds(1);
            }
        }
    }
}
