/*
 * Plays the closing scene once every bone is in place. Scan locks the gallery and starts
 * BringToLife, which darkens the lab, follows the saucer's Charge and Finish, swaps the bones for
 * a living figure, then saves and hands the figure to the detail manager. It works on the bones,
 * outline and dinosaur that Setup has put in place.
 */
using Pelloran.Game.Flow;

namespace Pelloran.Game.Gallery;

// The scan, which brings a finished skeleton to life.
public sealed partial class GalleryDinosaurPuzzleManager
{
    private const float WideView = 0.7f;
    private const float ZoomTime = 1;
    private const float AdmireTime = 1.5f;
    private const float FullGlow = 2;

    public required GalleryUFOControl ufoControl;
    public required ScanShow show;

    public void Scan()
    {
        galleryManager.isLock = true;
        Run(BringToLife());
    }

    private IEnumerable<Wait> BringToLife()
    {
        // Made early but hidden, so that the reveal has only to switch it on.
        var figure = dinoSet.NewFigure(parentBoneDesk);
        figure.Owner.Position = dinoSet.posSkeleton;
        figure.Owner.Active = false;

        ZoomTo(WideView);
        show.Begin(ZoomTime);
        yield return Wait.Seconds(ZoomTime);

        ufoControl.Owner.Active = true;
        // Setup also clears Finish, which would end the loop below at once if it were still true
        // from an earlier visit.
        ufoControl.Setup();
        while (!ufoControl.Finish)
        {
            foreach (var bone in items)
                bone.SetGlow(FullGlow * ufoControl.Charge);
            yield return Wait.Frame;
        }

        // No wait lies between these lines, so bones and figure trade places within one frame.
        sprFinal.Owner.Active = false;
        items.ForEach(bone => bone.Owner.Active = false);
        figure.Owner.Active = true;
        show.Reveal(figure.Owner.Add(new GalleryDinosaurControl { clips = galleryManager.clips }));
        yield return Wait.Seconds(AdmireTime);

        ZoomTo(1);
        show.End(ZoomTime);
        yield return Wait.Seconds(ZoomTime);

        SaveAssembled(Config.DataSave, dinoSet.id);
        galleryManager.isLock = false;
        galleryDetailManager.OpenSetDinosaurWithDescription(dinoSet, figure);
    }

    /// <summary>
    /// The share scales the zoom and both offsets alike, so 0.7 also goes 0.7 of the way to each
    /// close-up position.
    /// </summary>
    private void ZoomTo(float share) =>
        galleryManager.Zoom(
            galleryDetailManager.Owner,
            share,
            share * Lab.CloseUp,
            share * Lab.LeavesCloseUp,
            ZoomTime
        );

    /// <summary>The bones are used up, and the cave closes to be dug anew.</summary>
    private static void SaveAssembled(DataSave save, int id)
    {
        if (!save.dinosaur.Contains(id))
            save.dinosaur.Add(id);
        (save.finalFinished[id], save.isTempFinished[id]) = (true, false);
        // A bone's saved id is its dinosaur's id times the stride, plus its index.
        for (var index = 0; index < Constants.BonesPerDinosaur; index++)
            save.bones.Remove(id * Constants.BoneIdStride + index);
        if (save.caves.Find(cave => cave.idCave == id) is { } dug)
            Array.Fill(dug.caveState, DataSaveCave.Closed);
        ScreenManager.Instance.SaveChanges();
    }
}
