using Pelloran.Serial;

namespace Pelloran.Framework.Nodes;

/// <summary>
/// A node of the app-state tree. A node class declares each property as one field with an
/// initialiser; the order of the fields gives the name bytes and the order in stored records.
/// </summary>
/// <example><c>public readonly VO&lt;int&gt; score = new(0);</c></example>
public abstract partial class Data : AddCallBackInterface
{
    /// <summary>A uid that no node is given; nothing compares with it.</summary>
    public const uint UNKNOWN_ID = uint.MaxValue;

    /// <summary>The id among the children of the holding property, from its <c>makeId</c>.</summary>
    public uint uid;

    /// <summary>Marks the top node of a tree.</summary>
    public bool isRoot;

    /// <summary>The listeners, in registration order.</summary>
    public readonly List<ValueChangeCallBack> callBacks = [];

    private readonly WrapProperty[] properties;

    // The field initialisers of derived classes have run by now, so their properties exist.
    /// <summary>Gives each declared property this node as its owner, and its name byte.</summary>
    protected Data() => properties = NodeLayout.Of(GetType()).Adopt(this);

    /// <summary>The property that holds this node; null for a top node.</summary>
    public WrapProperty? p { get; internal set; }

    /// <summary>The node's properties, in declaration order.</summary>
    public IReadOnlyList<WrapProperty> pts => properties;

    /// <summary>Registers a listener, once, and tells it so.</summary>
    public void addCallBack(ValueChangeCallBack? callBack)
    {
        if (callBack is null || callBacks.Contains(callBack))
            return;
        callBacks.Add(callBack);
        callBack.onAddCallBack(this);
    }

    /// <summary>Unregisters a listener and, if it was registered, tells it so.</summary>
    public void removeCallBack(ValueChangeCallBack? callBack, bool isHide = false)
    {
        if (callBack is not null && callBacks.Remove(callBack))
            callBack.onRemoveCallBack(this, isHide);
    }

    /// <summary>Registers a listener on every node that a property holds or refers to.</summary>
    public void addCallBackAllChildren(ValueChangeCallBack callBack)
    {
        foreach (var property in properties)
            property.allAddCallBack(callBack);
    }

    /// <summary>Undoes <see cref="addCallBackAllChildren"/>.</summary>
    public void removeCallBackAllChildren(ValueChangeCallBack callBack)
    {
        foreach (var property in properties)
            property.allRemoveCallBack(callBack);
    }

    /// <summary>The first listener that is a <typeparamref name="T"/>.</summary>
    public T? findCallBack<T>()
        where T : class => findCallBack<T>(typeof(T));

    /// <summary>The first listener of the given type or a type derived from it.</summary>
    public T? findCallBack<T>(Type type)
        where T : class
    {
        foreach (var callBack in callBacks)
            if (type.IsInstanceOfType(callBack))
                return callBack as T;
        return null;
    }

    /// <summary>Whether a type or one of its bases is, or is built from, a generic type.</summary>
    public static bool IsSubclassOfRawGeneric(Type generic, Type? toCheck)
    {
        for (; toCheck is not null && toCheck != typeof(object); toCheck = toCheck.BaseType)
            if (generic == (toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck))
                return true;
        return false;
    }

    /// <summary>Whether a mirror class can be made for the node; true of all.</summary>
    public virtual bool isHaveIdentityTemplate() => true;

    /// <summary>Nodes are local: none needs a server's consent to change.</summary>
    public NeedRequest isNeedRequestServerByIdentity() => default;

    public override string ToString() => $"{NodeTypes.NameOf(GetType())}-{uid}";

    /// <summary>The text of every property, each in braces.</summary>
    public string getListWrapPropertyString() =>
        string.Concat(properties.Select(property => $"{{{property}}}"));

    /// <summary>Whether a change may be asked of a server, and whether it needs the node's mirror.</summary>
    public readonly record struct NeedRequest(bool canRequest, bool needIdentity);
}
