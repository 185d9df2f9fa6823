namespace Pelloran.Engine.Meshes;

/// <summary>Something that a <see cref="PerspectiveView"/> shows at its object's world position.</summary>
public abstract class SpatialRenderer : Component
{
    internal abstract void Draw(DrawContext context, Viewpoint viewpoint);
}
