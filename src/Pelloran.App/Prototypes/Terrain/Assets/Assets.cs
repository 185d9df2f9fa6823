using Pelloran.Engine.Meshes;

namespace Pelloran.Prototypes.Terrain.Assets;

public interface IAsset
{
    object GetObject();
}

/// <summary>An entry of a <see cref="Set"/>, which wraps one of the engine's objects.</summary>
public abstract class Asset<T>(T wrapped) : IAsset
    where T : class
{
    public T GetAsset() => wrapped;

    public void SetAsset(T replacement) => wrapped = replacement;

    public object GetObject() => wrapped;
}

/// <summary>Something that can stand on a tile.</summary>
public sealed class Entity(SceneObject sceneObject) : Asset<SceneObject>(sceneObject);

/// <summary>A square picture for a tile.</summary>
public sealed class TextureAsset(PixelTexture texture) : Asset<PixelTexture>(texture);
