namespace Pelloran.Engine.Timing;

/// <summary>Starts tweens on scene objects.</summary>
public static class Tweening
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this SceneObject target, Vector3 world, float seconds) =>
        Between(
            target,
            TweenChannel.Position,
            seconds,
            () => target.Position,
            _ => world,
            to => target.Position = to
        );

    /// <summary>Moves to a position in the parent's coordinates.</summary>
    public static Tween MoveLocalTo(this SceneObject target, Vector3 local, float seconds) =>
        target.MoveLocal(_ => local, seconds);

    /// <summary>Moves by a distance in the parent's coordinates.</summary>
    public static Tween MoveBy(this SceneObject target, Vector3 distance, float seconds) =>
        target.MoveLocal(from => from + distance, seconds);

    /// <summary>Scales to a local scale.</summary>
    public static Tween ScaleTo(this SceneObject target, Vector3 scale, float seconds) =>
        Between(
            target,
            TweenChannel.Scale,
            seconds,
            () => target.LocalScale,
            _ => scale,
            to => target.LocalScale = to
        );

    /// <summary>Scales to the same local scale on every axis.</summary>
    public static Tween ScaleTo(this SceneObject target, float scale, float seconds) =>
        target.ScaleTo(Vectors.Uniform(scale), seconds);

    /// <summary>Turns to a local angle, in degrees counter-clockwise.</summary>
    public static Tween RotateTo(this SceneObject target, float degrees, float seconds) =>
        Between(
            target,
            TweenChannel.Angle,
            seconds,
            () => new(target.LocalAngle),
            _ => new(degrees),
            to => target.LocalAngle = to.X
        );

    /// <summary>Fades to an opacity, which its children take on.</summary>
    public static Tween FadeTo(this SceneObject target, float opacity, float seconds) =>
        Between(
            target,
            TweenChannel.Opacity,
            seconds,
            () => new(target.Opacity),
            _ => new(opacity),
            to => target.Opacity = to.X
        );

    /// <summary>Jitters by up to <paramref name="amount"/>, less and less, and ends where it began.</summary>
    public static Tween Shake(this SceneObject target, Vector3 amount, float seconds) =>
        new(
            target,
            TweenChannel.Position,
            seconds,
            () =>
            {
                var (rest, random) = (target.LocalPosition, target.Runtime.Random);
                return share =>
                    target.LocalPosition =
                        rest
                        + amount
                            * (1 - share)
                            * new Vector3(
                                random.Range(-1f, 1f),
                                random.Range(-1f, 1f),
                                random.Range(-1f, 1f)
                            );
            }
        );

    /// <summary>Hands a changing number to <paramref name="apply"/>, for as long as the object lives.</summary>
    public static Tween TweenValue(
        this SceneObject target,
        float from,
        float to,
        float seconds,
        Action<float> apply
    ) => new(target, TweenChannel.Free, seconds, () => share => apply(float.Lerp(from, to, share)));

    /// <summary>Stops every tween of the object where it is.</summary>
    public static void StopTweens(this SceneObject target) => target.Runtime.Tweens.StopAll(target);

    private static Tween MoveLocal(
        this SceneObject target,
        Func<Vector3, Vector3> end,
        float seconds
    ) =>
        Between(
            target,
            TweenChannel.Position,
            seconds,
            () => target.LocalPosition,
            end,
            to => target.LocalPosition = to
        );

    private static Tween Between(
        SceneObject target,
        TweenChannel channel,
        float seconds,
        Func<Vector3> read,
        Func<Vector3, Vector3> end,
        Action<Vector3> write
    ) =>
        new(
            target,
            channel,
            seconds,
            () =>
            {
                var from = read();
                var to = end(from);
                return share => write(Vector3.Lerp(from, to, share));
            }
        );
}
