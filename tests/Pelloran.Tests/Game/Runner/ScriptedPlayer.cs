/*
 * Plays a run using only presses and releases, by predicting each jump before making it. PlayUntil
 * asks ChooseGravity on every turn: a value means jump now, null means run one step further. The
 * prediction integrates the leader's path with the game's own gravity and step, and Jump then
 * holds or releases the press to match the gravity chosen.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Flow;
using Pelloran.Game.Runner;

namespace Pelloran.Tests.Game.Runner;

/// <summary>Looks at the way ahead as a player does, and only presses and releases.</summary>
public sealed class ScriptedPlayer(RunnerGame runner)
{
    private const float Notice = 4;
    private const float LastMoment = 0.5f;
    /// <summary>
    /// Height above the take-off point up to which the prediction leaves the upward speed
    /// unchanged.
    /// </summary>
    private const float PushOff = 0.55f;
    private const float Margin = 0.15f;
    /// <summary>
    /// Steps for which every press is held, even one meant as a short jump.
    /// </summary>
    private const int ShortPress = 9;

    private Vector2 Feet => runner.Leader.Owner.Position.XY();
    private float Radius => runner.Leader.rb.Shape!.Area.Width / 2;

    public void PlayUntil(Func<bool> done)
    {
        while (!done())
        {
            Assert.False(runner.IsOver, $"The run ended after {runner.Run.Distance} m.");
            if (ChooseGravity() is { } gravity)
                Jump(hold: gravity == Constants.H_GRAVITY);
            else
                runner.Game.Step();
        }
    }

    private static bool IsGround(Vector2 point, float within) =>
        MGRunner.GroundBelow(point, within) is not null;

    /// <summary>The gravity of the jump to make now; null to run on.</summary>
    private float? ChooseGravity()
    {
        if (!IsGround(Feet, within: 0.1f) || !IsDangerWithin(Notice))
            return null;
        // The short jump is preferred, then the held one. If neither is safe yet, the player runs
        // on, but with danger within half a unit it makes the held jump anyway.
        return IsSafe(Constants.GRAVITY) ? Constants.GRAVITY
            : IsSafe(Constants.H_GRAVITY) || IsDangerWithin(LastMoment) ? Constants.H_GRAVITY
            : null;
    }

    private bool IsDangerWithin(float distance)
    {
        // Samples the ground line every 0.2 units; a gap or a bomb at any sample counts as danger.
        for (var point = Feet; point.X < Feet.X + distance; point.X += 0.2f)
            if (!IsGround(point, within: 0.3f) || HitsBomb(point))
                return true;
        return false;
    }

    /// <summary>Whether a jump from here passes the danger and lands clear of the next.</summary>
    private bool IsSafe(float gravity)
    {
        var (at, passed) = (Feet, false);
        var velocity = new Vector2(runner.Leader.rb.Velocity.X, runner.Run.fixedVelY);
        while (at.Y > -Constants.HALF_HEIGHT_SCREEN && !HitsBomb(at))
        {
            // Landing counts only on the way down, after some danger was cleared, and with free
            // ground 0.6 units to either side.
            if (velocity.Y < 0 && IsGround(at, within: 0.2f))
                return passed
                    && IsClear(at with { X = at.X - 0.6f })
                    && IsClear(at with { X = at.X + 0.6f });
            passed |= !IsClear(at with { Y = Feet.Y });
            // Gravity starts above the push-off height and, once it has slowed the rise, keeps
            // acting on the way down too.
            if (velocity.Y < runner.Run.fixedVelY || at.Y > Feet.Y + PushOff)
                velocity.Y += gravity * GameClock.FixedStep;
            at += velocity * GameClock.FixedStep;
        }
        return false;
    }

    private bool IsClear(Vector2 feet) => IsGround(feet, within: 0.3f) && !HitsBomb(feet);

    /// <summary>
    /// Treats runner and bomb as circles. The runner's centre is one radius above the feet, and a
    /// fused runner ignores bombs.
    /// </summary>
    private bool HitsBomb(Vector2 feet) =>
        !runner.IsFused
        && runner.Run.mapManager.listObject.Exists(item =>
            item is { Tag: Tags.Bomb, Active: true }
            && item.Get<Body2D>()!.Shape!.Area is var area
            && Vector2.Distance(item.Position.XY() + area.Center, feet + new Vector2(0, Radius))
                < Radius + area.Width / 2 + Margin
        );

    private void Jump(bool hold)
    {
        runner.Press();
        // These steps also lift the feet off the ground; otherwise the wait below would take the
        // take-off point for the landing.
        runner.Game.Step(ShortPress);
        if (hold)
            runner.Game.RunUntil(() => runner.IsOver || IsGround(Feet, within: 0.1f));
        runner.Game.Release();
    }
}
