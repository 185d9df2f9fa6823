using Pelloran.Shell;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.WholeGame;

public class SceneChangeTests
{
    private const int Changes = 200;

    /// <summary>Rounds in which pools and caches fill.</summary>
    private const int WarmUp = 2;

    [Fact]
    public void TwoHundredSceneChangesLeaveListenersObjectsAndTexturesFlat()
    {
        using var game = TestGame.Open(
            machine: new TestMachine().WithSave(save => save.WithAlive(1, 2).WithFound(3))
        );
        game.Resize(160, 90);
        List<WeakReference> scenesLeft = [];
        for (var round = 0; round < WarmUp; round++)
            VisitEveryScene(game, scenesLeft);
        var (before, textures) = (Census.Of(game.Runtime), game.Runtime.Textures.Count);

        var rounds = Changes / SceneCatalog.All.Count + 1;
        for (var round = 0; round < rounds; round++)
            VisitEveryScene(game, scenesLeft);

        // Whatever one scene leaves behind is there once for every round.
        Assert.Empty(
            Census
                .Of(game.Runtime)
                .Select(now =>
                    (Type: now.Key, Growth: now.Value - before.GetValueOrDefault(now.Key))
                )
                .Where(each => each.Growth >= rounds)
                .Select(each => $"{each.Growth} {each.Type.Name}")
        );
        Assert.Equal(textures, game.Runtime.Textures.Count);
        // The census cannot see what a static holds; scratch space may still point at a recent scene.
        GC.Collect();
        Assert.InRange(scenesLeft.Count(scene => scene.IsAlive), 0, rounds - 1);
    }

    /// <summary>Ends in the empty scene, once every sound and toast is over.</summary>
    private static void VisitEveryScene(TestGame game, List<WeakReference> visited)
    {
        foreach (var scene in SceneCatalog.All)
        {
            Show(game, scene.Name);
            visited.Add(new(game.Root));
        }
        game.OpenSettings();
        game.Back();
        Show(game, TestGame.BlankScene);
        game.Step(100, GameClock.LongestFrame);
        game.Sounds.Clear();
    }

    private static void Show(TestGame game, string scene)
    {
        game.Runtime.Scenes.Load(scene);
        game.AwaitScene(scene);
        game.Run(0.5);
        game.PixelAt(0, 0);
    }
}
