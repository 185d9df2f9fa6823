namespace Pelloran.Framework.Nodes;

/// <summary>The optional range of a whole-number editor.</summary>
public abstract class IntLimit : Data
{
    /// <summary>Whether there is a range.</summary>
    public enum Type
    {
        No,
        Have,
    }

    /// <summary>Whether there is a range.</summary>
    public abstract Type getType();

    /// <summary>No range: any value goes.</summary>
    public sealed class No : IntLimit
    {
        public override Type getType() => Type.No;
    }

    /// <summary>A range from <c>min</c> to <c>max</c>.</summary>
    public sealed class Have : IntLimit
    {
        /// <summary>The least value.</summary>
        public readonly VO<int> min = new(0);

        /// <summary>The greatest value.</summary>
        public readonly VO<int> max = new(0);

        public override Type getType() => Type.Have;
    }
}
