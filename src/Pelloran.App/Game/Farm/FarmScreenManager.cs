using System.Globalization;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Herd;
using Pelloran.Game.Farm.Scenery;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Farm;

/// <summary>The farm's driver: it places the herd, follows the pointer and keeps the save current.</summary>
public sealed partial class FarmScreenManager : Component
{
    private const float CameraZ = -10;

    /// <summary>Dinosaurs nearer than this in x keep to their lanes.</summary>
    private const float CrowdDistance = 2;

    public required FarmFoodIcon iconFood;

    /// <summary>The food bar.</summary>
    public required SceneObject parentFoods;

    /// <summary>The one food that is dragged and thrown; off while none is out.</summary>
    public required FarmFoodItem currFood;
    public required FarmFoodSet foodSet;
    public required Camera cam;
    public required Camera uiCam;
    public required AbstractFarmScreenLayerParallax[] parallaxs;

    /// <summary>The herd lives within this distance of the camera, wrapping from side to side.</summary>
    public required float borderDomain;
    public required float borderLineYDinosaurTop;
    public required float borderLineYDinosaurBot;
    public StateFarm state;
    public List<FarmDinosaur> dinosaurs = [];

    /// <summary>The hint that shows how to feed.</summary>
    public required SceneObject tutDinosaur;

    /// <summary>The eating effects, in the order of the foods.</summary>
    public required ParticleSystem[] parEatings;
    public ParticleSystem? parCurrEating;
    public required ITemplate<FarmDinosaur> dinoTemplate;
    public required SceneObject parentDino;

    private long stampedSecond;

    public float CameraX => cam.Owner.Position.X;

    public void ReadData()
    {
        var save = Config.DataSave;
        dinosaurs = [];
        MoveCameraTo(0);
        Log.Debug($" --- {save.dinosaur.Count}");
        var lanes = new NewcomerLanes(
            Random,
            save.dinosaur.Count(id => !save.farmDinosaur.Exists(record => record.id == id)),
            borderLineYDinosaurBot,
            borderLineYDinosaurTop
        );
        foreach (var id in save.dinosaur)
        {
            Log.Debug($"Create Dinosaur : {dinosaurs.Count}");
            var dinosaur = dinoTemplate.Instantiate(parentDino);
            dinosaurs.Add(dinosaur);
            var record = RecordOf(id, save, lanes);
            dinosaur.Init(this, id, record.stamina, (STATE_FARM_DINOSAUR)record.state, cam, record);
        }

        // By the sum and not the mean, so a visit tends to open on the edge of the herd.
        var sum = dinosaurs.Sum(dinosaur => dinosaur.X);
        if (dinosaurs.MinBy(dinosaur => MathF.Abs(dinosaur.X - sum)) is { } nearest)
            MoveCameraTo(nearest.X);
        dinosaurs.ForEach(dinosaur => dinosaur.JoinDomain());
        foreach (var layer in parallaxs)
            layer.Setup();
    }

    public static void SaveCamPos(float x) => Config.DataSave.xCamFarm = x;

    public void BackToScreen()
    {
        ScreenManager.Instance.ForceSaveData();
        Config.IS_BACK_TO_SELECT_CONTINENT = true;
        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MENU, uiCam.Owner.Position);
    }

    public void OpenSettingPopup()
    {
        ScreenManager.Instance.ForceSaveData();
        AppLoginUI.UIData.instance.onClickBtnSetting();
        Time.Scale = 0;
    }

    public void OnSettingPopupClose() => Time.Scale = 1;

    /// <summary>Hides the hint for this visit only.</summary>
    public void CloseTutorial() => tutDinosaur.Active = false;

    protected override void OnStart()
    {
        MyAnalytics.LogOpenFarm();
        MusicManager.Instance?.FadeIn(MusicManager.MUSIC_TRACK.FARM);
        ReadData();
        SetupFoods();
        tutDinosaur.Active = !Prefs.Instance.CheckShowDinosaurTut;
        SoundManager.Instance?.Play("onGoToFarm");
        ScreenLoadManager.Instance.ForceDirectUnlock(uiCam.Owner.Position);
    }

    protected override void OnFrame()
    {
        StampSave();
        ScreenManager.Instance.isDataChange = true;
        MarkCrowds();
        if (Pointer.Pressed || Pointer.Held || Pointer.Released || Pointer.Cancelled)
            FollowPointer();
    }

    /// <summary>The saved record, moved so that the saved camera is at x 0, or else a new one.</summary>
    private DataSaveFarmDino RecordOf(int id, DataSave save, NewcomerLanes lanes)
    {
        if (save.farmDinosaur.Find(record => record.id == id) is { } saved)
        {
            saved.positionX -= save.xCamFarm;
            return saved;
        }
        var fresh = new DataSaveFarmDino(
            id,
            FarmDinosaur.FullStamina,
            Random.Range(0, (int)STATE_FARM_DINOSAUR.Toy + 1),
            save.xCamFarm,
            lanes.Next()
        );
        save.farmDinosaur.Add(fresh);
        return fresh;
    }

    private float RandomLane() => Random.Range(borderLineYDinosaurBot, borderLineYDinosaurTop);

    private void MoveCameraTo(float x) => cam.Owner.Position = new(x, 0, CameraZ);

    private void StampSave()
    {
        // The text changes only once a second, so it is not built in every frame.
        var now = Runtime.WallClock.GetLocalNow().DateTime;
        var second = now.Ticks / TimeSpan.TicksPerSecond;
        if (second == stampedSecond)
            return;
        stampedSecond = second;
        Config.DataSave.lastTimeSaveFarm = now.ToString(CultureInfo.CurrentCulture);
    }

    private void MarkCrowds()
    {
        foreach (var dinosaur in dinosaurs)
        {
            dinosaur.isIntersectOther = false;
            foreach (var other in dinosaurs)
                dinosaur.isIntersectOther |=
                    other != dinosaur && MathF.Abs(other.X - dinosaur.X) < CrowdDistance;
        }
    }
}
