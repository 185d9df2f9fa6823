/*
 * Gives runner tests a run in progress and short commands to steer it. The constructor opens the
 * scene with dinosaurs 3, 1 and 2 alive and taps Play; after that the properties read live state
 * from the manager. Input is a press in mid-screen, and items are placed relative to the leader.
 */
using Pelloran.Game.Runner;

namespace Pelloran.Tests.Game.Runner;

/// <summary>A run that has just begun, on the long first platform.</summary>
public sealed class RunnerGame : IDisposable
{
    private static readonly Vector2 MidScreen = new(640, 360);

    public RunnerGame(int seed = 1, float best = 0)
    {
        Game = Open(seed, best, 3, 1, 2);
        Start();
    }

    public TestGame Game { get; }
    public MGGamePlayManager Run { get; private set; } = null!;
    public MGRunner Leader => Run.Leader!;
    public int Army => Run.listZombie.Count;
    public bool IsOver => Run.stateGame == MINIGAME_STATE.END;
    public bool IsFused => Run.stateZombie == MINIGAME_ZOMBIE_PRESENT.FUSE;

    /// <summary>The start page.</summary>
    public static TestGame Open(int seed, float best, params int[] living) =>
        TestGame.Open(
            "Runner",
            new TestMachine().WithSave(save =>
            {
                save.WithAlive(living);
                Prefs.Instance.SetBestscoreMinigame(best);
            }),
            seed
        );

    /// <summary>
    /// Looks the manager up after the tap. Call it again after a replay, or Run still points at the
    /// manager of the finished run.
    /// </summary>
    public void Start()
    {
        Game.Tap(Game.Find("Play"));
        Run = Game.Find<MGGamePlayManager>();
    }

    public void Press() => Game.Press(MidScreen);

    /// <summary>Puts an item in the way of a leader that is on the ground.</summary>
    public SceneObject Put(MINIGAME_ENEMY kind, float ahead, int count = 0) =>
        Run.mapManager.Place(
            new(Leader.X + ahead, Leader.Owner.Position.Y + Ground.Sink, kind, count)
        );

    /// <summary>
    /// Places one single-friend group at a time and waits until it is gone, so even a lone leader
    /// can free each. The loop goes by army size, so a group that brings nobody is followed by
    /// another.
    /// </summary>
    public void Recruit(int friends)
    {
        for (var size = Army + friends; Army < size; )
        {
            var group = Put(MINIGAME_ENEMY.RESCUSE_GROUP, ahead: 1.2f, count: 1);
            Game.RunUntil(() => !group.Active, within: 1);
        }
    }

    /// <summary>Jumps into a fuse pickup, and lands.</summary>
    public void Fuse()
    {
        Put(MINIGAME_ENEMY.FUSE, ahead: 3);
        Press();
        Game.RunUntil(() => IsFused, within: 2);
        Game.Release();
        Game.Run(1);
    }

    public void Dispose() => Game.Dispose();
}
