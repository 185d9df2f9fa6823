namespace Pelloran.Game.Runner;

/// <summary>The runner's pooled objects, by key.</summary>
public static class RunnerPool
{
    public static IEnumerable<TemplateLookup> Templates =>
        [.. Ground.Templates, .. ItemTemplates.All, .. Effects.Templates];

    public static SceneObject Spawn(string key, Vector3 position, SceneObject? parent = null) =>
        Runtime.Current.Scenes.Pool.Spawn(
            PoolTemplateLookupManager.LookTemplate(key)
                ?? throw new ArgumentException($"Nothing is pooled as \"{key}\".", nameof(key)),
            position,
            parent
        );

    internal static TemplateLookup Entry(string key, string tag, Action<SceneObject> build) =>
        new(
            key,
            new Template<SceneObject>(
                key,
                root =>
                {
                    root.Tag = tag;
                    build(root);
                    return root;
                }
            )
        );
}
