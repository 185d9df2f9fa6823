/*
 * Shows one dinosaur's place in the album and answers taps on it. Setup reads the save and picks
 * between a silhouette and a living figure; it must run before OnClick, which relies on the record
 * and the flag that it sets. A tap then opens the dinosaur's page, starts its cave or tells the
 * player that the previous one comes first. Snap takes a figure back without consulting the save.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Gallery;

/// <summary>A dinosaur's stand in the album: not found yet, waiting to be assembled, or alive.</summary>
public sealed class GalleryDinosaurIcon : Component
{
    /// <summary>How far above its place in the record a figure stands in <see cref="contentParent"/>.</summary>
    internal const float FigureLift = 0.587f;

    private const float SilhouetteLift = 0.598f;
    private const float Depth = -0.2f;
    private const float FoundAlpha = 0.718f;

    public required GalleryDinosaurMenu menu;
    public required SceneObject contentParent;
    public required SpriteRenderer sprRenderer;
    public required SceneObject labelNew;
    public required Label txtNameDino;

    /// <summary>In place of the name: a bone where digging can begin, a padlock where not.</summary>
    public required Image imgHint;

    public DinosaurSet dinosaurSet { get; private set; } = null!;
    public Figure? ske { get; private set; }

    /// <summary>Whether a tap opens its page; otherwise it asks for its cave.</summary>
    public bool isAllowOpenDetail { get; private set; }

    /// <summary>
    /// Dinosaur 0 is open from the start, and testing it first keeps the lookup from reading index
    /// -1. Later ones need all bones of the dinosaur before them to have been found, whether
    /// assembled or not.
    /// </summary>
    private bool IsStartable =>
        dinosaurSet.id == 0 || Config.DataSave.finalFinished[dinosaurSet.id - 1];

    public void Setup(int id)
    {
        dinosaurSet = Dinosaurs.Record(id);
        // At most one of the two is true, since IsAlive requires isTempFinished to be false. A
        // living dinosaur with a complete second set of bones therefore counts as found and shows
        // a silhouette.
        var (alive, found) = (Config.DataSave.IsAlive(id), Config.DataSave.isTempFinished[id]);
        isAllowOpenDetail = alive || found;
        txtNameDino.Text = dinosaurSet.Name;
        txtNameDino.Owner.Active = isAllowOpenDetail;
        imgHint.Sprite = (IsStartable ? Icon.Bone : Icon.Lock).Sprite();
        imgHint.Owner.Active = !isAllowOpenDetail;
        labelNew.Active = found;
        sprRenderer.Owner.Active = !alive;

        // Setup can run again, so the former figure goes before another takes its place.
        ske?.Owner.Destroy();
        ske = alive ? NewFigure() : null;
        if (!alive)
            ShowSilhouette(found ? FoundAlpha : 1);
    }

    public void OnClick()
    {
        if (menu.galleryScreenManager.isLock)
            return;
        if (isAllowOpenDetail)
            menu.galleryScreenManager.OpenDinosaur(this);
        else if (IsStartable)
        {
            // Setting this also stores the id as the last menu page.
            Config.ID_CURRENT_CAVE = dinosaurSet.id;
            ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GAME);
        }
        else
        {
            SoundManager.Instance?.Play("DinosaurNotAvaiable");
            menu.galleryHumanControl.ShowTextRequireUnlockPrevious();
        }
    }

    /// <summary>Takes a living dinosaur back from its page.</summary>
    public void Snap(Figure figure)
    {
        ske = figure;
        // Keeping the world placement avoids a visible jump when the parent changes.
        figure.Owner.SetParent(contentParent, keepWorld: true);
        sprRenderer.Owner.Active = labelNew.Active = false;
    }

    private void ShowSilhouette(float alpha)
    {
        sprRenderer.Sprite = dinosaurSet.imgFinal;
        // Black turns the final image into a silhouette, slightly see-through when the bones wait
        // to be assembled and solid when they are not all found.
        sprRenderer.Color = Color.Black.WithAlpha(alpha);
        sprRenderer.Owner.LocalPosition = Lifted(dinosaurSet.posImgFinal, SilhouetteLift);
        sprRenderer.Owner.LocalScale = Vectors.Uniform(
            dinosaurSet.sclImgFinal * DinosaurSet.SilhouetteZoom
        );
    }

    private Figure NewFigure()
    {
        var figure = dinosaurSet.NewFigure(contentParent);
        figure.Owner.LocalPosition = Lifted(dinosaurSet.posSkeleton, FigureLift);
        figure
            .Owner.Add(new GalleryDinosaurControl { clips = [.. menu.galleryScreenManager.clips] })
            .SetAudio(dinosaurSet);
        return figure;
    }

    private static Vector3 Lifted(Vector3 place, float lift) => new(place.X, place.Y + lift, Depth);
}
