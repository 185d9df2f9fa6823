/*
 * Runs routines, tweens and the state machine on simulated time and compares the order of their
 * callbacks. Routines and states write into the Diary of EngineTest; Expect compares it and
 * empties it, so each check covers what came since the last one. Probe hosts the routines, and its
 * frame callback drives the state machine. Second is the shared one-second routine, whose two
 * entries show when it began and whether it got to its end.
 */
namespace Pelloran.Tests.Engine;

public sealed class TimingTests : EngineTest
{
    private enum Mood
    {
        Idle,
        Sleep,
        Play,
    }

    [Fact]
    public void A_routine_steps_at_once_nests_and_stands_still_with_game_time()
    {
        var probe = NewProbe();
        Game.Step();
        Diary.Clear();
        // Run takes the routine to its first wait before it returns, so both entries are there
        // without a step of the game.
        var routine = probe.Run(Outer());
        Expect("begin", "inner");

        Game.Runtime.Time.Scale = 0;
        var steps = probe.FixedSteps;
        Game.Run(3);
        Expect();
        Assert.Equal(steps, probe.FixedSteps);

        Game.Runtime.Time.Scale = 1;
        Game.Run(1.05);
        Expect("inner done", "end");
        Assert.True(routine.IsFinished);
        // 1.05 s at 50 fixed steps a second make 52.5, so either neighbour is right.
        Assert.InRange(probe.FixedSteps - steps, 52, 53);

        IEnumerable<Wait> Outer()
        {
            Diary.Add("begin");
            yield return Wait.For(Second("inner"));
            Diary.Add("end");
        }
    }

    [Fact]
    public void A_routine_that_is_cut_short_lets_go_of_what_it_holds()
    {
        using var game = TestGame.Empty();
        var (host, held) = (game.Root.Child("Host").Add<UIRefresh>(), new MemoryStream());
        host.Run(Hold());

        // Switching the owner off ends the routine at its wait. The stream is closed only if the
        // iterator is disposed, which runs its using block.
        host.Owner.Active = false;
        game.Step();

        Assert.False(held.CanRead);

        IEnumerable<Wait> Hold()
        {
            using (held)
                yield return Wait.Seconds(10);
        }
    }

    [Fact]
    public void Going_off_ends_a_routine_unless_the_disable_callback_pauses_it()
    {
        var probe = NewProbe();
        var (lost, saved) = (probe.Run(Second("lost")), probe.Run(Second("saved")));
        // Pause has to run inside the disable callback; the routine without it is ended there, and
        // pausing that one later does not bring it back.
        probe.Disabled = saved.Pause;
        Game.Run(0.5);
        probe.Owner.Active = false;
        Game.Run(2);
        probe.Owner.Active = true;
        lost.Pause();
        saved.Resume();
        Diary.Clear();

        // Half of the one-second wait had passed before the pause, so 0.6 s is enough for the
        // rest.
        Game.Run(0.6);
        Expect("saved done");
        Assert.True(lost.IsFinished);
    }

    [Fact]
    public void Tweens_complete_replace_each_other_and_may_ignore_the_time_scale()
    {
        var target = Game.Root.Child("target");
        target.MoveBy(new(5, 0, 0), 9).Then(() => Diary.Add("replaced"));
        target.MoveLocalTo(new(0, 2, 0), 0.2f).Delayed(0.1f).Eased(Ease.OutBack);
        // Ten seconds outlast the replaced nine-second move too, so its callback would show in the
        // diary if it still ran.
        Game.Run(10);
        Assert.Equal(new(0, 2, 0), target.LocalPosition);

        Game.Runtime.Time.Scale = 0;
        // A duration of 0 completes even while game time stands still.
        target.FadeTo(0, 0).Then(() => Diary.Add("instant"));
        target.ScaleTo(2, 0.5f).Unscaled().Then(() => Diary.Add("unscaled"));
        target.RotateTo(90, 0.5f).Then(() => Diary.Add("frozen"));
        Game.Run(1);
        Expect("instant", "unscaled");
    }

    [Fact]
    public void A_change_waits_for_an_entry_and_redirects_an_exit()
    {
        var (machine, _) = NewMachine();
        machine.Change(Mood.Sleep);
        machine.Change(Mood.Play);
        // The entry into Sleep takes a second, and the last change asked for meanwhile wins: Idle
        // takes the place of Play. The exit begins before Sleep gets a frame, so there is no
        // "snore".
        machine.Change(Mood.Idle);
        Game.Run(1.1);
        Expect("lie down", "lie down done", "get up");

        // Sleep is still getting up, so this only changes where the exit leads. Idle is not
        // entered, which is why LastState is Sleep.
        machine.Change(Mood.Play);
        Game.Run(1.1);
        Expect("get up done", "play");
        Assert.Equal((Mood.Play, Mood.Sleep), (machine.State, machine.LastState));
    }

    [Fact]
    public void An_overwrite_skips_the_exit_and_revives_a_state_that_was_cut_off()
    {
        var (machine, host) = NewMachine();
        machine.Change(Mood.Sleep);
        machine.Overwrite(Mood.Play);
        machine.Overwrite(Mood.Play);
        Expect("lie down", "play");

        host.Owner.Active = false;
        host.Owner.Active = true;
        // Switching the host off cut the entry into Play short. The same call that did nothing
        // above, while Play was alive, now starts that entry again.
        machine.Overwrite(Mood.Play);
        Game.Run(1.1);
        Assert.Equal(["disable", "enable", "play", "play done", "idle"], Diary.Distinct());
    }

    /// <summary>
    /// The machine moves on only in its host's frames, so the host is started first and its own
    /// entries are cleared away.
    /// </summary>
    private (StateMachine<Mood>, Probe) NewMachine()
    {
        var host = NewProbe();
        Game.Step();
        Diary.Clear();
        var machine = new StateMachine<Mood>(host);
        machine[Mood.Idle] = new() { Frame = () => Diary.Add("idle") };
        machine[Mood.Sleep] = new()
        {
            TimedEnter = () => Second("lie down"),
            Frame = () => Diary.Add("snore"),
            TimedExit = () => Second("get up"),
        };
        machine[Mood.Play] = new() { TimedEnter = Play };
        host.EachFrame = _ => machine.Update();
        return (machine, host);

        IEnumerable<Wait> Play()
        {
            yield return Wait.For(Second("play"));
            // Called from within Play's own entry, so the change waits until this routine has
            // ended.
            machine.Change(Mood.Idle);
        }
    }

    private IEnumerable<Wait> Second(string name)
    {
        Diary.Add(name);
        yield return Wait.Seconds(1);
        Diary.Add($"{name} done");
    }
}
