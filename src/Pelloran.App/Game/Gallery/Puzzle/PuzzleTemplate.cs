/*
 * Builds the inactive "Puzzle" page and returns the manager that runs it. The furniture shares one
 * depth at the back, and the manager gets the camera and gallery from the detail manager. The
 * saucer and the scan show must be built beforehand, as they are passed in.
 */
namespace Pelloran.Game.Gallery;

/// <summary>Builds the desk, with the board for the outline and the cloth for the loose bones.</summary>
internal static class PuzzleTemplate
{
    private const string Folder = Lab.Folder + "puzzle/";
    private const float FurnitureDepth = 2;
    private const float TrayX = 4.56f;

    public static GalleryDinosaurPuzzleManager Build(
        SceneObject parent,
        GalleryDinosaurDetailManager detail,
        GalleryUFOControl saucer,
        ScanShow show
    )
    {
        var page = new SceneObject("Puzzle", parent, active: false);
        page.Sprite(Folder + "desk", -0.2f, Lab.Stage.Y - 0.15f, FurnitureDepth);
        page.Sprite(Folder + "microscope", -5.85f, Lab.Stage.Y - 0.45f, FurnitureDepth, 0.72f);
        page.Sprite(Folder + "board", Lab.Stage.X, Lab.Stage.Y, FurnitureDepth);
        page.Sprite(Folder + "tray", TrayX, Lab.Stage.Y, FurnitureDepth);
        // Has no sprite until the manager's Setup gives it one. BonePlaces sits on the same
        // object, so its shapes follow the outline and vanish with it when the scan hides it.
        var outline = page.Sprite(sprite: null);
        return page.Add(
            new GalleryDinosaurPuzzleManager
            {
                cam = detail.manager.cam,
                sprFinal = outline,
                places = outline.Owner.Add<BonePlaces>(),
                parSnap = page.Child("Sparkles", z: -1).Add(new ParticleSystem(LabParticles.Snap)),
                parentBoneDesk = page.Child("Bones"),
                galleryManager = detail.manager,
                galleryDetailManager = detail,
                ufoControl = saucer,
                show = show,
            }
        );
    }
}
