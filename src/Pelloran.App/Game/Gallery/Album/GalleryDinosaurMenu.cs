using Pelloran.Game.Content;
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

    /// <summary>How many pages beside the one in view are dressed before they can show.</summary>
    internal const int Reach = 1;

    /// <summary>The cases not dressed yet, by id, and the reading of their drawings.</summary>
    private readonly SortedDictionary<int, Task?> undressed = [];

    /// <summary>Dresses every case at once.</summary>
    public void Setup()
    {
        undressed.Clear();
        foreach (var (id, icon) in items.Index())
            icon.Setup(id);
    }

    /// <summary>
    /// Dresses the cases in view and beside it at once, and the others one a frame once their
    /// drawings are read on workers, so that the album shows without waiting for all ten. A run
    /// without workers for its art dresses them all at once.
    /// </summary>
    public void SetupInView()
    {
        if (!Runtime.PreparesArt)
        {
            Setup();
            return;
        }
        undressed.Clear();
        foreach (var id in Enumerable.Range(0, items.Length))
            undressed[id] = null;
        DressNear(scrollrectManager.CurrentPage);
    }

    /// <summary>Turns to the dinosaur in play and acts as a tap on it.</summary>
    public void OpenDinosaur()
    {
        if (items.ElementAtOrDefault(Config.ID_CURRENT_CAVE) is not { } icon)
            return;
        TurnTo(icon);
        icon.OnClick();
    }

    internal void TurnTo(GalleryDinosaurIcon icon)
    {
        scrollrectManager.SetToSpecificItem(icon.Owner);
        DressNear(scrollrectManager.CurrentPage);
    }

    /// <summary>Brings a stand that was tapped at the side of the view to the middle.</summary>
    internal void GlideTo(GalleryDinosaurIcon icon)
    {
        // A frame later, as the release of that tap sends the pager back to its nearest page.
        if (scrollrectManager.CurrentPage != icon.dinosaurSet.id)
            After(0, () => scrollrectManager.LerpToPage(icon.dinosaurSet.id));
    }

    protected override void OnEnable() => btnFarm.Interactable = Config.DataSave.dinosaur.Count > 0;

    protected override void OnFrame()
    {
        if (undressed.Count == 0)
            return;
        // Begun only now, as workers would slow the album's first frame.
        foreach (var id in undressed.Keys.Where(id => undressed[id] is null).ToList())
            undressed[id] = Task.Run(() => GalleryScene.InCase(DinosaurArt.All[id]).Count());
        DressNear(scrollrectManager.GetNearestPage());
        DressNear(scrollrectManager.CurrentPage);
        if (undressed.FirstOrDefault(pair => pair.Value!.IsCompleted) is (var read, not null))
            Dress(read);
    }

    /// <summary>Dresses the cases that may show around a page, reading what is still unread.</summary>
    private void DressNear(int page)
    {
        for (var id = page - Reach; id <= page + Reach; id++)
            Dress(id);
    }

    private void Dress(int id)
    {
        if (undressed.Remove(id))
            items[id].Setup(id);
    }

    protected override void OnDisable() => galleryHumanControl.ClickClose();
}
