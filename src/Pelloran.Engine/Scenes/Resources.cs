namespace Pelloran.Engine.Scenes;

/// <summary>Templates and records that code asks for by name; each is made once, when first asked for.</summary>
public sealed class Resources
{
    private readonly Dictionary<string, Lazy<object>> named = [];

    /// <summary>Names a resource and how to make it, in place of any of that name.</summary>
    public void Register(string name, Func<object> load) => named[name] = new(load);

    /// <summary>The resource, or null when it is missing or of another kind.</summary>
    public T? Load<T>(string name)
        where T : class => named.GetValueOrDefault(name)?.Value as T;

    /// <summary>A resource that the build is known to have.</summary>
    public T Require<T>(string name)
        where T : class =>
        Load<T>(name)
        ?? throw new KeyNotFoundException($"No {typeof(T).Name} is named \"{name}\".");
}
