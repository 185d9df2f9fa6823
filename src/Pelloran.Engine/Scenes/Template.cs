namespace Pelloran.Engine.Scenes;

/// <summary>
/// A recipe for an object. The object stays inactive while it is built, so its creation callbacks
/// find their fields set.
/// </summary>
public interface ITemplate<out T>
    where T : class
{
    string Name { get; }

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    T Instantiate(SceneObject? parent = null, Vector3? position = null, bool active = true);
}

/// <summary>A template whose builder dresses an empty root and returns what callers need of it.</summary>
public class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T>
    where T : class
{
    /// <summary>A template named after what it returns.</summary>
    public Template(Func<SceneObject, T> build)
        : this(typeof(T).Name, build) { }

    /// <summary>The name of each root it makes.</summary>
    public string Name => name;

    /// <summary>Builds a root under a parent, at a world position if one is given, and switches it on or not.</summary>
    public T Instantiate(SceneObject? parent = null, Vector3? position = null, bool active = true)
    {
        var root = new SceneObject(name, parent, active: false);
        var made = build(root);
        if (position is { } world)
            root.Position = world;
        root.Active = active;
        return made;
    }
}
