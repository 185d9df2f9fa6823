namespace Pelloran.Framework.Nodes;

/// <summary>Fixes a property's name byte where the numbering has a gap; later ones count on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NameByteAttribute(byte name) : Attribute
{
    /// <summary>The name byte of the field.</summary>
    public byte Name { get; } = name;
}
