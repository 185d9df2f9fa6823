/*
 * Gathers the templates of all the runner's pooled objects and finds them again by key. Entry
 * wraps a build step into such a template, as Ground does for its pieces.
 */
namespace Pelloran.Game.Runner;

/// <summary>The runner's pooled objects, by key.</summary>
public static class RunnerPool
{
    public static IEnumerable<TemplateLookup> Templates =>
        [.. Ground.Templates, .. ItemTemplates.All, .. Effects.Templates];

    /// <summary>
    /// An unknown key throws here, naming itself, and not later at a spawn.
    /// </summary>
    public static ITemplate<SceneObject> Look(string key) =>
        PoolTemplateLookupManager.LookTemplate(key)
        ?? throw new ArgumentException($"Nothing is pooled as \"{key}\".", nameof(key));

    public static SceneObject Spawn(string key, Vector3 position) =>
        Runtime.Current.Scenes.Pool.Spawn(Look(key), position);

    internal static TemplateLookup Entry(string key, string tag, Action<SceneObject> build) =>
        new(
            key,
            new Template<SceneObject>(
                key,
                root =>
                {
                    // Set before the build, which may therefore still change it.
                    root.Tag = tag;
                    build(root);
                    return root;
                }
            )
        );
}
