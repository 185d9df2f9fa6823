namespace Pelloran.Framework.Wires;

/// <summary>
/// What a listener does with each node that it follows at one place in the tree. The rules apply
/// in the order given when such a node arrives, and are undone in the same order when it leaves.
/// </summary>
public partial class Followed<T>
    where T : Data
{
    private readonly List<Action<Link, T>> rules = [];

    internal Followed() { }

    /// <summary>Goes dirty when one of these properties of the node changes.</summary>
    public Followed<T> DirtyOn(params Func<T, WrapProperty>[] properties) =>
        Add(
            (link, node) =>
            {
                foreach (var property in properties)
                    link.Watch(property(node));
            }
        );

    /// <summary>Goes dirty when any property of the node changes.</summary>
    public Followed<T> DirtyOnAny() =>
        Add(
            (link, node) =>
            {
                foreach (var property in node.pts)
                    link.Watch(property);
            }
        );

    /// <summary>Runs an action inside each edit of a property, then goes dirty.</summary>
    public Followed<T> On(Func<T, WrapProperty> property, Action<T> changed) =>
        Add((link, node) => link.Watch(property(node), _ => changed(node)));

    /// <summary>Runs one action when the node arrives and another when it leaves.</summary>
    public Followed<T> Do(Action<T>? arrived = null, Action<T>? left = null) =>
        Add(
            (link, node) =>
            {
                link.OnClose(() => left?.Invoke(node));
                arrived?.Invoke(node);
            }
        );

    /// <summary>Goes on to the child in a slot of the node, whichever child that is at the time.</summary>
    public Followed<TChild> Slot<TChild>(Func<T, ValueProperty<TChild?>> slot)
        where TChild : Data => Through<TChild>(slot);

    /// <summary>Goes on to each child in a list of the node.</summary>
    public Followed<TChild> Slot<TChild>(Func<T, LD<TChild>> list)
        where TChild : Data => Through<TChild>(list);

    /// <summary>Goes on to the target of a reference of the node.</summary>
    public Followed<TChild> Slot<TChild>(Func<T, VO<ReferenceData<TChild>>> reference)
        where TChild : Data => Through<TChild>(reference);

    /// <summary>Goes on to the target of each reference in a list of the node.</summary>
    public Followed<TChild> Slot<TChild>(Func<T, LO<ReferenceData<TChild>>> references)
        where TChild : Data => Through<TChild>(references);

    /// <summary>Goes on to every node that this one owns, at any depth.</summary>
    public Followed<Data> Subtree()
    {
        var below = new Followed<Data>();
        below.Add(OpenChildren);
        Add(OpenChildren);
        return below;

        void OpenChildren(Link link, Data node)
        {
            foreach (var property in node.pts.Where(property => property.OwnsChildren))
                new SlotLinks<Data>(link, property, below).Open();
        }
    }

    /// <summary>Goes on only with a node of one kind, such as one state of a machine.</summary>
    public Followed<TKind> As<TKind>()
        where TKind : T => Node(node => node as TKind);

    /// <summary>Goes on to the nearest <typeparamref name="TParent"/> at or above the node.</summary>
    public Followed<TParent> Parent<TParent>()
        where TParent : Data => Node(node => node.findDataInParent<TParent>());

    /// <summary>Goes on to another node, which is looked up once, when this one arrives.</summary>
    public Followed<TOther> Node<TOther>(Func<T, TOther?> find)
        where TOther : Data
    {
        var next = new Followed<TOther>();
        Add(
            (link, node) =>
            {
                if (find(node) is not { } other)
                    return;
                var branch = link.Branch();
                link.OnClose(branch.Close);
                next.Open(branch, other);
            }
        );
        return next;
    }

    /// <summary>Applies a set of rules that several places share.</summary>
    public Followed<T> With(Action<Followed<T>> declare)
    {
        declare(this);
        return this;
    }

    internal void Open(Link link, T node)
    {
        link.Hold(node);
        // A rule may make the node leave: a new logic component steps at once and can end its state.
        for (var index = 0; index < rules.Count && link.IsOpen; index++)
            rules[index](link, node);
    }

    private protected Followed<T> Add(Action<Link, T> rule)
    {
        rules.Add(rule);
        return this;
    }

    private Followed<TChild> Through<TChild>(Func<T, WrapProperty> property)
        where TChild : Data
    {
        var next = new Followed<TChild>();
        Add((link, node) => new SlotLinks<TChild>(link, property(node), next).Open());
        return next;
    }
}
