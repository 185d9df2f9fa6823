namespace Pelloran.Engine.Meshes;

/// <summary>The look of a mesh.</summary>
public sealed record Material(string Name, Shader Shader, PixelTexture MainTexture)
{
    /// <summary>Multiplies the texture's colours.</summary>
    public Color Tint { get; init; } = Color.White;
}
