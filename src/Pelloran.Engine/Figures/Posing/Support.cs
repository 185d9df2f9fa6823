namespace Pelloran.Engine.Figures;

/// <summary>
/// A part that rests on the ground and never goes through it. A trunk, which rides on the root,
/// moves straight down; a neck or a tail turns about its pivot with all that rides on it.
/// </summary>
internal sealed class Support
{
    /// <summary>The most degrees that the ground pushes a neck or a tail back up.</summary>
    private const float SteepestLift = 60;

    private readonly Rig rig;
    private readonly int end;
    private readonly float limit;

    /// <summary>1 for a branch that points to the right of its pivot, -1 to the left.</summary>
    private readonly float side;

    public Support(Rig rig, int part, float limit)
    {
        (this.rig, Part, this.limit, end) = (rig, part, limit, rig.BranchEnd(part));
        var spots = rig.Parts[part..end].SelectMany(each => each.Outline);
        side = MathF.CopySign(1, spots.Sum(spot => spot.X - rig.Parts[part].Pivot.X));
    }

    public int Part { get; }

    /// <summary>Changes the pose by what the ground and the part's sink channel ask for.</summary>
    public void Settle(Pose pose, Matrix3x2[] places)
    {
        var sink = pose[Part, Channel.Sink];
        if (rig.Parts[Part].Parent == Rig.Root)
        {
            var gap = Outline.Bottom(rig.Parts[Part].Outline, places[Part]);
            pose[Part, Channel.Y] -= Math.Min(gap, gap < 0 ? 0 : gap * sink);
            return;
        }
        var room = RoomToTurn(places);
        var turn = room < 0 ? Math.Max(room, -SteepestLift) : Math.Min(room, limit) * sink;
        pose[Part, Channel.Angle] -= side * turn;
    }

    /// <summary>Degrees that the branch can turn down before it touches; negative when too low.</summary>
    private float RoomToTurn(Matrix3x2[] places)
    {
        var pivot = Vector2.Transform(rig.Parts[Part].Pivot, places[Part]);
        var room = MathF.PI;
        for (var part = Part; part < end; part++)
        {
            foreach (var spot in rig.Parts[part].Outline)
            {
                var arm = Vector2.Transform(spot, places[part]) - pivot;
                var radius = arm.Length();
                if (radius <= Math.Abs(pivot.Y) || arm.X * side <= 0)
                    continue;
                var dip = MathF.Asin(Math.Clamp(-arm.Y / radius, -1, 1));
                room = Math.Min(room, MathF.Asin(pivot.Y / radius) - dip);
            }
        }
        return float.RadiansToDegrees(room);
    }
}
