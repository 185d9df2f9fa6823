using Pelloran.Game.UI;

namespace Pelloran.Game.Cave;

// What a map is built with.
public sealed partial class CaveMapManager
{
    public static Vector2 PositionToWorldTile(Vector3 position) =>
        new(Util.RoundTo(position.X, 1), Util.RoundTo(position.Y, 1));

    // A tile is one world unit, and the map's origin is the world's.
    public static Vector2 WorldToLocalTile(Vector2 tile) => tile;

    public static Vector2 LocalTileToLocalPosition(Vector2 tile) => tile;

    /// <summary>Has no work: a map's backdrop is one drawing.</summary>
    public void RebuildTextureFromTileSet() { }

    /// <summary>Numbers the holes below the map, dropping any whose bone is unknown or already placed.</summary>
    public void ValidateMap()
    {
        var missing = Enumerable.Range(0, dinoSet.listDinosaurBone.Count).ToList();
        var kept = new List<DinosaurBoneItem>();
        foreach (var item in Owner.GetAll<DinosaurBoneItem>().ToList())
        {
            if (item.HasBone && !missing.Remove(item.idBone))
            {
                item.RemoveImmediate();
                continue;
            }
            item.idHole = kept.Count;
            kept.Add(item);
        }
        boneItems = [.. kept];
        Log.Info(
            $"need add bone to finish map:  {string.Concat(missing.Select(index => $" - {index}"))}"
        );

        foreach (var item in boneItems)
        {
            item.imgTop.Owner.Active = true;
            item.SnapPointsClear();
            if (item.HasBone)
                item.SetBone();
        }
    }
}
