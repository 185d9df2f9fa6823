namespace Pelloran.Engine.Figures;

/// <summary>A foot that stays where the clip puts it, and the limb that joins it to the body.</summary>
internal sealed class Leg
{
    /// <summary>A limb pulled longer than this takes its foot off the ground.</summary>
    private const float LongestStretch = 1.2f;

    /// <summary>Half of a limb's shortening is squash; for the rest it slides into the body.</summary>
    private const float SquashShare = 0.5f;

    /// <summary>How far from its hip a folded leg's foot lies at most, in lengths of the limb.</summary>
    private const float WidestFold = 0.94f;

    private readonly Vector2 hip;
    private readonly Vector2 ankle;
    private readonly Vector2[] sole;
    private readonly float length;
    private readonly float ground;

    public Leg(Rig rig, int foot)
    {
        (Foot, Limb) = (foot, rig.Parts[foot].Parent);
        (hip, ankle, sole) = (
            rig.Parts[Limb].Pivot,
            rig.Parts[foot].Pivot,
            rig.Parts[foot].Outline
        );
        length = Vector2.Distance(hip, ankle);
        if (Limb == Rig.Root || length == 0 || sole.Length == 0)
            throw new FormatException($"\"{rig.Parts[foot].Name}\" is not a foot on a leg.");
        ground = Outline.Bottom(sole, Matrix3x2.Identity);
    }

    public int Limb { get; }

    public int Foot { get; }

    public (Matrix3x2 Limb, Matrix3x2 Foot) Solve(Pose pose, Matrix3x2 body)
    {
        var from = Vector2.Transform(hip + pose.Offset(Limb), body);
        var to = ankle + pose.Offset(Foot);

        // A tilted foot rolls on its heel or its toes.
        var tilt = pose.Turn(Foot, ankle);
        to.Y = Math.Max(to.Y, ankle.Y + ground - Outline.Bottom(sole, tilt));
        to.X = Fold(from, to, pose[Foot, Channel.Fold]);

        var stretch = Vector2.Distance(from, to) / length;
        if (stretch > LongestStretch)
            to = Vector2.Lerp(from, to, LongestStretch / stretch);
        float scale =
            stretch < 1 ? float.Lerp(1, stretch, SquashShare) : Math.Min(stretch, LongestStretch);

        var step = Matrix3x2.CreateTranslation(to - ankle);
        var limb =
            Matrix3x2.CreateRotation(-Heading(hip - ankle), ankle)
            * Matrix3x2.CreateScale(scale, 1, ankle)
            * Matrix3x2.CreateRotation(Heading(from - to), ankle);
        return (limb * step, tilt * step);
    }

    private float Fold(Vector2 from, Vector2 to, float amount)
    {
        var height = Math.Clamp((from.Y - to.Y) / length, 0, 1);
        var slack = length * Math.Min(MathF.Sqrt(1 - height * height), WidestFold);
        return float.Lerp(to.X, from.X + MathF.CopySign(slack, amount), Math.Abs(amount));
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);
}
