namespace Pelloran.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Its first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest component of a type on it or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on it or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => GetAll<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a type on it and below it, in tree order.</summary>
    public IEnumerable<T> GetAll<T>(bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).SelectMany(each => each.components).OfType<T>();

    /// <summary>It and everything below it, in tree order; switched-off branches only on request.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = false) =>
        children
            .Where(child => includeInactive || child.Active)
            .SelectMany(child => child.SelfAndDescendants(includeInactive))
            .Prepend(this);

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) =>
        this == ancestor || Parent?.IsWithin(ancestor) == true;
}
