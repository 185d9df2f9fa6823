namespace Pelloran.Engine.Figures;

/// <summary>The bend of head, neck and trunk that brings a figure's mouth to its food.</summary>
internal sealed class Reach
{
    private const int Rounds = 200;
    private const float StepDegrees = 0.25f;

    /// <summary>The miss, in world units, that is as bad as one joint turned to its limit.</summary>
    private const float StrainCost = 0.15f;

    /// <summary>How far the trunk leans or crouches for what the joints leave, in the clips' unit.</summary>
    private const float LongestLean = 0.2f;

    private readonly Joint[] joints;
    private readonly float[] angles;
    private readonly Vector2 mouth;
    private readonly Vector2 food;
    private readonly Vector2 lean;

    public Reach(Rig rig, RigPoint mouth, Vector2 food, Func<int, float> limit, float unit)
    {
        (this.mouth, this.food) = (mouth.Position, food);
        List<Joint> chain = [];
        for (var part = mouth.Part; part != Rig.Root; part = rig.Parts[part].Parent)
            chain.Add(new(part, rig.Parts[part].Pivot, limit(part)));
        joints = [.. chain];
        angles = new float[joints.Length];

        // Small steps in turn share the bend among the joints, as a real neck does.
        for (var round = 0; round < Rounds; round++)
        for (var joint = 0; joint < joints.Length; joint++)
            _ = TryTurn(joint, -StepDegrees) || TryTurn(joint, StepDegrees);

        var most = LongestLean * unit;
        lean = Vector2.Clamp(Miss(), new(-most, -most), new(most, 0));
    }

    /// <summary>Adds as much of the bend to a pose as its reach channel asks for.</summary>
    public void Apply(Pose pose)
    {
        var amount = pose[Rig.Root, Channel.Reach];
        if (amount == 0 || joints.Length == 0)
            return;
        for (var i = 0; i < joints.Length; i++)
            pose[joints[i].Part, Channel.Angle] += angles[i] * amount;
        pose[joints[^1].Part, Channel.X] += lean.X * amount;
        pose[joints[^1].Part, Channel.Y] += lean.Y * amount;
    }

    private bool TryTurn(int joint, float degrees)
    {
        var (angle, cost) = (angles[joint], Cost());
        angles[joint] = Math.Clamp(angle + degrees, -joints[joint].Limit, joints[joint].Limit);
        if (Cost() < cost)
            return true;
        angles[joint] = angle;
        return false;
    }

    private float Cost()
    {
        var cost = Miss().LengthSquared();
        for (var i = 0; i < joints.Length; i++)
            cost += angles[i] == 0 ? 0 : MathF.Pow(StrainCost * angles[i] / joints[i].Limit, 2);
        return cost;
    }

    private Vector2 Miss()
    {
        var spot = mouth;
        for (var i = 0; i < joints.Length; i++)
        {
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(angles[i]), joints[i].Pivot);
            spot = Vector2.Transform(spot, turn);
        }
        return food - spot;
    }

    private readonly record struct Joint(int Part, Vector2 Pivot, float Limit);
}
