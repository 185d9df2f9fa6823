namespace Pelloran.Engine.Figures;

/// <summary>A value for every channel of every part of a rig.</summary>
public sealed class Pose
{
    private const int ChannelCount = (int)Channel.Reach + 1;
    private readonly float[] values;

    /// <summary>Makes the rig's set-up pose: the figure as it is drawn.</summary>
    public Pose(Rig rig)
    {
        values = new float[rig.Parts.Length * ChannelCount];
        for (var part = 0; part < rig.Parts.Length; part++)
        {
            this[part, Channel.ScaleX] = this[part, Channel.ScaleY] = 1;
            this[part, Channel.Opacity] = rig.Parts[part].Opacity;
        }
    }

    /// <summary>One channel of one part; offsets are in world units.</summary>
    public ref float this[int part, Channel channel] =>
        ref values[part * ChannelCount + (int)channel];

    /// <summary>A part's two offsets.</summary>
    public Vector2 Offset(int part) => new(this[part, Channel.X], this[part, Channel.Y]);

    /// <summary>A part's angle, as a turn about a place.</summary>
    public Matrix3x2 Turn(int part, Vector2 about) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(this[part, Channel.Angle]), about);

    /// <summary>Takes over another pose of the same rig.</summary>
    public void CopyFrom(Pose other) => other.values.CopyTo(values, 0);

    /// <summary>Moves this fraction of the way to another pose of the same rig.</summary>
    public void BlendTowards(Pose other, float amount)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], amount);
    }
}
