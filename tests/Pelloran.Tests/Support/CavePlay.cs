using Pelloran.Game.Cave;
using Pelloran.Game.Flow;

namespace Pelloran.Tests.Support;

/// <summary>Plays the cave with the pointer, as a child does.</summary>
public static class CavePlay
{
    /// <summary>Starts the game in a cave, and ends once it takes the pointer.</summary>
    public static TestGame OpenCave(int id, TestMachine? machine = null)
    {
        var game = TestGame.Launch(ScreenLoadManager.SCREEN_GAME, machine);
        Config.ID_CURRENT_CAVE = id;
        game.AwaitCave();
        return game;
    }

    /// <summary>
    /// Digs up every bone that is left in the cave (which may still be loading, or in the middle of a
    /// dig), and ends on the lab's first frame.
    /// </summary>
    public static void DigWholeCave(this TestGame game)
    {
        game.AwaitCave();
        var cave = game.Find<GameManager>();
        while (!cave.isComeToGallery)
        {
            if (cave.isDigBone)
                game.SweepBone();
            else
                game.DigBone(
                    game.Find<DinosaurBoneItem>(hole =>
                        hole is { HasBone: true, stateStone: DataSaveCave.Closed }
                    ).idBone
                );
        }
        game.AwaitScene(ScreenLoadManager.SCREEN_GALLERY);
    }

    /// <summary>Plays until stones can be tapped, or a bone left from before can be swept.</summary>
    public static void AwaitCave(this TestGame game)
    {
        game.AwaitScene(ScreenLoadManager.SCREEN_GAME);
        game.AwaitTurn();
    }

    /// <summary>The hole of a bone (0 to 4), or the first empty one for −1.</summary>
    public static DinosaurBoneItem Hole(this TestGame game, int bone) =>
        game.Find<DinosaurBoneItem>(hole => hole.idBone == bone);

    /// <summary>From the tap on its stone until the bone is in the bag.</summary>
    public static void DigBone(this TestGame game, int bone)
    {
        game.BreakStone(game.Hole(bone));
        game.SweepBone();
    }

    /// <summary>Ends with the bone lifted for the broom, or the hole shown to be empty.</summary>
    public static void BreakStone(this TestGame game, DinosaurBoneItem hole)
    {
        game.Tap(hole);
        Assert.True(game.Find<GameManager>().isDigBone, $"Hole {hole.idHole} took no tap.");
        game.AwaitTurn();
    }

    /// <summary>Sweeps the lifted bone clean, and ends once it is in the bag.</summary>
    public static void SweepBone(this TestGame game)
    {
        game.AwaitTurn();
        var brush = game.Find<LetterDraw>();
        var points = brush.PointsLeft.Select(point => point.XY()).ToList();
        Assert.All(points, point => Assert.True(Camera.Main!.View.Contains(point)));
        game.Press(game.PointAt(points[0]));
        foreach (var point in points)
            game.Glide(game.PointAt(point), frames: 3);
        game.Release();
        Assert.True(brush.FinishLetter, "The broom did not reach every point.");
        game.AwaitTurn();
    }

    private static void AwaitTurn(this TestGame game)
    {
        var cave = game.Find<GameManager>();
        game.RunUntil(() => !cave.isDigBone || cave.letterDraw.PointsLeft.Count > 0);
    }
}
