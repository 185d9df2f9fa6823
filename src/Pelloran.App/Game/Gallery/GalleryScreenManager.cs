using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Gallery;

/// <summary>Drives the lab: zooms between the album and one dinosaur's page.</summary>
public sealed class GalleryScreenManager : Component
{
    private const float ZoomTime = 0.5f;
    private const float SwitchTime = 0.51f;

    /// <summary>The calls that all dinosaurs share, by <see cref="DINOSAUR_VOICE"/>.</summary>
    public readonly AudioClip?[] clips = DinosaurEffects.SharedCalls();

    public GalleryDinosaurDetailManager detailPage = null!;
    public GalleryDinosaurMenu menuPage = null!;
    public required Camera cam;
    public required SceneObject bg;

    /// <summary>The leaves in the foreground.</summary>
    public required SceneObject imgLa;

    /// <summary>Back from a dinosaur's page to the album, and from the album to the map.</summary>
    public KitButton? btnBack;

    /// <summary>Set during a zoom or a scan, when taps on the album and going back are ignored.</summary>
    public bool isLock;

    private GalleryDinosaurIcon? tmpIcon;

    public void OpenDinosaur(GalleryDinosaurIcon icon)
    {
        if (isLock)
            return;
        isLock = true;
        Run(ZoomIn(icon));
    }

    public void BackToHome()
    {
        if (isLock)
            return;
        if (detailPage.Owner.Active)
        {
            isLock = true;
            Run(ZoomOut());
            return;
        }
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MENU);
    }

    /// <summary>Shows a fresh album at once, still close up.</summary>
    public void OpenMenuPage()
    {
        detailPage.Owner.Active = false;
        menuPage.Owner.Active = true;
        menuPage.Setup();
        MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.MENU);
    }

    public void ClickMiniGame() =>
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MINIGAME);

    public void OpenSetting() => AppLoginUI.UIData.instance.onClickBtnSetting();

    /// <summary>Scales a page, and the room and the leaves with it.</summary>
    internal void Zoom(SceneObject page, float scale, float room, float leaves, float seconds)
    {
        page.ScaleTo(scale, seconds).Eased(Ease.InCirc);
        bg.ScaleTo(room, seconds).Eased(Ease.InCirc);
        imgLa.ScaleTo(leaves, seconds).Eased(Ease.InCirc);
    }

    protected override void OnStart()
    {
        menuPage.SetupInView();
        // First, as opening a dinosaur may load its cave, which a locked loader would refuse.
        ScreenLoadManager.Instance.ForceDirectUnlock();
        if (Config.IS_BACK_TO_DETAIL_BONE)
        {
            Config.IS_BACK_TO_DETAIL_BONE = false;
            menuPage.OpenDinosaur();
        }
        else
            MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.MENU);
    }

    private IEnumerable<Wait> ZoomIn(GalleryDinosaurIcon icon)
    {
        MusicManager.Instance?.ChangeTrack(MusicManager.MUSIC_TRACK.DETAIL_GALLERY);
        tmpIcon = icon;
        menuPage.GlideTo(icon);
        Zoom(menuPage.Owner, Lab.CloseUp, Lab.CloseUp, Lab.LeavesCloseUp, ZoomTime);
        yield return Wait.Seconds(SwitchTime);

        // The figure keeps its place in the world, so its stand must be in the middle by now.
        menuPage.TurnTo(icon);
        isLock = false;
        detailPage.Owner.Active = true;
        btnBack?.Renew();
        if (icon.ske.IfAlive() is { } figure)
            detailPage.OpenSetDinosaur(icon.dinosaurSet, figure, speakName: true);
        else
            detailPage.SetDinosaur(icon.dinosaurSet);
        menuPage.Owner.Active = false;
    }

    private IEnumerable<Wait> ZoomOut()
    {
        // It now leads on to the map: the quick second press of the tap that came back must not.
        btnBack?.Renew();
        menuPage.Owner.Active = true;
        if (!detailPage.isOpenPuzzlePage && detailPage.finalPage.ske is { } figure)
            tmpIcon?.Snap(figure);
        else
            detailPage.Close();
        MusicManager.Instance?.ChangeTrack(MusicManager.MUSIC_TRACK.MENU);
        detailPage.Owner.Active = false;
        foreach (var icon in menuPage.items)
            icon.ske?.Owner.Get<GalleryDinosaurControl>()?.SetInMenuPage();
        Zoom(menuPage.Owner, 1, 1, 1, ZoomTime);
        yield return Wait.Seconds(SwitchTime);
        isLock = false;
    }
}
