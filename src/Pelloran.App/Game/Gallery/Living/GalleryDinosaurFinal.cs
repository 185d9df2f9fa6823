/*
 * Sets up the page in one of two ways: with a new figure of its own, or with one handed over that
 * keeps its place and its behaviour. Both then fill the board from the same record, which must be
 * set before any line is spoken. Name and description share one audio source.
 */
using Pelloran.Game.Content;

namespace Pelloran.Game.Gallery;

/// <summary>The living dinosaur's page, with the board that tells about it.</summary>
public sealed class GalleryDinosaurFinal : Component
{
    private const float PauseAfterName = 0.5f;

    public required SceneObject labelNew;
    public required SceneObject labelBtnInfo;
    public required SceneObject boardInfo;
    public required Label txtScaleWeight;
    public required SetupTextByLanguage txtInfoDinosaur;
    public required Image sprTypeEaten;
    public required AudioSource dinosaurDescriptionAudioSource;

    private DinosaurSet dinoSet = null!;

    public Figure? ske { get; private set; }

    private GalleryDinosaurControl? Control => ske?.Owner.Get<GalleryDinosaurControl>();

    /// <summary>Shows a figure of its own, which only idles.</summary>
    public void Setup(DinosaurSet dinosaur)
    {
        // A figure made here gets no control, so Control is null and a tap on it does nothing.
        ske = dinosaur.NewFigure(Owner);
        ske.Owner.Position = dinosaur.posSkeleton;
        labelNew.Active = false;
        SetupBoard(dinosaur);
    }

    /// <summary>Takes over a figure from the album or the scan, where it stands.</summary>
    public void Setup(DinosaurSet dinosaur, Figure figure)
    {
        ske = figure;
        // Keeping the world position stops the figure from jumping as it changes parents.
        figure.Owner.SetParent(Owner, keepWorld: true);
        labelNew.Active = true;
        SetupBoard(dinosaur);
        Control?.SetOutMenuPage();
    }

    public void SetupBoard(DinosaurSet dinosaur)
    {
        dinoSet = dinosaur;
        txtInfoDinosaur.SetKeyText(dinosaur.id);
        txtScaleWeight.Text = "x" + dinosaur.ScaleWeight;
        // Vietnamese for "eats grass" and "eats meat".
        var diet = dinosaur.EatType == DINOSAUR_EAT_TYPE.VEGETABLE ? "anco" : "an thit";
        sprTypeEaten.Sprite = Art.Sprite($"{Lab.Folder}living/{diet}");
        ShowBoard(true);
    }

    public void PlayDinosaurName() => Say(dinoSet.audioName);

    public void PlayDinosaurDescription()
    {
        PlayDinosaurName();
        Run(DescribeAfterName());
    }

    public void OpenBoardInfo()
    {
        ShowBoard(true);
        Say(dinoSet.audioDescription);
    }

    public void CloseBoardInfo()
    {
        ShowBoard(false);
        dinosaurDescriptionAudioSource.Stop();
    }

    public void Click() => Control?.Click();

    public void Close()
    {
        // This destroys a figure that was taken over as well, so one that is to return to the
        // album must be handed back instead of closing the page.
        ske?.Owner.Destroy();
        ske = null;
    }

    // As a routine, it ends with the page.
    private IEnumerable<Wait> DescribeAfterName()
    {
        // Both lines use one source, so the description must wait or it would replace the name. A
        // name of 1.2 seconds gives a wait of 1.7, and a missing one 0.5.
        yield return Wait.UnscaledSeconds((dinoSet.audioName?.Length ?? 0) + PauseAfterName);
        Say(dinoSet.audioDescription);
    }

    private void ShowBoard(bool shown)
    {
        (boardInfo.Active, labelBtnInfo.Active) = (shown, !shown);
        if (shown)
            boardInfo.PopIn();
    }

    private void Say(AudioClip? line)
    {
        dinosaurDescriptionAudioSource.Clip = line;
        dinosaurDescriptionAudioSource.Play();
    }
}
