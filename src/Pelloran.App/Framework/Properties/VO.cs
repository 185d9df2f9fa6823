namespace Pelloran.Framework.Properties;

/// <summary>A property holding one value that it does not own.</summary>
public sealed class VO<T> : ValueProperty<T>
{
    /// <summary>Starts at the zero value: 0, false, null or the empty reference.</summary>
    public VO() { }

    /// <summary>Starts at a value.</summary>
    public VO(T defaultValue) => v = defaultValue;

    public override void copyWrapProperty(WrapProperty? other)
    {
        if (other is VO<T> source)
            v = source.v;
    }
}
