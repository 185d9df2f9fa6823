using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Cave;

/// <summary>One hole of a cave: a stone of two layers, with a bone or nothing between them.</summary>
public sealed partial class DinosaurBoneItem : Component
{
    public const string Tag = "Bone";
    public const int NoBone = -1;

    private const float LargestLift = 5;
    private const float WobbleSeconds = 0.45f;

    /// <summary>How far beside a lifted bone a stroke may begin, in world units.</summary>
    private const float SweepMargin = 3;

    /// <summary>The room that a lifted bone's record size is fitted into.</summary>
    private static readonly Vector2 LiftRoom = new(9, 7);
    private static readonly Vector3 Squash = new(0.12f, -0.16f, 0);

    public int idHole;
    public required DustSurface imgBone;
    public required SpriteRenderer imgTop;
    public required SpriteRenderer imgBot;

    /// <summary>Holds both layers; its scale is the stone's.</summary>
    public required SceneObject parentSpr;
    public StoneExploParticleSet? stoneExploes;
    public DinosaurSet? dinosaurSet;

    /// <summary>The bone's index in the record, or <see cref="NoBone"/>.</summary>
    public int idBone = NoBone;
    public required StoneCaveSet stoneCaveSet;
    public int idStone;

    /// <summary>Where the broom must have been, in the bone picture's own coordinates.</summary>
    public List<Vector3> points = [];

    /// <summary>One of the states of <see cref="DataSaveCave"/>.</summary>
    public int stateStone;

    public bool HasBone => idBone != NoBone;

    public StoneCave? Stone => stoneCaveSet.stones.ElementAtOrDefault(idStone);

    /// <summary>The hole's scale while its bone is swept.</summary>
    public float LiftedScale => GetDataBone() is { } bone ? LiftedScaleOf(bone) : 1;

    public DinosaurBone? GetDataBone() => dinosaurSet is null ? null : BoneIn(dinosaurSet, idBone);

    /// <summary>The bone of a record that a hole holds, by the bone's number in its dinosaur.</summary>
    public static DinosaurBone? BoneIn(DinosaurSet record, int idBone) =>
        record.listDinosaurBone.FirstOrDefault(bone => bone.id % Constants.BoneIdStride == idBone);

    public void SetState(int state) => stateStone = state;

    /// <summary>The scale of a hole while this bone is swept in it.</summary>
    public static float LiftedScaleOf(DinosaurBone bone) =>
        MathF.Min(
            LargestLift,
            MathF.Min(LiftRoom.X / bone.sizeBoard.X, LiftRoom.Y / bone.sizeBoard.Y)
        );

    public void SetStateEffect(int state)
    {
        SetState(state);
        if (state != DataSaveCave.Closed)
            Explo();
        if (state == DataSaveCave.Collected)
            imgBone.Owner.Active = false;
    }

    /// <summary>Takes the upper layer away.</summary>
    public void Explo()
    {
        imgTop.Owner.Active = false;
        imgBone.Enabled = true;
    }

    /// <summary>Squashes the stone and lets it spring back; 1 is a blow of the pick.</summary>
    public void Wobble(float strength)
    {
        imgTop.Owner.LocalScale = Vector3.One + Squash * strength;
        imgTop.Owner.ScaleTo(1, WobbleSeconds).Eased(Ease.OutElastic);
    }

    /// <summary>Fits the collider around the lifted bone, with room for an unsteady hand.</summary>
    public void WidenForSweeping() =>
        Owner
            .Get<TapCollider>()
            ?.Size =
                (imgBone.WorldBounds.Size + new Vector2(2 * SweepMargin)) / Owner.WorldScale.XY();
}
