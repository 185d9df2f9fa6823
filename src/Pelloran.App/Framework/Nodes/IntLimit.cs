namespace Pelloran.Framework.Nodes;

/// <summary>The optional range of a whole-number editor.</summary>
public abstract class IntLimit : Data
{
    public enum Type
    {
        No,
        Have,
    }

    public abstract Type getType();

    public sealed class No : IntLimit
    {
        public override Type getType() => Type.No;
    }

    public sealed class Have : IntLimit
    {
        public readonly VO<int> min = new(0);
        public readonly VO<int> max = new(0);

        public override Type getType() => Type.Have;
    }
}
