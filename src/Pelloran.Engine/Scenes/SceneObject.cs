namespace Pelloran.Engine.Scenes;

/// <summary>A node of the scene tree: it has a placement, children and components.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool activeSelf;

    /// <summary>An object under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
        : this(parent?.Runtime ?? Runtime.Current, name, active)
    {
        Parent = parent ?? Runtime.Scenes.Root;
        Parent.children.Add(this);
        Layer = Parent.Layer;
        IsActive = active && Parent.IsActive;
    }

    internal SceneObject(Runtime runtime, string name, bool active)
    {
        Runtime = runtime;
        Name = name;
        IsActive = activeSelf = active;
    }

    /// <summary>The run it belongs to.</summary>
    public Runtime Runtime { get; }

    /// <summary>What searches and logs know it by; several may share one.</summary>
    public string Name { get; set; }

    /// <summary>A label that code tells objects apart by; empty for none.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31: which cameras and rays see it. A new object takes its parent's.</summary>
    public int Layer { get; set; }

    /// <summary>Fades everything drawn on and below this object.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Null only for the root of a scene, and once destroyed.</summary>
    public SceneObject? Parent { get; private set; }

    /// <summary>The objects below it, in sibling order.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>What it carries, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value)
                return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether it has been destroyed; it is then out of the tree for good.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Its position among its siblings; at equal depth, later ones are drawn in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Moves it after its siblings.</summary>
    public void MakeLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>A new child at a local position.</summary>
    public SceneObject Child(string name, float x = 0, float y = 0, float z = 0) =>
        new(name, this) { LocalPosition = new(x, y, z) };

    /// <summary>A new child with an anchored rectangle.</summary>
    public SceneObject Child(string name, Place at) => new(name, this) { Place = at };

    /// <summary>Adds a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Moves it under another object (null: the top of the scene), as the last child.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        parent ??= Runtime.Scenes.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");

        var (position, scale, angle) = (Position, WorldScale, WorldAngle);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorld)
            (Position, WorldScale, WorldAngle) = (position, scale, angle);
        RefreshActivity();
    }

    /// <summary>Lets it outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(Runtime.Scenes.KeptRoot, keepWorld: true);

    /// <summary>Destroys it and everything below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Scenes.DestroyLater(DestroyNow);

    /// <summary>Destroys it and everything below it at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        Release();
        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    private void Release()
    {
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            if (child.Parent == this)
                child.Release();
    }

    private void RefreshActivity()
    {
        // Every flag is settled before the first callback, which may edit the tree or come back here.
        var affected = Runtime.Callbacks.Affected;
        var first = affected.Count;
        SettleActivity(affected);
        for (var i = first; i < affected.Count; i++)
            affected[i].OwnerSwitched();
        affected.RemoveRange(first, affected.Count - first);
    }

    private void SettleActivity(List<Component> affected)
    {
        var active = activeSelf && !IsDestroyed && Parent?.IsActive != false;
        if (active == IsActive)
            return;
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
            child.SettleActivity(affected);
    }
}
