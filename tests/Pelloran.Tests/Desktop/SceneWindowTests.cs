using Pelloran.Shell;

namespace Pelloran.Tests.Desktop;

public class SceneWindowTests
{
    // The splash is over by itself too soon to be waited for: it has the first launch's test.
    public static TheoryData<string> Scenes =>
        [.. SceneCatalog.All.Select(scene => scene.Name).Except([SplashScene.Name])];

    /// <summary>
    /// Long enough for every scene to have come to rest. The window is looked at when the machine
    /// allows, so what it is compared with must stay: the terrain's island takes some four seconds to
    /// rise, and its view five to swing round, and a look at a moment of that could be missed.
    /// </summary>
    private const double Settled = 10;

    [WindowTheory, MemberData(nameof(Scenes))]
    public void ASceneDrawsAsItDoesWithoutAWindowPrintsNothingAndQuitsCleanly(string scene)
    {
        var expected = Glimpse.OfScene(scene, WithADinosaur(new TestMachine()), Settled);
        using var game = new RealGame();
        WithADinosaur(game.Machine);

        game.Launch("--scene", scene);
        game.AwaitPicture(picture => new Glimpse(picture).LooksLike(expected));

        Assert.False(expected.IsBlank);
        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Output.Concat(game.Process.Errors));
    }

    private static TestMachine WithADinosaur(TestMachine machine) =>
        machine.WithSave(save => save.WithAlive(1));
}
