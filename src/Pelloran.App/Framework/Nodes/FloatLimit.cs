namespace Pelloran.Framework.Nodes;

/// <summary>The optional range of a float editor.</summary>
public abstract class FloatLimit : Data
{
    public enum Type
    {
        No,
        Have,
    }

    public abstract Type getType();

    public sealed class No : FloatLimit
    {
        public override Type getType() => Type.No;
    }

    public sealed class Have : FloatLimit
    {
        public readonly VO<float> min = new(0);
        public readonly VO<float> max = new(0);

        public override Type getType() => Type.Have;
    }
}
