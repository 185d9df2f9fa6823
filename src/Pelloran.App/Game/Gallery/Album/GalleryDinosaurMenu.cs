using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

/// <summary>The album: one page for each dinosaur, in order of id.</summary>
public sealed class GalleryDinosaurMenu : Component
{
    public required GalleryScreenManager galleryScreenManager;
    public required GalleryHumanControl galleryHumanControl;
    public required ScrollRectManager scrollrectManager;

    /// <summary>Dimmed until a dinosaur lives, as the farm does not open before.</summary>
    public required Button btnFarm;
    public GalleryDinosaurIcon[] items = [];

    public void Setup()
    {
        foreach (var (id, icon) in items.Index())
            icon.Setup(id);
    }

    /// <summary>Turns to the dinosaur in play and acts as a tap on it.</summary>
    public void OpenDinosaur()
    {
        if (items.ElementAtOrDefault(Config.ID_CURRENT_CAVE) is not { } icon)
            return;
        TurnTo(icon);
        icon.OnClick();
    }

    internal void TurnTo(GalleryDinosaurIcon icon) =>
        scrollrectManager.SetToSpecificItem(icon.Owner);

    /// <summary>Brings a stand that was tapped at the side of the view to the middle.</summary>
    internal void GlideTo(GalleryDinosaurIcon icon)
    {
        // A frame later, as the release of that tap sends the pager back to its nearest page.
        if (scrollrectManager.CurrentPage != icon.dinosaurSet.id)
            After(0, () => scrollrectManager.LerpToPage(icon.dinosaurSet.id));
    }

    protected override void OnEnable() => btnFarm.Interactable = Config.DataSave.dinosaur.Count > 0;

    protected override void OnDisable() => galleryHumanControl.ClickClose();
}
