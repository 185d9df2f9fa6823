namespace Pelloran.Engine.Meshes;

/// <summary>
/// A picture, centred on its object, of the meshes and billboards on one layer of the scene. Whole
/// meshes are drawn from the farthest to the nearest, so they must not reach into one another;
/// billboards are drawn over them all.
/// </summary>
public sealed class PerspectiveView(int layer, Viewpoint viewpoint) : Renderer
{
    private readonly List<(SpatialRenderer Renderer, float Distance)> shown = [];

    /// <summary>The eye it sees with.</summary>
    public Viewpoint Viewpoint { get; set; } = viewpoint;

    protected internal override void Draw(DrawContext context)
    {
        shown.Clear();
        Collect(Runtime.Scenes.Root);
        shown.Sort(
            static (a, b) =>
                (a.Renderer is Billboard, b.Distance).CompareTo(
                    (b.Renderer is Billboard, a.Distance)
                )
        );
        foreach (var (renderer, _) in shown)
            renderer.Draw(context, Viewpoint);
    }

    private void Collect(SceneObject node)
    {
        if (node.Layer == layer && node.Get<SpatialRenderer>() is { IsRunning: true } renderer)
            shown.Add((renderer, Viewpoint.GroundDistanceSquared(node.Position)));
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }
}
