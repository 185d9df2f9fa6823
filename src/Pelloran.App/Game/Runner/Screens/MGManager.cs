using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Runner;

/// <summary>Drives the runner's scene from the start page through the run to the end popup.</summary>
public sealed class MGManager : Component
{
    public required Camera cam;

    /// <summary>Where the start page shows the chosen dinosaur.</summary>
    public Vector3 positionInitDino;
    public MGStartGameControl startGameGO = null!;
    public MGPopupEndGame endGameGO = null!;
    public MGGamePlayManager gamePlayGO = null!;
    public SceneObject uiPlay = null!;

    // The living dinosaurs, in the order in which they came to life.
    public readonly List<ITemplate<SceneObject>> listSke = [];
    public readonly List<DinosaurSet> listDinoSet = [];

    public void InitStartGame()
    {
        var living = Config.DataSave.dinosaur;
        ScreenLoadManager.Instance.ForceDirectUnlock(cam.Owner.Position);
        if (living.Count == 0)
        {
            ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MENU);
            return;
        }

        listDinoSet.AddRange(living.Select(Dinosaurs.Record));
        listSke.AddRange(living.Select(id => new PooledFigure(Dinosaurs.Living(id))));
        gamePlayGO.mapManager.Begin();
        startGameGO.Setup(living[^1]);
        MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.FARM);
    }

    /// <summary>A run never returns to the start page: <see cref="ReloadLevel"/> builds a new one.</summary>
    public void OpenStartGameGO() { }

    public void OpenGamePlay()
    {
        gamePlayGO.Owner.Active = uiPlay.Active = true;
        gamePlayGO.Init(startGameGO.ske!);
        startGameGO.Owner.Active = false;
    }

    public void OpenEndGameGO(float score, float bestScore)
    {
        uiPlay.Active = false;
        endGameGO.Owner.Active = true;
        endGameGO.Setup(score, bestScore);
    }

    public void ReloadLevel() => Runtime.Scenes.Load(Runtime.Scenes.ActiveName);

    public void BackToHome()
    {
        // Switched off, the run gives time back and cannot end behind the loading overlay.
        gamePlayGO.Owner.Active = false;
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MENU, cam.Owner.Position);
    }

    public static void OpenSetting() => AppLoginUI.UIData.instance.onClickBtnSetting();

    protected override void OnStart() => InitStartGame();
}
