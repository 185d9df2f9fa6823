using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Game.UI;

namespace Pelloran.Game.Menu;

/// <summary>Drives the intro page.</summary>
public sealed class IntroScreenManager : Component
{
    public const float DinosaurScale = 0.4f;
    public static readonly Vector3 DinosaurPosition = new(-6.9f, -3.5f, 0.1f);

    public required MenuSceneManager menuSceneManager;
    public required HomeUI home;
    public required Camera cam;
    public required SceneObject parentSke;

    private bool IsAnythingOpen =>
        AppLoginUI.UIData.instance.IsCovering || home.IsGateOpen || PopupConfirm.IsOpen;

    public void Play()
    {
        MyAnalytics.LogEventClickPlay();
        menuSceneManager.OpenSelectCave();
    }

    public void OpenLab() => ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GALLERY);

    public void OpenMoreGame()
    {
        // The gate outlives this scene, so its action must not lean on this component.
        var runtime = Runtime;
        menuSceneManager.ShowParentGateWithCallback(() =>
            runtime.Urls.Open(runtime.BuildSettings["Links:MoreGames"])
        );
    }

    /// <summary>Mutes or unmutes the effects for this run only.</summary>
    public void ChangeSoundState()
    {
        if (SoundManager.Instance is { } effects)
            effects._volume = effects._volume == 0 ? 1 : 0;
        this.PostEvent(EventID.OnSoundChange);
    }

    public void ClickSetting() => menuSceneManager.OpenSetting();

    public void OnClickButtonAccount() => home.onClickBtnLogin();

    /// <summary>The living dinosaur on the page, made when it starts.</summary>
    public Figure? skeDinosaur { get; private set; }

    protected override void OnStart()
    {
        ShowDinosaur(IntroDinosaur.Take(Runtime));
        ScreenLoadManager.Instance.ForceDirectUnlock(cam.Owner.Position);
    }

    /// <summary>Puts the dinosaur of an id on the page, in place of the one there.</summary>
    public void ShowDinosaur(int id)
    {
        skeDinosaur?.Owner.Destroy();
        skeDinosaur = Dinosaurs.Living(id).Instantiate(parentSke);
        parentSke.Get<DinosaurStage>()?.Fit(skeDinosaur);
        skeDinosaur.Owner.LocalPosition = DinosaurPosition;
        skeDinosaur.Owner.LocalScale = Vectors.Uniform(DinosaurScale);
        skeDinosaur.HasShadow = true;
        skeDinosaur.Play("idle", loop: true);
    }

    // Popups close when the key comes up, and a held key repeats: only a fresh press counts.
    protected override void OnKey(KeyEvent key)
    {
        if (
            key is { Key: Key.Escape, IsDown: true }
            && Runtime.Input.WasPressed(Key.Escape)
            && !IsAnythingOpen
        )
            Runtime.Quit();
    }
}
