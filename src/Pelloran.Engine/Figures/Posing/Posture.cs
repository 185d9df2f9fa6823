namespace Pelloran.Engine.Figures;

/// <summary>
/// Where every part of a figure is in a pose, once the body plan has had its say: feet stay where
/// the clip puts them, and nothing goes through the ground, which is at y = 0.
/// </summary>
public sealed class Posture
{
    private readonly Rig rig;
    private readonly BodyPlan plan;
    private readonly Pose pose;
    private readonly Matrix3x2[] places;
    private readonly float[] opacities;

    /// <summary>Starts in the set-up pose.</summary>
    public Posture(FigureData data)
    {
        (rig, plan) = (data.Rig, data.Plan);
        pose = new Pose(rig);
        places = new Matrix3x2[rig.Parts.Length];
        opacities = new float[rig.Parts.Length];
        Take(new Pose(rig));
    }

    /// <summary>What moves a part from where it is drawn to where it is now.</summary>
    public Matrix3x2 Place(int part) => places[part];

    /// <summary>A part's opacity, with that of the parts it rides on.</summary>
    public float Opacity(int part) => opacities[part];

    /// <summary>Where a point is now.</summary>
    public Vector2 Position(RigPoint point) =>
        Vector2.Transform(point.Position, places[point.Part]);

    /// <summary>The height of the lowest spot of a part's own shapes.</summary>
    public float Bottom(int part) => Outline.Bottom(rig.Parts[part].Outline, places[part]);

    /// <summary>Places every part for a pose.</summary>
    public void Take(Pose wanted)
    {
        pose.CopyFrom(wanted);
        plan.Reach?.Apply(pose);

        // The root moves last, and takes the ground along: that is how a figure leaves it.
        places[Rig.Root] = Matrix3x2.Identity;
        PlaceRiders(Rig.Root);
        foreach (var support in plan.Supports)
        {
            support.Settle(pose, places);
            PlacePart(support.Part);
            PlaceRiders(support.Part);
        }
        foreach (var leg in plan.Legs)
        {
            var (limb, foot) = leg.Solve(pose, places[rig.Parts[leg.Limb].Parent]);
            places[leg.Limb] = limb;
            PlaceRiders(leg.Limb);
            places[leg.Foot] = foot;
            PlaceRiders(leg.Foot);
        }

        var root = Local(Rig.Root);
        for (var part = 0; part < places.Length; part++)
        {
            places[part] *= root;
            var inherited = part == Rig.Root ? 1 : opacities[rig.Parts[part].Parent];
            opacities[part] = inherited * Math.Clamp(pose[part, Channel.Opacity], 0, 1);
        }
    }

    private void PlaceRiders(int part)
    {
        for (int rider = part + 1, end = rig.BranchEnd(part); rider < end; rider++)
            PlacePart(rider);
    }

    private void PlacePart(int part) => places[part] = Local(part) * places[rig.Parts[part].Parent];

    private Matrix3x2 Local(int part)
    {
        var pivot = rig.Parts[part].Pivot;
        return Matrix3x2.CreateScale(pose[part, Channel.ScaleX], pose[part, Channel.ScaleY], pivot)
            * pose.Turn(part, pivot)
            * Matrix3x2.CreateTranslation(pose.Offset(part));
    }
}
