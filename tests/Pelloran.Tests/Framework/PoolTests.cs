/*
 * Tests the reuse of view copies through a recycle bin. The constructor registers a host whose
 * Sorvik component holds the bin, tests adjust the bin's settings before the first spawn, and
 * released copies are then counted in the bin or among the host's children. Time and scene changes
 * are driven by hand through the test game.
 */
namespace Pelloran.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SorvikRecycleBin bin = new(CrateView.Template);

    /// <summary>
    /// The host gets the very bin object the tests hold, so settings made later in a test still
    /// reach it.
    /// </summary>
    public PoolTests() =>
        game.Runtime.Resources.Register(
            PoolHost.ResourceName,
            () =>
                new Template<Sorvik>(root =>
                    root.Add(new Sorvik { recycleBinCollection = { bin } })
                )
        );

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReleasedViewComesBackForAnotherNodeAndForgetsTheFirst()
    {
        bin.instancesToAllocateIfEmpty = 3;
        var (first, second) = (Crate.Of(1), Crate.Of(2));
        var view = UIUtils.Instantiate(first, CrateView.Template, game.Root)!;
        // The empty bin made three copies and handed one out.
        Assert.Equal(2, bin.IdleCount);

        first.removeCallBackAndDestroy(typeof(CrateView));
        Assert.Equal((false, 1), (view.Owner.Active, view.Despawns));
        // The view released last is given out ahead of the two idle ones, and from here on it must
        // ignore the first node.
        Assert.Same(view, UIUtils.Instantiate(second, CrateView.Template, game.Root));
        first.weight.v = 9;
        game.Step();

        Assert.Equal([1, 2], view.Drawn);
        Assert.Same(game.Root, view.Owner.Parent);
    }

    /// <summary>
    /// With limit 2 the third view is a plain copy; with limit 0 or no refill, all three are.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 1)]
    [InlineData(5, 0)]
    public void ABinThatGivesNothingFallsBackToAPlainCopy(int hardLimit, int refill)
    {
        (bin.imposeHardLimit, bin.hardLimit, bin.instancesToAllocateIfEmpty) = (
            true,
            hardLimit,
            refill
        );

        var views = Spawn(3);
        views.ForEach(Sorvik.normalDespawn);
        game.Step();

        Assert.True(views[^1].IsDestroyed);
        // The product works because refill is 0 or 1: 1 * 2 leaves two idle, while 1 * 0 and 0 * 5
        // leave none.
        Assert.Equal(refill * hardLimit, bin.IdleCount);
    }

    [Fact]
    public void SurplusCopiesAreCulledBitByBit()
    {
        (bin.cullExcessTemplates, bin.cullInterval) = (true, 9);
        Spawn(10).ForEach(Sorvik.normalDespawn);

        // Ten idle copies shrink by three, then by two, and then stay at five.
        foreach (var left in new[] { 7, 5, 5 })
        {
            game.Run(seconds: 10.1);
            Assert.Equal(left, PoolHost.instance!.Owner.Children.Count);
        }
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAPersistentBinOutlivesAChangeOfScene(bool persists, int idleAfterwards)
    {
        bin.persistBetweenScenes = persists;
        Spawn(1).ForEach(Sorvik.normalDespawn);

        // The first change of scene spares the idle copy with either setting, so it takes the
        // second to tell them apart.
        Load("First");
        Assert.Equal(1, bin.IdleCount);
        Load("Second");

        Assert.Equal(idleAfterwards, PoolHost.instance!.Owner.Children.Count);
    }

    /// <summary>
    /// Keeps the order of spawning, on which the check of the last view relies.
    /// </summary>
    private List<CrateView> Spawn(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => Sorvik.normalSpawn(CrateView.Template, game.Root)),
        ];

    private void Load(string name)
    {
        game.Runtime.Scenes.Register(new Scene(name, _ => { }));
        game.Runtime.Scenes.Load(name);
        game.Step();
    }
}
