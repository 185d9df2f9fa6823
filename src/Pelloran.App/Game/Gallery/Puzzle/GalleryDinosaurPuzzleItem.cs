using Pelloran.Engine.Physics;
using Pelloran.Game.Content;

namespace Pelloran.Game.Gallery;

/// <summary>One bone of the puzzle. Its tag tells whether it is in its place.</summary>
public sealed class GalleryDinosaurPuzzleItem : Component
{
    public const string TemplateKey = "BonePuzzle";
    public const string LooseTag = "Bone";
    public const string PlacedTag = "BoneTagged";

    public required SpriteRenderer spr;
    public required TapCollider tapTarget;

    private DinosaurSet dinoSet = null!;

    public static TemplateLookup Pooled { get; } =
        new(TemplateKey, new Template<SceneObject>(TemplateKey, Build));

    /// <summary>Its index among its dinosaur's bones.</summary>
    public int idBone { get; private set; }

    /// <summary>Its scale on the desk.</summary>
    public float sclBone => dinoSet.sclBoneLab;

    /// <summary>Its place on the desk.</summary>
    public Vector3 posBone => GetDataBone().posBone;

    public bool IsPlaced => Owner.Tag == PlacedTag;

    public void Setup(DinosaurSet dinosaur, int index)
    {
        (dinoSet, idBone) = (dinosaur, index);
        spr.Sprite = GetDataBone().img;
        tapTarget.Size = GetDataBone().sizeBoard;
        PutOnDesk();
    }

    public void PutOnDesk()
    {
        Owner.Position = posBone;
        Owner.Tag = LooseTag;
        tapTarget.Enabled = true;
        Grow(0);
        SetGlow(0);
    }

    /// <summary>Sizes it between its scale on the desk (0) and in the outline (1).</summary>
    public void Grow(float share) =>
        Owner.LocalScale = Vectors.Uniform(float.Lerp(sclBone, dinoSet.sclSkeletonLab, share));

    public void SetGlow(float strength) => spr.Glow = strength;

    public void SetOpa(float alpha) => spr.Color = spr.Color.WithAlpha(alpha);

    public DinosaurBone GetDataBone() => dinoSet.listDinosaurBone[idBone];

    private static SceneObject Build(SceneObject root)
    {
        root.Tag = LooseTag;
        root.Add(
            new GalleryDinosaurPuzzleItem
            {
                spr = root.Add<SpriteRenderer>(),
                tapTarget = root.Add<TapCollider>(),
            }
        );
        return root;
    }
}
