using System.Collections.Concurrent;
using System.Reflection;

namespace Pelloran.Framework.Nodes;

/// <summary>The property fields of one node class and their name bytes, worked out once.</summary>
internal sealed class NodeLayout
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, NodeLayout> Layouts = new();

    private readonly FieldInfo[] fields;
    private readonly byte[] names;

    private NodeLayout(Type type)
    {
        fields = [.. PropertyFields(type)];
        names = new byte[fields.Length];
        var next = 0;
        for (var index = 0; index < fields.Length; index++)
        {
            names[index] =
                fields[index].GetCustomAttribute<NameByteAttribute>()?.Name ?? (byte)next;
            next = names[index] + 1;
        }
    }

    /// <summary>The declared value type of each property.</summary>
    public IEnumerable<Type> ValueTypes =>
        fields.SelectMany(each => each.FieldType.GenericTypeArguments);

    /// <summary>The layout of a node class, worked out once for the class.</summary>
    public static NodeLayout Of(Type type) =>
        Layouts.GetOrAdd(type, static type => new NodeLayout(type));

    /// <summary>Gives each property of a new node its owner and name.</summary>
    public WrapProperty[] Adopt(Data node)
    {
        var properties = new WrapProperty[fields.Length];
        for (var index = 0; index < fields.Length; index++)
        {
            properties[index] =
                (WrapProperty?)fields[index].GetValue(node)
                ?? throw new InvalidOperationException(
                    $"{node.GetType()}.{fields[index].Name} must be made by its field initialiser."
                );
            properties[index].Join(node, names[index]);
        }
        return properties;
    }

    // Metadata tokens follow the order of declaration, which GetFields alone does not promise.
    private static IEnumerable<FieldInfo> PropertyFields(Type type) =>
        type == typeof(Data)
            ? []
            : PropertyFields(type.BaseType!)
                .Concat(
                    type.GetFields(OwnFields)
                        .Where(each => each.FieldType.IsSubclassOf(typeof(WrapProperty)))
                        .OrderBy(each => each.MetadataToken)
                );
}
