using System.Globalization;

namespace Pelloran.Framework.Nodes;

public abstract partial class Data
{
    /// <summary>The name byte of the holding property; 0 for a top node.</summary>
    public byte propertyName => p?.n ?? 0;

    /// <summary>The owner of the holding property; null for a top node.</summary>
    public Data? getDataParent() => p?.p;

    /// <summary>Appends every ancestor, the nearest first.</summary>
    public void getParentList(List<Data> parents)
    {
        for (var node = getDataParent(); node is not null; node = node.getDataParent())
            parents.Add(node);
    }

    /// <summary>Whether the node is a <typeparamref name="T"/>.</summary>
    public bool isCorrectType<T>() => this is T;

    /// <summary>The nearest <typeparamref name="T"/> from this node upwards, itself included.</summary>
    public T? findDataInParent<T>()
        where T : class => this as T ?? getDataParent()?.findDataInParent<T>();

    /// <summary>Whether the top node of this tree is marked <see cref="isRoot"/>.</summary>
    public bool isHaveRoot() => getDataParent()?.isHaveRoot() ?? isRoot;

    /// <summary>The path from this node up to an ancestor (or the top), the deepest step first.</summary>
    public List<SI> makeSearchInforms(Data? endParentData = null)
    {
        List<SI> path = [];
        for (var node = this; node is not null; node = node.getDataParent())
        {
            path.Add(new SI(node.uid, node.propertyName));
            if (node == endParentData)
                break;
        }
        return path;
    }

    /// <summary>The path to the top, flattened to uid and name in turn.</summary>
    public List<uint> makeUIntSearchInforms() =>
        [.. makeSearchInforms().SelectMany(step => new[] { step.i, step.n })];

    /// <summary>Follows a path downwards; its last step must name this node.</summary>
    public Data? findData(List<SI> path)
    {
        if (path is not [.., var top] || top.i != uid || (p is not null && top.n != p.n))
            return null;
        var node = this;
        for (var step = path.Count - 2; step >= 0 && node is not null; step--)
            node = node.FindChild(path[step]);
        return node;
    }

    /// <summary>The property named by a path's first step, on the node that the rest names.</summary>
    public WrapProperty? findPropertyForData(List<SI> path) =>
        path.Count == 0 ? null : findData(path[1..])?.findProperty(path[0].n);

    /// <summary>The property with a name byte.</summary>
    public WrapProperty? findProperty(byte name)
    {
        foreach (var property in properties)
            if (property.n == name)
                return property;
        return null;
    }

    /// <summary>The property of this tree that a recorded change applies to.</summary>
    public WrapProperty? findProperty(WrapChange change) =>
        findData(change.pi.v)?.findProperty(change.vn.v);

    private Data? FindChild(SI step)
    {
        if (
            findProperty(step.n) is not { } holder
            || !holder.getValueType().IsAssignableTo(typeof(Data))
        )
            return null;
        for (var index = holder.getValueCount() - 1; index >= 0; index--)
            if (holder.getValue(index) is Data child && child.uid == step.i)
                return child;
        return null;
    }

    /// <summary>One step of a path: a node's uid and the name of the property holding it.</summary>
    public readonly record struct SI(uint i, byte n)
    {
        /// <summary>Writes a path as "uid,name;" for each step.</summary>
        public static string serialize(List<SI> path) =>
            string.Concat(path.Select(step => $"{step.i},{step.n};"));

        /// <summary>Reads what <see cref="serialize"/> wrote, skipping what is not a step.</summary>
        public static List<SI> deserialize(string text) =>
            [
                .. text.Split(';')
                    .Select(piece => piece.Split(','))
                    .Where(parts => parts.Length == 2)
                    .Select(parts => new SI(
                        NumberOrZero<uint>(parts[0]),
                        NumberOrZero<byte>(parts[1])
                    )),
            ];

        /// <summary>Whether the second path begins with all the steps of the first.</summary>
        public static bool isParent(List<SI> checkParent, List<SI> checkChildren) =>
            checkChildren.Take(checkParent.Count).SequenceEqual(checkParent);

        public override string ToString() => $"({i}, {n})";

        private static T NumberOrZero<T>(string text)
            where T : struct, IParsable<T> =>
            T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : default;
    }
}
