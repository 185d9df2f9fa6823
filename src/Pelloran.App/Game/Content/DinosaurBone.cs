using Pelloran.Game.Flow;

namespace Pelloran.Game.Content;

/// <summary>One of a dinosaur's five bones, as its skeleton drawing has it.</summary>
public sealed class DinosaurBone(DinosaurSet owner, int index)
{
    /// <summary>The least side of a tap target on the desk, in world units.</summary>
    private const float FingerSize = 0.96f;

    /// <summary>Later bones overlap earlier ones, as in the drawing.</summary>
    private const float DepthStep = -0.02f;

    /// <summary>What the save stores.</summary>
    public int id => owner.id * Constants.BoneIdStride + index;

    public Sprite img => owner.Art.Bones[index];

    /// <summary>Its place in the outline.</summary>
    public Vector3 posInSkeleton =>
        (owner.posSkeleton.XY() + img.Offset * owner.sclSkeletonLab).WithZ(Depth);

    /// <summary>Its place on the desk.</summary>
    public Vector3 posBone => owner.posBones[index].WithZ(Depth);

    /// <summary>Its size at scale 1, but never too small for a child to pick up.</summary>
    public Vector2 sizeBoard => Vector2.Max(img.Size, new(FingerSize / owner.sclBoneLab));

    private float Depth => DepthStep * (index + 1);
}
