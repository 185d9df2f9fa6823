using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Prototypes.Samples;

/// <summary>When A is released, flies an object to a dinosaur's eating point along half an ellipse.</summary>
public sealed class TestLineMove : Component
{
    public required SceneObject pointA;
    public required SceneObject targetMoving;
    public bool isMoving;
    public float timeMoving = 1;

    /// <summary>The square of the arc's height for a flight across the whole screen.</summary>
    public float limitedBRadianTop;

    /// <summary>The square of the arc's height for a flight of no length.</summary>
    public float limitedBRadianBot;

    /// <summary>The scale at the end, as a factor of <see cref="standardScl"/>.</summary>
    public float destRatioScale = 1;
    public float standardScl = 1;
    public required DinosaurSkeletonData dinosaur;

    /// <summary>Starts a flight, unless one is under way.</summary>
    public void Launch()
    {
        if (!isMoving)
            Run(IEMoving());
    }

    protected override void OnStart() =>
        Log.Info($"tan 90: {float.RadiansToDegrees(MathF.Atan(float.PositiveInfinity))}");

    protected override void OnFrame()
    {
        if (Runtime.Input.WasReleased(Key.A))
            Launch();
    }

    private IEnumerable<Wait> IEMoving()
    {
        isMoving = true;
        var (from, to) = (pointA.Position.XY(), dinosaur.eatPoint.Position.XY());
        var positionAt = from == to ? StandStill() : Arc(from, to);
        for (var progress = 0f; progress < 1; )
        {
            progress += Time.Delta / timeMoving;
            var eased = MathF.Min(1, EaseExtensions.easeInCubic(0, 1, progress));
            targetMoving.LocalScale = Vectors.Uniform(
                standardScl * float.Lerp(1, destRatioScale, eased)
            );
            targetMoving.Position = positionAt(eased);
            yield return Wait.Frame;
        }
        isMoving = false;
    }

    private Func<float, Vector3> StandStill()
    {
        var position = targetMoving.Position;
        return _ =>
        {
            Log.Debug($"Pos.x: {position}");
            return position;
        };
    }

    /// <summary>The upper half of the ellipse x²/a² + y²/b = 1, turned to lie on the chord.</summary>
    private Func<float, Vector3> Arc(Vector2 from, Vector2 to)
    {
        var centre = (from + to) / 2;
        var alpha = MathF.Atan((to.Y - from.Y) / (from.X - to.X));
        var a = Vector2.Distance(from, centre);
        var shareOfScreen = MathF.Min(1, a / Constants.HALF_WIDTH_SCREEN);
        var b = float.Lerp(limitedBRadianBot, limitedBRadianTop, shareOfScreen);
        Log.Debug($"Alpha: {alpha}");
        Log.Debug($"elipse: a: {a} - b: {b}");

        var ontoChord = Matrix3x2.CreateRotation(-alpha) * Matrix3x2.CreateTranslation(centre);
        var depth = targetMoving.Position.Z;
        return eased =>
        {
            var along = (from.X < to.X ? 1 : -1) * (2 * eased - 1);
            var onEllipse = new Vector2(a * along, MathF.Sqrt(b * (1 - along * along)));
            var position = Vector2.Transform(onEllipse, ontoChord);
            Log.Debug("------------------------------");
            Log.Debug($"xt: {onEllipse.X} - yt: {onEllipse.Y}");
            Log.Debug($"xs: {position.X} - ys: {position.Y}");
            return position.WithZ(depth);
        };
    }
}
