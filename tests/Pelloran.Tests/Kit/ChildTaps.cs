namespace Pelloran.Tests.Kit;

/// <summary>Taps at a small child's pace, on the game's manual clock.</summary>
public static class ChildTaps
{
    /// <summary>How long a small child's finger stays down.</summary>
    public const double Hold = 0.06;

    /// <summary>Presses at each point at its time, counted in seconds from now, and lets go a hold later.</summary>
    public static void Taps(this TestGame game, params (double At, Vector2 Point)[] taps) =>
        game.Taps([.. taps.Select(tap => (tap.At, tap.Point, Hold))]);

    /// <summary>Presses at each point at its time, counted in seconds from now, and lets go its hold later.</summary>
    public static void Taps(
        this TestGame game,
        params (double At, Vector2 Point, double Hold)[] taps
    )
    {
        var start = game.WallClock.GetUtcNow();
        foreach (var (at, point, hold) in taps)
        {
            Until(at);
            game.Press(point);
            Until(at + hold);
            game.Release();
        }

        // In frames no longer than usual, as the tweens of popups count at most a long frame's time.
        void Until(double seconds)
        {
            for (
                double left;
                (left = seconds - (game.WallClock.GetUtcNow() - start).TotalSeconds) > 1e-6;

            )
                game.Step(frameTime: (float)Math.Min(TestGame.FrameTime, left));
        }
    }

    /// <summary>
    /// A small child's run of taps on one spot: 24 double and triple taps a second apart, each press
    /// of them 0.12 to 0.3 s after the release before, and then 30 taps a second apart.
    /// </summary>
    public static void RunOfTaps(this TestGame game, Vector2 point)
    {
        var taps = new List<(double, Vector2)>();
        var at = 0.0;
        for (var series = 0; series < 24; series++)
        {
            var (presses, apart) = (2 + series % 2, Hold + 0.12 + 0.18 * series / 23);
            for (var press = 0; press < presses; press++)
                taps.Add((at + press * apart, point));
            at += (presses - 1) * apart + 1;
        }
        for (var tap = 0; tap < 30; tap++, at += 1)
            taps.Add((at, point));
        game.Taps([.. taps]);
    }

    /// <summary>Taps at one point so many times, a child's quickest apart.</summary>
    public static void TapsAt(this TestGame game, Vector2 point, int count, double apart = 0.12) =>
        game.Taps([.. Enumerable.Range(0, count).Select(i => (i * apart, point))]);
}
