using Pelloran.Engine.Physics;
using Pelloran.Game.UI;

namespace Pelloran.Game.Cave;

// What a hole is built with.
public sealed partial class DinosaurBoneItem
{
    private const float MarkerRadius = 0.1f;

    /// <summary>Has no work: the bone's picture draws its own dust.</summary>
    public void Init() { }

    /// <summary>Gives the hole the layers, collider and splinters of its kind of stone.</summary>
    public void SetTextureStone()
    {
        if (Stone is not { } kind)
            return;
        (imgTop.Sprite, imgBot.Sprite) = (kind.layerTop, kind.layerBot);
        Owner.Get<TapCollider>()?.Size = kind.size.XY() * parentSpr.LocalScale.XY();
        stoneExploes?.Owner.DestroyNow();
        stoneExploes = kind.particleSet.Instantiate(parentSpr);
        stoneExploes.ReScale(parentSpr.LocalScale.X);
    }

    public void SetFakeBone()
    {
        idBone = NoBone;
        imgBone.Owner.Active = false;
    }

    public void SetBone()
    {
        if (GetDataBone() is not { } bone)
        {
            Log.Error($"bone exception: {Owner.Name}");
            return;
        }
        imgBone.Owner.Active = true;
        imgBone.Sprite = bone.img;
        imgBone.Owner.LocalScale = Vectors.Uniform(dinosaurSet!.sclBoneCave);
    }

    /// <summary>Reads the points from the markers below the bone.</summary>
    public void SnapPointsClear() =>
        points = [
            .. imgBone
                .Owner.SelfAndDescendants(includeInactive: true)
                .Skip(1)
                .Select(marker => marker.LocalPosition),
        ];

    /// <summary>Shows the points as markers below the bone.</summary>
    public void ShowPointsClear()
    {
        var markers = imgBone.Owner.SelfAndDescendants().Skip(1).ToList();
        while (markers.Count < points.Count)
            markers.Add(
                imgBone.Owner.Child("point").Add(new CircleInfo { Radius = MarkerRadius }).Owner
            );
        foreach (var (index, marker) in markers.Index())
        {
            marker.Active = index < points.Count;
            if (marker.Active)
                marker.LocalPosition = points[index];
        }
    }

    public void RemoveImmediate() => Owner.DestroyNow();
}
