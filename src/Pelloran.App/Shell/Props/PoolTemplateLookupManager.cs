/*
 * Finds templates by key through the one instance that claimed itself in OnCreate. Until that has
 * run, every lookup logs an error and gives null.
 */
namespace Pelloran.Shell.Props;

public sealed record TemplateLookup(string key, ITemplate<SceneObject> template);

/// <summary>The templates of pooled objects, by key.</summary>
public sealed class PoolTemplateLookupManager : Component
{
    public TemplateLookup[] arrTemplateLookup = [];

    /// <summary>
    /// Runs parallel to arrTemplateLookup, so an index found here is used there. It is filled once
    /// in OnCreate, and later changes to the array's order or keys would not reach it.
    /// </summary>
    private List<string> listKey = [];

    public static PoolTemplateLookupManager? Instance =>
        InstanceOf<PoolTemplateLookupManager>.Current;

    /// <summary>The first template under a key; a missing one is logged.</summary>
    public static ITemplate<SceneObject>? LookTemplate(string key)
    {
        if (Instance is { } lookup && lookup.listKey.IndexOf(key) is >= 0 and var index)
            return lookup.arrTemplateLookup[index].template;
        Log.Error($"No pooled template has the key {key}");
        return null;
    }

    protected override void OnCreate()
    {
        listKey = [.. arrTemplateLookup.Select(entry => entry.key)];
        InstanceOf<PoolTemplateLookupManager>.Claim(this);
    }
}
