namespace Pelloran.Engine.Meshes;

/// <summary>A sprite that stands in space and always faces the eye.</summary>
public sealed class Billboard(Sprite sprite) : SpatialRenderer
{
    internal override void Draw(DrawContext context, Viewpoint viewpoint)
    {
        var foot = viewpoint.Project(Owner.Position);
        if (foot.Z < Viewpoint.Near)
            return;
        var placement = Matrix3x2.CreateScale(Owner.WorldScale.XY() * viewpoint.ScaleAt(foot.Z));
        placement.Translation = foot.XY();
        context.DrawSprite(sprite, placement, Color.White);
    }
}
