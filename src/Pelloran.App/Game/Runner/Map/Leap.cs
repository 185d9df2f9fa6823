namespace Pelloran.Game.Runner;

/// <summary>A jump at one running speed and under one (negative) gravity.</summary>
public readonly record struct Leap(float Speed, float TakeOff, float Gravity)
{
    private const float BombHeight = 1.2f;

    public float Height => TakeOff * TakeOff / (-2 * Gravity);

    public float Width => -2 * Speed * TakeOff / Gravity;

    /// <summary>The ground covered until it is high enough to clear a bomb.</summary>
    public float RunUp =>
        Speed * (MathF.Sqrt(TakeOff * TakeOff + 2 * Gravity * BombHeight) - TakeOff) / Gravity;

    /// <summary>A gap that it crosses with room to spare, to a platform <paramref name="rise"/> higher.</summary>
    public float Gap(float rise) => Speed * (TakeOff + MathF.Abs(Height - rise)) / -Gravity;
}
