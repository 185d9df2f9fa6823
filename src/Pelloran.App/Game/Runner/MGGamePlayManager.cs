/*
 * Runs the game from Init, which enlists the first runner and starts play, to EndGame, which an
 * empty army triggers. OnFrame moves the map, the speed and either the army or the big dinosaur,
 * as stateZombie says; OnLateFrame then lets the cameras follow. Touches become commands tied to a
 * place, which runners carry out when they get there. Frames and touches count only while
 * stateGame is PLAY. The UI camera, labels and pause popup are not required members, so they must
 * be assigned before Init.
 */
using System.Globalization;
using Pelloran.Engine.Physics;

namespace Pelloran.Game.Runner;

/// <summary>Drives one run: the army, the camera, the score and the end.</summary>
public sealed partial class MGGamePlayManager : Component
{
    private const int FramesPerScore = 4;
    private const float SpeedGainPerSecond = 0.01f;
    private const float ZoomPerRunner = 0.01f;
    private const float WidestZoom = 0.94f;
    private const float ZoomPerFrame = 0.025f;
    private const float LevelHeight = -1.2f;
    private const float LiftShare = 0.2f;
    private const float MostLift = 0.6f;
    private const float LiftPerFrame = 0.05f;
    private const float ShrinkTime = 0.5f;

    /// <summary>The further the leader lags behind the camera, the faster everyone runs.</summary>
    private static readonly (float Lag, float Haste)[] Chase =
    [
        (12.8f, 1.4f),
        (9.6f, 1.2f),
        (6.4f, 1.1f),
        (4.8f, 1.05f),
        (3.2f, 1.01f),
        (1.6f, 1),
    ];

    public required Camera mapCam;

    /// <summary>Zoomed out as the army grows.</summary>
    public required Camera sclCam;
    public required ITemplate<MGZombie> templateZombie;
    public required MGManager miniGameManager;
    public required MGMapManager mapManager;
    public required Body2D rbCam;
    public required MGBigZombie bigZombie;
    public required ParticleSystem parFirework;
    public Camera uiCam = null!;
    public Label txtCountZombie = null!;
    public Label txtScore = null!;
    public SceneObject pausePopup = null!;

    /// <summary>The army, in order of joining.</summary>
    public readonly List<MGZombie> listZombie = [];
    public MINIGAME_STATE stateGame;
    public MINIGAME_ZOMBIE_PRESENT stateZombie;
    public float speedXCamera = 4;

    /// <summary>The upward speed of every take-off.</summary>
    public float fixedVelY = 5.2f;

    private MINIGAME_STATE oldStateGame;
    /// <summary>
    /// Init does not reset it, so no two runners of this manager share an id, and a barrier can
    /// count different ones.
    /// </summary>
    private int nextIDZombie;
    private float scoreMiniGame;
    private float posStart;

    public float CameraX => mapCam.Owner.Position.X;
    public float Distance => scoreMiniGame - posStart;

    /// <summary>Whom the player steers: the big dinosaur, or the first of the army.</summary>
    public MGRunner? Leader => IsFused ? bigZombie : GetLeadZombie();

    private bool IsFused => stateZombie == MINIGAME_ZOMBIE_PRESENT.FUSE;
    private bool IsPlaying => stateGame == MINIGAME_STATE.PLAY;

    /// <summary>
    /// The invariant culture keeps the decimal point in every locale: 12.5 gives "12.50 m".
    /// </summary>
    public static string Metres(float distance) =>
        string.Create(CultureInfo.InvariantCulture, $"{distance:F2} m");

    public void Init(Figure skeInit)
    {
        rbCam.Velocity = new(speedXCamera, 0);
        listZombie.Clear();
        // Read before Enlist, which moves the figure to a new parent and so loses the size at
        // which it was shown.
        var shownScale = skeInit.Owner.Parent!.WorldScale;
        var first = Enlist(skeInit, skeInit.Owner.Position).Owner;
        // The start page shows it larger than it runs.
        var runningScale = first.LocalScale;
        first.LocalScale = shownScale;
        first.ScaleTo(runningScale, ShrinkTime).Eased(Ease.OutBack);

        // Both start at the runner's x, so Distance begins at 0 wherever the start page put it.
        scoreMiniGame = posStart = first.Position.X;
        txtScore.Text = "0 m";
        txtScore.HoldFrames = FramesPerScore;
        (stateZombie, stateGame) = (MINIGAME_ZOMBIE_PRESENT.ARMY, MINIGAME_STATE.PLAY);
    }

    public void GetTouchDown() => Command(TYPE_ZOMBIE_ACTION.JUMP_LONG, onGround: true);

    public void GetTouchUp() => Command(TYPE_ZOMBIE_ACTION.RELEASE_JUMP_LONG, onGround: false);

    public void PauseGame()
    {
        // A second pause would store PAUSE as the state to return to, and unpausing could then
        // never resume the run.
        if (stateGame == MINIGAME_STATE.PAUSE)
            return;
        (oldStateGame, stateGame) = (stateGame, MINIGAME_STATE.PAUSE);
        Time.Scale = 0;
        pausePopup.Active = true;
    }

    public void UnPauseGame()
    {
        if (stateGame != MINIGAME_STATE.PAUSE)
            return;
        stateGame = oldStateGame;
        Time.Scale = 1;
        pausePopup.Active = false;
    }

    public void BackToHome() => miniGameManager.BackToHome();

    /// <summary>Wings have no effect, and the map plans none.</summary>
    public void CallWing() { }

    protected override void OnEnable()
    {
        this.RegisterListener(EventID.OnPaused, OnPaused);
        this.RegisterListener(EventID.OnUnPaused, OnUnPaused);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(EventID.OnPaused, OnPaused);
        this.RemoveListener(EventID.OnUnPaused, OnUnPaused);
        // The time scale outlives this component, so leaving while paused would otherwise keep
        // everything after it frozen.
        if (stateGame == MINIGAME_STATE.PAUSE)
            Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Leader is not { } leader)
            return;
        scoreMiniGame = leader.X;
        mapManager.UpdateMap();
        speedXCamera += SpeedGainPerSecond * Time.Delta;
        // One runner gives 1, four give 0.97, and from seven on it stays at 0.94.
        var targetCamScl = Math.Clamp(1 - (listZombie.Count - 1) * ZoomPerRunner, WidestZoom, 1);
        sclCam.Zoom = Approach(sclCam.Zoom, targetCamScl, ZoomPerFrame);

        var speed = speedXCamera * Haste(CameraX - leader.X);
        if (IsFused)
            UpdateFusion(speed);
        else
            UpdateArmy(speed);
        // Also runs in the frame in which the last runner is lost, so the label ends on the
        // distance that EndGame used.
        txtScore.Text = Metres(Distance);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        var height = Leader?.Owner.Position.Y ?? LevelHeight;
        // The camera rises by a fifth of the leader's height above the level: at y 0.8 the lift is
        // 0.4, and from 1.8 up it stays at 0.6. Without a leader, LevelHeight makes it 0.
        var lift = Math.Clamp((height - LevelHeight) * LiftShare, -MostLift, MostLift);
        var at = mapCam.Owner.Position;
        mapCam.Owner.Position = at.WithX(rbCam.Owner.Position.X)
            .WithY(Approach(at.Y, lift, LiftPerFrame));
        // Follows sideways only, so the lift does not shift the interface.
        uiCam.Owner.Position = mapCam.Owner.Position.WithY(0);
        rbCam.Velocity = new(speedXCamera, 0);
    }

    /// <summary>
    /// Moves by at most one step and lands exactly on the target: from 1 to 0.94 by 0.025 goes
    /// 0.975, 0.95, 0.94.
    /// </summary>
    private static float Approach(float value, float target, float step) =>
        Math.Clamp(target, value - step, value + step);

    private static float Haste(float lag)
    {
        const float Level = 0.92f;
        const float Ahead = 0.9f;
        // The first match wins, so the rows must run from the largest lag to the smallest. A lag
        // of 5 gives 1.05, a lag of 1 falls through to 0.92, and a leader ahead of the camera gets
        // 0.9, which lets the camera catch up.
        foreach (var row in Chase)
            if (lag > row.Lag)
                return row.Haste;
        return lag >= 0 ? Level : Ahead;
    }

    private static void Play(string sound) => SoundManager.Instance?.Play(sound);

    private void OnPaused(Component? sender, object? parameter) => PauseGame();

    private void OnUnPaused(Component? sender, object? parameter) => UnPauseGame();

    private void Command(TYPE_ZOMBIE_ACTION type, bool onGround)
    {
        // A press counts only with the leader on the ground and a release only with it in the air;
        // others are dropped, not kept for later.
        if (!IsPlaying || Leader is not { } leader || leader.isOnGround != onGround)
            return;
        // Holds the leader's x and not the time, so runners further back jump at the same edge
        // when they reach it.
        var action = new ActionZombie(leader.X, type);
        if (IsFused)
            leader.AddActionCommand(action);
        else
            CommandArmy(action);
    }

    private void EndGame()
    {
        // Saved before the end page opens, so a new record is already the best score shown there.
        if (Prefs.Instance.GetBestscoreMinigame() < Distance)
            Prefs.Instance.SetBestscoreMinigame(Distance);
        miniGameManager.OpenEndGameGO(Distance, Prefs.Instance.GetBestscoreMinigame());
        stateGame = MINIGAME_STATE.END;
    }
}
