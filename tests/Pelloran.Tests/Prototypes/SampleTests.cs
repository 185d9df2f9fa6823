/*
 * Opens the Samples scene and checks its prototypes: a character's skill list, a playing clip and
 * a mover that flies to a dinosaur along half an ellipse. The flight tests take the mover from
 * StillMover, which fixes both ends, then start it and step the game frame by frame until isMoving
 * turns false.
 */
using Pelloran.Prototypes.Samples;
using Pelloran.Prototypes.Samples.Skills;

namespace Pelloran.Tests.Prototypes;

public sealed class SampleTests
{
    private const float Tolerance = 0.01f;

    [Fact]
    public void ACharacterLearnsItsDamageSkillsInOrderAndTheClipPlays()
    {
        using var game = TestGame.Open("Samples");
        var character = game.Find<AbstractCharacter>();

        var skills = character.listISkill.Cast<ActionDamageSkillData>();
        Assert.Equal([12, 30], skills.Select(skill => skill.damageSkillData.damage));
        // The first skill of the wanted type is chosen, and a type nobody has learned gives null.
        Assert.Same(character.listISkill[0], character.SelectSkill(TYPESKILL.DAMAGE));
        Assert.Null(character.SelectSkill(TYPESKILL.STUN));
        Assert.Equal("hello", game.Find<TestAnim>().anim.Current());

        character.listISkill.Clear();
        Assert.Null(Record.Exception(character.Attack));
    }

    /// <summary>
    /// Starts are measured from the end: left, right, slanted, straight above and below, and one of
    /// length 20, where the height has reached its limit.
    /// </summary>
    [Theory]
    [InlineData(-4, 0)]
    [InlineData(4, 0)]
    [InlineData(-3, 2)]
    [InlineData(3, 2)]
    [InlineData(0, 3)]
    [InlineData(0, -3)]
    [InlineData(20, -1)]
    public void TheMoverFliesOnceAlongTheUpperHalfOfItsEllipse(float startX, float startY)
    {
        using var game = TestGame.Open("Samples");
        var (mover, end) = StillMover(game, new(startX, startY));
        var start = mover.pointA.Position.XY();
        var (centre, a) = ((start + end) / 2, Vector2.Distance(start, end) / 2);
        // This is the square of the ellipse's half-height, hence y * y / b below and the root at
        // the peak. A start 4 away gives a = 2 and a blend of 2 / 6.4 = 0.3125; from 12.8 on it
        // stays at 1.
        var b = float.Lerp(
            mover.limitedBRadianBot,
            mover.limitedBRadianTop,
            MathF.Min(1, a / 6.4f)
        );
        var along = Vector2.Normalize(end - start);
        // A quarter turn of the flight direction, flipped when flying left so that it still points
        // up.
        var upwards = new Vector2(-along.Y, along.X) * (start.X < end.X ? 1 : -1);

        game.Hit(Key.A);
        // The second press comes during the flight and must not disturb it.
        game.Hit(Key.A);
        var (frames, highest, reached) = (0, 0f, -a);
        for (; mover.isMoving; frames++)
        {
            var offset = mover.targetMoving.Position.XY() - centre;
            var (x, y) = (Vector2.Dot(offset, along), Vector2.Dot(offset, upwards));
            Assert.Equal(1, x * x / (a * a) + y * y / b, Tolerance);
            // The mover never turns back and never dips below the line between the two ends.
            Assert.True(x >= reached - Tolerance && y >= -Tolerance);
            (reached, highest) = (x, MathF.Max(highest, y));
            game.Step();
        }

        Assert.Equal(MathF.Sqrt(b), highest, Tolerance);
        Assert.Equal(mover.timeMoving, frames * TestGame.FrameTime, 0.12f);
        Assert.Equal(0, Vector2.Distance(end, mover.targetMoving.Position.XY()), Tolerance);
        Assert.Equal(mover.destRatioScale, mover.targetMoving.LocalScale.X, Tolerance);
    }

    [Fact]
    public void AFlightOfNoLengthOnlyEasesTheScale()
    {
        using var game = TestGame.Open("Samples");
        var (mover, _) = StillMover(game, Vector2.Zero);
        (mover.timeMoving, mover.standardScl, mover.destRatioScale) = (1, 2, 5);
        var position = mover.targetMoving.Position = new(1, 2, 3);

        mover.Launch();
        game.Step(29);
        // The scale goes from 2 to 2 * 5 = 10. Near half time the cubic easing has done 0.5³ =
        // 0.125 of it, so about 3.
        Assert.Equal(2 + 8 * 0.125f, mover.targetMoving.LocalScale.X, 0.11f);
        game.RunUntil(() => !mover.isMoving, within: 0.6);

        Assert.Equal(10, mover.targetMoving.LocalScale.X, Tolerance);
        Assert.Equal(0, Vector3.Distance(position, mover.targetMoving.Position), Tolerance);
    }

    /// <summary>The scene's mover, with its dinosaur held still and its start measured from the end.</summary>
    private static (TestLineMove, Vector2 End) StillMover(TestGame game, Vector2 start)
    {
        var mover = game.Find<TestLineMove>();
        // A moving figure would carry the eating point, and with it the end of the path, away.
        mover.dinosaur.Owner.Get<Figure>()!.Enabled = false;
        mover.pointA = new("Start")
        {
            Position = mover.dinosaur.eatPoint.Position + start.WithZ(1),
        };
        return (mover, mover.dinosaur.eatPoint.Position.XY());
    }
}
