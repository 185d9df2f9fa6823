namespace Pelloran.Engine.Timing;

/// <summary>Smooth random values: near inputs give near results.</summary>
public sealed class Noise(int seed)
{
    /// <summary>A value from −1 to 1 that turns about once for each unit of <paramref name="position"/>.</summary>
    public float At(double position, int channel = 0)
    {
        var cell = Math.Floor(position);
        var share = Ease.InOutSine((float)(position - cell));
        return float.Lerp(Corner((int)cell, channel), Corner((int)cell + 1, channel), share);
    }

    /// <summary>Three independent values.</summary>
    public Vector3 VectorAt(double position) => new(At(position), At(position, 1), At(position, 2));

    private float Corner(int cell, int channel)
    {
        var hash = (uint)(cell * 374761393 + channel * 668265263 + seed);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) / (float)uint.MaxValue * 2 - 1;
    }
}
