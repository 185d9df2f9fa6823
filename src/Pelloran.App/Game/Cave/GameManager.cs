using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Game.UI;
using static Pelloran.Game.UI.EaseExtensions;

namespace Pelloran.Game.Cave;

/// <summary>The cave's driver: it opens the map, digs up each tapped stone and leads on to the lab.</summary>
public sealed partial class GameManager : Component
{
    private const float ZoomSeconds = 1;
    private const float PauseBeforeFinish = 2;

    /// <summary>Where a map goes that takes the place of another.</summary>
    private static readonly Vector3 LaterMapPlace = new(0, 0, 3);

    public CaveMapManager? caveMap;
    public required Camera cameraMap;

    /// <summary>Darkens the cave behind a lifted bone and behind the guide.</summary>
    public required Fill blackOpacity;
    public required SpriteAnimator bagAnim;
    public required SpriteRenderer sprBoneCount;
    public required Figure digTool;
    public required Guide skeHuman;
    public bool isHotCloseSkeHuman;
    public bool isHumanShowed;
    public required Label txtCountDinosaur;
    public required LetterDraw letterDraw;

    /// <summary>The cracks ("vet nut") of the first and the second strike.</summary>
    public required SceneObject vetNut1,
        vetNut2;

    /// <summary>The rays behind a lifted bone.</summary>
    public required SceneObject spotlight;
    public required ParticleSystem parMoving;
    public required ParticleSystem parLighting;
    public required ParticleSystem explo;
    public required ParticleSystem smokeStart;
    public DinosaurSet dinoSet = null!;

    /// <summary>The cave is finished, and the gallery is about to open.</summary>
    public bool isComeToGallery;

    // Apart, because a dig that resumes on arrival outlasts the zoom.
    private bool isZooming;
    private bool isDigging;

    /// <summary>While this is set, stones cannot be tapped.</summary>
    public bool isDigBone => isZooming || isDigging;

    private Vector3 CameraPosition => cameraMap.Owner.Position;

    public void LoadCave(int id)
    {
        Log.Info($"Load Cave: {id}");
        ScreenManager.Instance.ForceSaveData();
        Config.DataSave.isStartDig[id] = true;
        MyAnalytics.LogOpenDinosaur(id);
        dinoSet = Dinosaurs.Record(id);

        if (caveMap?.idCave != id)
        {
            var place = caveMap is null ? Vector3.Zero : LaterMapPlace;
            caveMap?.Owner.Destroy();
            caveMap = CaveMaps.Map(id).Instantiate(Owner, place);
        }
        caveMap.Owner.Active = true;
        caveMap.Init(cameraMap, this);

        ScreenLoadManager.Instance.ForceDirectUnlock(CameraPosition);
        Run(IEZoomCamStart());
    }

    public void ClickToGallery()
    {
        // A child who is already on the way elsewhere must not find the lab's next visit changed.
        if (ScreenLoadManager.Instance.IsLockScreen())
            return;
        Config.IS_BACK_TO_DETAIL_BONE = true;
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GALLERY);
    }

    public void OpenLab() => Leave(ScreenLoadManager.SCREEN_GALLERY);

    public void OpenLabFullBones()
    {
        Config.IS_BACK_TO_DETAIL_BONE = true;
        OpenLab();
    }

    public void OpenMiniGame() => Leave(ScreenLoadManager.SCREEN_MINIGAME);

    public void BackToMenu()
    {
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        Leave(ScreenLoadManager.SCREEN_MENU);
    }

    public void OpenSetting() => AppLoginUI.UIData.instance.onClickBtnSetting();

    protected override void OnStart()
    {
        MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.CAVE);
        LoadCave(Config.ID_CURRENT_CAVE);
    }

    private static void Play(string sound, float volume = 1) =>
        SoundManager.Instance?.Play(sound, volume);

    private void Leave(string scene) => ScreenLoadManager.Instance.LoadLevel(scene, CameraPosition);

    private IEnumerable<Wait> IEZoomCamStart()
    {
        isZooming = true;
        smokeStart.Play();
        var from = Owner.LocalScale.X;
        yield return Wait.Progress(
            ZoomSeconds,
            p => Owner.LocalScale = Vectors.Uniform(easeInOutQuart(from, 1, p))
        );
        Owner.LocalScale = Vector3.One;
        isZooming = false;

        if (isDigging)
            yield break;
        if (caveMap!.CheckFinishMap())
            yield return Wait.For(Finish());
        else if (Config.DataSave.isTempFinished[dinoSet.id])
            ShowComeToGallery();
        else
            Play(Random.Coin() ? "intro_digbone1" : "intro_digbone2");
    }

    private IEnumerable<Wait> Finish()
    {
        isComeToGallery = true;
        yield return Wait.Seconds(PauseBeforeFinish);

        var save = Config.DataSave;
        save.isTempFinished[dinoSet.id] = true;
        if (!save.finalFinished[dinoSet.id])
        {
            Prefs.Instance.IsFoundNew = true;
            Prefs.Instance.MaxLevel = Config.ID_CURRENT_CAVE;
        }
        save.finalFinished[dinoSet.id] = true;
        ScreenManager.Instance.SaveChanges();
        ShowComeToGallery();
    }
}
