using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Gallery;

/// <summary>One dinosaur's page: its bone puzzle, or the living animal.</summary>
public sealed class GalleryDinosaurDetailManager : Component
{
    public required Label txtTitleDinosaur;
    public required GalleryScreenManager manager;
    public GalleryDinosaurFinal finalPage = null!;
    public GalleryDinosaurPuzzleManager puzzlePage = null!;

    public bool isOpenPuzzlePage { get; private set; }

    public void SetDinosaur(DinosaurSet dinosaur)
    {
        var alive = Config.DataSave.IsAlive(dinosaur.id);
        Show(dinosaur, puzzle: !alive);
        if (alive)
            finalPage.Setup(dinosaur);
        else
            puzzlePage.Setup(dinosaur);
        SoundManager.Instance?.Play(alive ? "onFinishPuzzleDinosaur" : "onBeginPuzzleBone");
    }

    /// <summary>Opens the living page around a figure that is on show already.</summary>
    public void OpenSetDinosaur(DinosaurSet dinosaur, Figure figure, bool speakName = false)
    {
        puzzlePage.Close();
        // The figure moves over before the puzzle goes off, or it would go off with it.
        finalPage.Owner.Active = true;
        finalPage.Setup(dinosaur, figure);
        Show(dinosaur, puzzle: false);
        if (speakName)
            finalPage.PlayDinosaurName();
    }

    public void OpenSetDinosaurWithDescription(DinosaurSet dinosaur, Figure figure)
    {
        OpenSetDinosaur(dinosaur, figure);
        finalPage.PlayDinosaurDescription();
    }

    public void Close()
    {
        if (isOpenPuzzlePage)
            puzzlePage.Close();
        else
            finalPage.Close();
    }

    public void OpenMenu()
    {
        if (manager.isLock)
            return;
        Close();
        manager.OpenMenuPage();
    }

    // Neither page may wake with this one: it is not known yet which is wanted.
    protected override void OnDisable() => puzzlePage.Owner.Active = finalPage.Owner.Active = false;

    private void Show(DinosaurSet dinosaur, bool puzzle)
    {
        txtTitleDinosaur.Text = dinosaur.Name;
        puzzlePage.Owner.Active = isOpenPuzzlePage = puzzle;
        finalPage.Owner.Active = !puzzle;
    }
}
