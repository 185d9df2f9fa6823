/*
 * Holds plain data: ids, a name, lists, and a sprite that SpriteAsset lets callers replace.
 */
namespace Pelloran.Game.Content;

// Kinds of record that content may hold and no scene reads.

public sealed class ContinentMapData
{
    public int ID;
    public string nameContinent = "";
    public List<int> caves = [];
}

public sealed class TileSet
{
    public List<SpriteAsset> dataSet = [];
}

public sealed class SpriteAsset(Sprite? texture)
{
    private Sprite? _texture = texture;

    public Sprite? GetAsset() => _texture;

    /// <summary>
    /// The same reference as GetAsset gives, typed as object; null when no sprite is set.
    /// </summary>
    public object? GetObject() => _texture;

    public void SetAsset(Sprite? texture) => _texture = texture;
}

public sealed class DinosaurBoneIdentify
{
    public int idDinosaur;
    public int idBone;
}
