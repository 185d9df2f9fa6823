/*
 * Runs the puzzle from laying out the bones to the last one placed. Setup fills the outline and
 * the desk, then OnFrame moves one bone at a time: Pick takes it, Carry follows the finger, and
 * LetGo sends it to FlyBack or Snap. The state and currPuzzleItem belong together, and both ways
 * end in Free, which resets them and the tap targets. After a snap, ValidateFinish starts the scan
 * if no loose bone is left.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>The bone puzzle: each bone is dragged from the desk to its place in the outline.</summary>
public sealed partial class GalleryDinosaurPuzzleManager : Component
{
    /// <summary>A held bone hangs this far above the finger, which would hide it otherwise.</summary>
    public const float HoldHeight = 1;

    /// <summary>
    /// In world units, measured across x and y.
    /// </summary>
    private const float SnapDistance = 0.25f;
    private const float SnapTime = 0.5f;
    private const float SnapSwell = 1.05f;
    private const float SnapGlow = 0.4f;
    private const float FlightTime = 0.25f;

    /// <summary>
    /// A bone's position in this list equals its idBone, which Setup ensures by filling an emptied
    /// list in order.
    /// </summary>
    public readonly List<GalleryDinosaurPuzzleItem> items = [];

    public required Camera cam;
    public required SpriteRenderer sprFinal;
    public required BonePlaces places;
    public required ParticleSystem parSnap;
    public required SceneObject parentBoneDesk;
    public required GalleryScreenManager galleryManager;
    public required GalleryDinosaurDetailManager galleryDetailManager;

    /// <summary>The distance from the desk over which a held bone grows to its full size.</summary>
    public float radiusRaiseScale = 1.4f;

    private DinosaurSet dinoSet = null!;
    /// <summary>
    /// Null when no bone is in hand. It stays set during the flight back and the snap, so no other
    /// bone can be picked meanwhile.
    /// </summary>
    private GalleryDinosaurPuzzleItem? currPuzzleItem;
    private float percentMoveToOldPosition;
    /// <summary>
    /// Where the bone was let go, the starting point of both the flight back and the snap.
    /// </summary>
    private Vector3 posRelease;

    /// <summary>The place on the desk of the bone in hand.</summary>
    private Vector3 posDest;

    public enum PuzzleState
    {
        MOVE_TO_OLD_POS,
        SNAP_NEW_POS,
        FREE,
    }

    public PuzzleState state { get; private set; } = PuzzleState.FREE;

    public void Setup(DinosaurSet dinosaur)
    {
        dinoSet = dinosaur;
        sprFinal.Sprite = dinosaur.imgFinal;
        sprFinal.Owner.Active = true;
        // A larger z lies further back, so this moves the outline one unit towards the board.
        sprFinal.Owner.Position = dinosaur.posImgFinal + Vector3.UnitZ;
        sprFinal.Owner.LocalScale = Vectors.Uniform(
            dinosaur.sclImgFinal * DinosaurSet.SilhouetteZoom
        );
        places.Show(dinosaur);

        // The old bones must go first, or items[index] below would reach them instead of the new
        // ones.
        Close();
        var template = PoolTemplateLookupManager.LookTemplate(
            GalleryDinosaurPuzzleItem.TemplateKey
        )!;
        for (var index = 0; index < dinosaur.listDinosaurBone.Count; index++)
        {
            var bone = Runtime.Scenes.Pool.Spawn(template, parent: parentBoneDesk);
            items.Add(bone.Get<GalleryDinosaurPuzzleItem>()!);
            items[index].Setup(dinosaur, index);
        }
        Free();
        ValidateFinish();
    }

    public void Close()
    {
        items.ForEach(bone => bone.Owner.Destroy());
        items.Clear();
    }

    /// <summary>
    /// Placed bones come loose again too, since PutOnDesk resets tag, position, scale, glow and tap
    /// target.
    /// </summary>
    public void Reset() => items.ForEach(bone => bone.PutOnDesk());

    /// <summary>
    /// Depth is left out because a carried bone keeps its desk z, whatever the z of its target. An
    /// offset of (0.1, 0.2) is about 0.22 away and fits; (0.2, 0.2) is about 0.28 away and does
    /// not.
    /// </summary>
    public bool ValidatePosRelease(int index, Vector3 position) =>
        Vector2.Distance(position.XY(), dinoSet.listDinosaurBone[index].posInSkeleton.XY())
        < SnapDistance;

    public void DisableOtherBone(GalleryDinosaurPuzzleItem held)
    {
        foreach (var bone in items)
            bone.tapTarget.Enabled = bone == held;
    }

    /// <summary>
    /// Placed bones stay switched off, so they cannot cover a loose one when the nearest tap target
    /// is sought.
    /// </summary>
    public void EnableOtherBone()
    {
        foreach (var bone in items)
            bone.tapTarget.Enabled = !bone.IsPlaced;
    }

    public void ValidateFinish()
    {
        // TrueForAll is also true for an empty list, so a dinosaur without bones would go straight
        // to the scan.
        if (items.TrueForAll(bone => bone.IsPlaced))
            Scan();
    }

    /// <summary>
    /// SNAP_NEW_POS has no branch here, because the Snap routine moves the bone during that time.
    /// </summary>
    protected override void OnFrame()
    {
        if (currPuzzleItem is not { } bone)
        {
            if (Pointer.Pressed)
                Pick();
        }
        else if (state == PuzzleState.MOVE_TO_OLD_POS)
            FlyBack(bone);
        else if (state == PuzzleState.FREE)
        {
            if (Pointer.Held)
                Carry(bone);
            else
                LetGo(bone, wasSeen: Pointer.Released);
        }
    }

    private void Pick()
    {
        // The pattern turns away a miss, an object that is no puzzle bone, and a bone already
        // placed.
        if (
            TapCollider.Nearest(cam, Pointer.Position)?.Owner.Get<GalleryDinosaurPuzzleItem>()
            is not { IsPlaced: false } bone
        )
            return;
        (currPuzzleItem, posDest) = (bone, bone.posBone);
        DisableOtherBone(bone);
        SoundManager.Instance?.ButtonClick();
    }

    private void Carry(GalleryDinosaurPuzzleItem bone)
    {
        var finger = cam.ScreenToWorld(Pointer.Position);
        var place = new Vector3(finger.X, finger.Y + HoldHeight, posDest.Z);
        bone.Owner.Position = place;
        // Full size is reached 1.4 from the desk place. A finger right on that place already lifts
        // the bone by 1, which gives a share of about 0.71.
        bone.Grow(MathF.Min(1, Vector3.Distance(place, posDest) / radiusRaiseScale));
        places.Beckon(bone.idBone, ValidatePosRelease(bone.idBone, place));
    }

    /// <summary>A release that was never seen, as when the window lost the focus, places nothing.</summary>
    private void LetGo(GalleryDinosaurPuzzleItem bone, bool wasSeen)
    {
        places.Rest();
        posRelease = bone.Owner.Position;
        if (wasSeen && ValidatePosRelease(bone.idBone, posRelease))
        {
            state = PuzzleState.SNAP_NEW_POS;
            Run(Snap(bone));
        }
        else
            (state, percentMoveToOldPosition) = (PuzzleState.MOVE_TO_OLD_POS, 0);
    }

    private void FlyBack(GalleryDinosaurPuzzleItem bone)
    {
        // The cap at 1 makes the last step land exactly on the desk place at desk scale. At 60
        // frames a second each step adds about 0.067.
        percentMoveToOldPosition = MathF.Min(1, percentMoveToOldPosition + Time.Delta / FlightTime);
        bone.Owner.Position = Vector3.Lerp(posRelease, posDest, percentMoveToOldPosition);
        bone.Grow(1 - percentMoveToOldPosition);
        if (percentMoveToOldPosition >= 1)
            Free();
    }

    private IEnumerable<Wait> Snap(GalleryDinosaurPuzzleItem bone)
    {
        // The scale is read before the animation, since the callback overwrites it and would
        // otherwise swell an already swollen bone.
        var (target, scale) = (bone.GetDataBone().posInSkeleton, bone.Owner.LocalScale.X);
        SoundManager.Instance?.Play("ghepxuongvaokhung");
        parSnap.Owner.Position = target.WithZ(parSnap.Owner.Position.Z);
        parSnap.Play();
        yield return Wait.Progress(
            SnapTime,
            progress =>
            {
                progress = MathF.Min(progress, 1);
                // Rises from 0 to 1 at half time and falls back to 0, so the swell and the glow
                // both end where they began. Progress above 1 would make it negative, hence the
                // cap.
                var pulse = 1 - MathF.Abs(2 * progress - 1);
                bone.Owner.LocalScale = Vectors.Uniform(
                    EaseExtensions.easeInOutCirc(scale, scale * SnapSwell, pulse)
                );
                bone.SetGlow(EaseExtensions.easeInOutCirc(0, SnapGlow, pulse));
                bone.Owner.Position = Vector3.Lerp(posRelease, target, Ease.InOutCirc(progress));
            }
        );
        // The tag must change before Free, which switches on the tap target of any bone not tagged
        // as placed, and before ValidateFinish, which counts on the same tag.
        bone.Owner.Tag = GalleryDinosaurPuzzleItem.PlacedTag;
        Free();
        ValidateFinish();
    }

    private void Free()
    {
        (state, currPuzzleItem) = (PuzzleState.FREE, null);
        EnableOtherBone();
    }
}
