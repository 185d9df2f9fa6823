/*
 * Takes a tapped hole from closed stone to collected bone as one long coroutine. It breaks the
 * stone if need be, lifts the bone over the darkened cave, waits for the sweeping, saves the find
 * and makes the bone glow before handing it to the flight into the bag. The isDigging flag is set
 * at the start and stays set through that handover, which keeps a second dig from starting.
 * Progress is saved twice, after the stone and after the sweeping, so a dig cut short can go on
 * from there.
 */
using Pelloran.Game.Flow;
using static Pelloran.Game.UI.EaseExtensions;

namespace Pelloran.Game.Cave;

// A bone's way out of its hole: lifted, swept clean and set aglow.
public sealed partial class GameManager
{
    private const float ShadeAlpha = 0.5f;
    private const float ShadeInSeconds = 0.5f;
    private const float LiftSeconds = 0.3f;

    /// <summary>Between the shade and the guide.</summary>
    private const float FoundDepth = -4.2f;
    private const float LiftedDepth = -8;
    private const float LiftedBelowCentre = 0.5f;
    private const float BroomBeforeStone = 0.2f;
    private const float GlowSeconds = 0.25f;
    private const float GlowSwell = 1.05f;
    private const float FullGlow = 1.8f;

    /// <summary>Digs up a hole, unless another dig is under way.</summary>
    public void ShowUIGetBone(DinosaurBoneItem? boneGet)
    {
        if (boneGet is not null && !isDigging)
            Run(IEShowUIGetBone(boneGet));
    }

    private IEnumerable<Wait> IEShowUIGetBone(DinosaurBoneItem boneGet)
    {
        isDigging = true;
        letterDraw.Owner.Active = true;
        letterDraw.SetDustTexture(boneGet, boneGet.imgBone);
        // A stone opened on an earlier try is not struck again; the dig goes straight on to its
        // bone.
        if (boneGet.stateStone == DataSaveCave.Closed)
        {
            yield return Wait.For(IEExploStone(boneGet));
            caveMap!.SetStateBone(boneGet, DataSaveCave.Opened);
            ScreenManager.Instance.SaveChanges();
        }
        Play("hienraxuong");
        // The hole is empty. The flag must be cleared here, as the flight that otherwise clears it
        // never starts.
        if (boneGet.GetDataBone() is not { } bone)
        {
            isDigging = false;
            yield break;
        }

        // The bottom of the hole leaves the item, keeping its place in the world, so that it stays
        // in the ground when the bone rises.
        boneGet.imgBot.Owner.SetParent(boneGet.Owner.Parent, keepWorld: true);
        boneGet.Owner.Position = boneGet.Owner.Position.WithZ(FoundDepth);
        yield return Wait.Progress(ShadeInSeconds, p => Shade(easeInOutQuad(0, 1, p)));
        if (!isHumanShowed)
            yield return Wait.For(ExplainSweeping());
        yield return Wait.For(Lift(boneGet));

        boneGet.WidenForSweeping();
        // Points are turned into world positions only now, since Lift has just changed the item's
        // place and size; taken earlier, they would miss the bone.
        letterDraw.SetDraw(
            [.. boneGet.points.Select(boneGet.imgBone.Owner.ToWorld)],
            boneGet.imgTop.Owner.Position.Z - BroomBeforeStone
        );
        yield return Wait.Until(() => letterDraw.FinishLetter);

        Play("quetxongxuong");
        caveMap!.SetStateBone(boneGet, DataSaveCave.Collected);
        // A bone dug up before must not be listed twice. Saving comes ahead of the glow and
        // flight, so leaving during either does not lose the find.
        if (!Config.DataSave.bones.Contains(bone.id))
            Config.DataSave.bones.Add(bone.id);
        ScreenManager.Instance.SaveChanges();

        yield return Wait.For(Glow(boneGet));
        // Started on its own, not awaited: this coroutine ends here and IEGetBone clears
        // isDigging.
        Run(IEGetBone(boneGet));
    }

    /// <summary>
    /// Takes a share from 0 to 1, where 1 means half opaque. At 0 the fill is switched off
    /// altogether.
    /// </summary>
    private void Shade(float share)
    {
        blackOpacity.Color = blackOpacity.Color.WithAlpha(share * ShadeAlpha);
        blackOpacity.Owner.Active = share > 0;
    }

    private IEnumerable<Wait> Lift(DinosaurBoneItem boneGet)
    {
        var item = boneGet.Owner;
        var (fromScale, toScale) = (item.LocalScale.X, boneGet.LiftedScale);
        var from = item.Position.XY();
        // Aims the picture, not the item's pivot, at the spot below the centre. With the camera at
        // (0, 0), a picture offset of (0.2, 0.1) and a scale of 2, the item goes to (-0.4, -0.7)
        // and the picture ends at (0, -0.5).
        var to =
            CameraPosition.XY()
            - boneGet.imgBone.Owner.LocalPosition.XY() * toScale
            - new Vector2(0, LiftedBelowCentre);
        spotlight.FadeTo(1, LiftSeconds);
        yield return Wait.Progress(
            LiftSeconds,
            p =>
            {
                var share = MathF.Min(easeInOutCubic(0, 1, p), 1);
                item.Position = Vector2.Lerp(from, to, share).WithZ(LiftedDepth);
                item.LocalScale = Vectors.Uniform(float.Lerp(fromScale, toScale, share));
            }
        );
    }

    /// <summary>The dusty picture fades, with the last specks on it, into a clean copy behind it.</summary>
    private IEnumerable<Wait> Glow(DinosaurBoneItem boneGet)
    {
        var (item, dusty) = (boneGet.Owner, boneGet.imgBone);
        var (at, size) = (dusty.Owner.LocalPosition, dusty.Owner.LocalScale.X);
        // The copy belongs to the item, so it remains after the dusty picture is switched off and
        // flies to the bag with it.
        var clean = item.Sprite(dusty.Sprite, at.X, at.Y, at.Z + 0.1f, size);
        var scale = item.LocalScale.X;
        dusty.Owner.Active = true;

        parLighting.Play();
        yield return Wait.Progress(
            GlowSeconds,
            q =>
            {
                Shine(q);
                // The glow climbs to 1.8, so the dusty picture is already gone when it passes 1,
                // before the brightest moment.
                dusty.Color = Color.White.WithAlpha(MathF.Max(1 - clean.Glow, 0));
            }
        );
        dusty.Owner.Active = false;
        yield return Wait.Progress(GlowSeconds, q => Shine(1 - q));
        parLighting.Stop();
        spotlight.FadeTo(0, LiftSeconds);

        void Shine(float q)
        {
            clean.Glow = easeInOutCubic(0, FullGlow, q);
            item.LocalScale = Vectors.Uniform(easeInOutCubic(scale, scale * GlowSwell, q));
        }
    }
}
