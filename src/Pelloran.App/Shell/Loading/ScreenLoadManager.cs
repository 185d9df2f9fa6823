using Pelloran.Game.Flow;

namespace Pelloran.Shell.Loading;

/// <summary>Changes scenes behind the loading overlay, which the new scene's driver takes away.</summary>
public sealed class ScreenLoadManager : Component
{
    public const string SCREEN_GAME = "Continent";
    public const string SCREEN_MENU = "MenuScene";
    public const string SCREEN_GALLERY = "Gallery";

    /// <summary>The farm.</summary>
    public const string SCREEN_MINIGAME = "Pelloran";
    public const string SCREEN_RUNNER = "Runner";
    public const string SCREEN_MENU_INTRO = "Intro";
    public const string SCREEN_MENU_PICKMAP = "MenuMap";
    public const string SCREEN_CROSS_AD = "ShowCrossAds";
    public const string SCREEN_SELECT_LANGUAGE = "SelectLanguage";

    private const float UnlockTick = 2;

    public required SceneObject goLoading;
    public required SceneObject bgLoading2;
    public required SpriteRenderer sprRectLoading;
    public bool isAllowSetUnLockScreenAuto;

    /// <summary>Its z is the loader's depth while loading.</summary>
    public Vector3 defaultPos;

    private bool isFirstLoad = true;
    private SceneObject? currentScreenObject;
    private float cdr;
    private bool isLockScreen;
    private bool isLockScreen2;
    private bool isQueueUnlock;

    public static ScreenLoadManager Instance =>
        InstanceOf<ScreenLoadManager>.Current
        ?? throw new InvalidOperationException("The app has not started.");

    /// <summary>The active scene at the last unlock.</summary>
    public string currSceneName { get; private set; } = "";

    /// <summary>The scene or screen last asked for.</summary>
    public string currScreenName { get; private set; } = "";

    public string oldScreenName { get; private set; } = "";

    public bool IsLockScreen() => isLockScreen;

    /// <summary>Does nothing while another load is under way. The overlay covers the screen wherever the loader stands.</summary>
    public void LoadLevel(string name, Vector3? position = null)
    {
        if (isLockScreen)
            return;
        if (name == SCREEN_MINIGAME && Config.DataSave.dinosaur.Count == 0)
        {
            Log.Info("Cannot load");
            return;
        }

        Log.Info($"Load level: {name}");
        Owner.Position = (position ?? Owner.Position).WithZ(defaultPos.Z);
        // Begun before the lock, so that an unknown name leaves nothing locked.
        // The overlay's backdrop is opaque and covers the tallest view, so the scene beneath goes unseen.
        var load = Runtime.Scenes.LoadInBackground(name, hideActive: true);
        var showProgress = !isFirstLoad;
        SetLockScreen();
        MusicManager.Instance?.FadeOut();
        isAllowSetUnLockScreenAuto = false;
        (oldScreenName, currScreenName) = (Runtime.Scenes.ActiveName, name);
        if (showProgress)
            Run(LoadSceneWithRealProcess(load));
    }

    /// <summary>Loads at once, without overlay or fade.</summary>
    public void LoadLevelDirect(string name)
    {
        if (isLockScreen)
            return;
        (oldScreenName, currScreenName) = (Runtime.Scenes.ActiveName, name);
        Runtime.Scenes.Load(name);
    }

    public void LoadBackScreen()
    {
        if (oldScreenName != "")
            LoadLevel(oldScreenName);
    }

    /// <summary>Only the cave can be reloaded.</summary>
    public void ReloadLevel(string? name = null)
    {
        if (isLockScreen || (name ?? currScreenName) != SCREEN_GAME)
            return;
        SetLockScreen();
        isAllowSetUnLockScreenAuto = false;
        Runtime.Scenes.Load(Runtime.Scenes.ActiveName);
    }

    /// <summary>Replaces the current screen object with the resource "Screen/" and the name.</summary>
    public void LoadLevel2(string name, bool isAutoUnlock, bool needLock)
    {
        if (needLock)
        {
            if (isLockScreen2)
                return;
            SetLockScreen();
            isLockScreen2 = true;
            isAllowSetUnLockScreenAuto = isAutoUnlock;
        }

        currentScreenObject?.Destroy();
        (oldScreenName, currScreenName) = (currScreenName, name);
        currentScreenObject = Runtime
            .Resources.Load<ITemplate<SceneObject>>($"Screen/{name}")
            ?.Instantiate();
        if (needLock && (isAutoUnlock || currentScreenObject is null))
            SetDirectUnlock();
    }

    public void SetLockScreen()
    {
        goLoading.Active = true;
        if (!isFirstLoad)
            bgLoading2.Active = true;
        isFirstLoad = false;
        isLockScreen = true;
    }

    public void ForceDirectUnlock(Vector3 position = default) => SetDirectUnlock();

    public void SetQueueUnlockScreen(Vector3 position = default) =>
        isQueueUnlock |= !isAllowSetUnLockScreenAuto;

    public void ForceQueueUnLock() => isQueueUnlock = true;

    public void SetPos(Vector3 position) { }

    protected override void OnCreate() => InstanceOf<ScreenLoadManager>.Claim(this);

    protected override void OnStart() => isQueueUnlock |= isAllowSetUnLockScreenAuto;

    protected override void OnFrame()
    {
        if (!(isLockScreen || isLockScreen2) || (cdr += Time.Delta) < UnlockTick)
            return;
        cdr = 0;
        if (isQueueUnlock)
            SetDirectUnlock();
    }

    private void SetDirectUnlock()
    {
        goLoading.Active = false;
        Runtime.Scenes.ShowActive();
        isLockScreen = isLockScreen2 = isQueueUnlock = false;
        currSceneName = Runtime.Scenes.ActiveName;
    }

    private IEnumerable<Wait> LoadSceneWithRealProcess(SceneLoad load)
    {
        while (!load.IsDone)
        {
            sprRectLoading.Visible = new(0, 0, load.Progress / SceneLoad.Ready, 1);
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Frame;
        }
    }
}
