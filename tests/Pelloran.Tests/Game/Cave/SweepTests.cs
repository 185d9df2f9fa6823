/*
 * Checks how a stroke across a lifted bone takes its dust off, through the LetterDraw that tracks
 * the points still to be swept. Most tests start from WithLiftedSkull, which breaks the stone over
 * one bone of cave 1 and hands out the brush. They then steer the pointer in world coordinates and
 * judge the result by captured pixels, by PointsLeft, or by the broom and its sounds. The last
 * test repeats a blind scribble over the five bones of each cave.
 */
using Pelloran.Game.Cave;
using SkiaSharp;

namespace Pelloran.Tests.Game.Cave;

public class SweepTests
{
    private const int Skull = 4;

    private static TestGame WithLiftedSkull(out LetterDraw brush)
    {
        // The stone has to be broken before the lookup, because the brush is searched for as it
        // exists once the bone is lifted.
        var game = CavePlay.OpenCave(1);
        game.BreakStone(game.Hole(Skull));
        brush = game.Find<LetterDraw>();
        return game;
    }

    /// <summary>The bone alone, without broom and whirling dust, sampled along a line of the world.</summary>
    private static List<SKColor> Along(TestGame game, LetterDraw brush, Vector2 from, Vector2 to)
    {
        // The brush's owner is switched off only for the capture, so that broom and dust cannot
        // colour the samples, and is switched on again before anything else runs.
        brush.Owner.Active = false;
        using var picture = game.Runtime.Capture();
        brush.Owner.Active = true;
        // Twenty samples run from step 0 to 19, and 19 / 19 = 1, so both ends are included. The
        // row is counted from the picture's height because y grows upwards in PointAt and
        // downwards in the bitmap.
        return
        [
            .. Enumerable
                .Range(0, 20)
                .Select(step => game.PointAt(Vector2.Lerp(from, to, step / 19f)))
                .Select(at => picture.GetPixel((int)at.X, picture.Height - (int)at.Y)),
        ];
    }

    [Fact]
    public void AStrokeWithinOneFrameLeavesNoDustOnItsWay()
    {
        using var game = WithLiftedSkull(out var brush);
        var (from, to) = (new Vector2(-1.5f, -0.5f), new Vector2(1.5f, -0.5f));
        var dusty = Along(game, brush, from, to);

        // Doubling x stretches the stroke to run from -3 to 3, past both ends of the sampled line
        // from -1.5 to 1.5, all in one frame.
        game.Drag(game.PointAt(from * new Vector2(2, 1)), game.PointAt(to * new Vector2(2, 1)), 1);
        var quick = Along(game, brush, from, to);
        // A slow second stroke over the same line must change no sample, which shows that the
        // quick one had already cleaned the whole way.
        game.Drag(game.PointAt(from), game.PointAt(to), frames: 60);

        Assert.All(dusty.Zip(quick), pixel => Assert.NotEqual(pixel.First, pixel.Second));
        Assert.Equal(Along(game, brush, from, to), quick);
        Assert.False(brush.FinishLetter);
    }

    [Fact]
    public void OnlyPointsWithinReachAreStruckOffAndTheyStayOff()
    {
        using var game = WithLiftedSkull(out var brush);
        // With the highest point as target, a press straight above it is at least as far from the
        // other points, so 0.47 units is out of reach of them all while 0.43 reaches this one.
        var highest = brush.PointsLeft.MaxBy(point => point.Y);

        game.Tap(game.PointAt(highest.XY() + new Vector2(0, 0.47f)));
        Assert.Contains(highest, brush.PointsLeft);

        game.Press(game.PointAt(highest.XY() + new Vector2(0, 0.43f)));
        Assert.True(game.Sounds.IsAudible("brush") && brush.choiquet.Owner.Active);
        game.Release();
        Assert.False(game.Sounds.IsAudible("brush") || brush.choiquet.Owner.Active);
        Assert.DoesNotContain(highest, brush.PointsLeft);

        game.SweepBone();
        // Bone ids are ten times the dinosaur's id plus the bone's index, so bone 4 of cave 1 is
        // saved as 14.
        Assert.Equal([14], game.Saved().bones);
    }

    [Fact]
    public void TheHintComesBeforeTheFirstTouchAndGivesWayToIt()
    {
        using var game = WithLiftedSkull(out var brush);
        var broom = brush.choiquet.Owner;
        game.RunUntil(() => broom.Active, within: 3);
        Assert.Equal(1, game.Sounds.Count("ChoiquetTutorial"));

        game.Tap(game.PointAt(default));
        // The touch restarts the wait: the broom is still away after 2.8 seconds and back by 3.2.
        game.Run(2.8);
        Assert.False(broom.Active);
        game.Run(0.4);
        Assert.True(broom.Active);
        Assert.Equal(2, game.Sounds.Count("ChoiquetTutorial"));
    }

    [Theory, MemberData(nameof(DigTests.Caves), MemberType = typeof(DigTests))]
    public void AScribbleThatAimsAtNothingCleansEveryBone(int id)
    {
        using var game = CavePlay.OpenCave(id);
        var cave = game.Find<GameManager>();
        for (var bone = 0; bone < 5; bone++)
        {
            game.BreakStone(game.Hole(bone));
            Assert.InRange(cave.letterDraw.PointsLeft.Count, 3, 24);

            game.Press(game.PointAt(new(-3, 1.5f)));
            // Six rounds start at y = 1.5, 0.7, -0.1, -0.9, -1.7 and -2.5. Each goes level to the
            // right and slants back 0.8 lower, so the last ends at -3.3.
            for (var y = 1.5f; y > -3; y -= 0.8f)
            {
                game.Glide(game.PointAt(new(3, y)), frames: 2);
                game.Glide(game.PointAt(new(-3, y - 0.8f)), frames: 2);
            }
            game.Release();

            Assert.True(cave.letterDraw.FinishLetter, $"Bone {bone} is still dusty.");
            // The next stone may only be broken once the cave has finished with this bone.
            game.RunUntil(() => !cave.isDigBone);
        }
    }
}
