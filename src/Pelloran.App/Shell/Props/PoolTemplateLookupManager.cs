namespace Pelloran.Shell.Props;

public sealed record TemplateLookup(string key, ITemplate<SceneObject> template);

/// <summary>The templates of pooled objects, by key.</summary>
public sealed class PoolTemplateLookupManager : Component
{
    public TemplateLookup[] arrTemplateLookup = [];

    public static PoolTemplateLookupManager? Instance =>
        InstanceOf<PoolTemplateLookupManager>.Current;

    /// <summary>The first template under a key; a missing one is logged.</summary>
    public static ITemplate<SceneObject>? LookTemplate(string key)
    {
        foreach (var entry in Instance?.arrTemplateLookup ?? [])
            if (entry.key == key)
                return entry.template;
        Log.Error($"No pooled template has the key {key}");
        return null;
    }

    protected override void OnCreate() => InstanceOf<PoolTemplateLookupManager>.Claim(this);
}
