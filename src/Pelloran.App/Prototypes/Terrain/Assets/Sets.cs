/*
 * Holds typed lists of assets behind a base class that hands them out as plain IAsset entries.
 */
namespace Pelloran.Prototypes.Terrain.Assets;

public abstract class Set
{
    public abstract List<IAsset> GetAssets();
}

/// <summary>A list of entries, no two of which wrap the same object.</summary>
public abstract class Set<T> : Set
    where T : class, IAsset
{
    public readonly List<T> Assets = [];

    /// <summary>
    /// Makes a new list at each call, so changing the result leaves Assets as it was.
    /// </summary>
    public override List<IAsset> GetAssets() => [.. Assets];

    public void AddAsset(T asset)
    {
        // Compares the wrapped objects by reference, so a second wrapper around the same object is
        // silently left out.
        if (!Assets.Exists(entry => entry.GetObject() == asset.GetObject()))
            Assets.Add(asset);
    }

    public void RemoveAsset(T asset) => Assets.Remove(asset);
}

public sealed class EntitySet : Set<Entity>;

public sealed class TileSet : Set<TextureAsset>;
