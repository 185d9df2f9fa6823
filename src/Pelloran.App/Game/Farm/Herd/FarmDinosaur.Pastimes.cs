/*
 * Runs the states a dinosaur passes through on its own, with stamina deciding when most of them
 * end. Walk and Idle mark the stamina on entry and are over once more than StaminaPerSession has
 * been spent. Walk then goes to Idle, and Idle goes to Walk or, rarely, Toy, provided HasStrength
 * holds. Sleep adds stamina until it is full. Toy plays an answer that suits the clip in progress
 * and ends in Idle. A food or a tap can cut a walk, a rest or a sleep short.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;

namespace Pelloran.Game.Farm.Herd;

// Walking, idling, sleeping and playing. A session is one stay in Walk or Idle.
public sealed partial class FarmDinosaur
{
    /// <summary>The share of its speed at which a walk begins.</summary>
    private const float SlowPace = 0.6f;

    /// <summary>Below this it is too tired to do anything but stand.</summary>
    private const float Exhausted = 10;
    private const float WakeTime = 1;

    // One in so many.
    private const int TurnOdds = 10;
    private const int WalkAfterSleepOdds = 3;
    private const int PlayAloneOdds = 1000;

    /// <summary>
    /// Set on entering Walk and Idle only, so SpentInSession has a meaning only there. A tap adds
    /// stamina in mid-session, but leads through Toy to Idle, which marks it anew.
    /// </summary>
    private float lastStaminaEnter;
    private float timeCooldownAction;

    /// <summary>Until its first sleep of the visit, which it is found in rather than lies down to.</summary>
    private bool isFirstEnter = true;

    private bool HasStrength => stamina > dinoSet.StaminaPerSession;
    private float SpentInSession => lastStaminaEnter - stamina;
    private bool IsSessionOver => SpentInSession > dinoSet.StaminaPerSession;

    private void AddPastimes(StateMachine<STATE_FARM_DINOSAUR> states)
    {
        states[Walk] = new()
        {
            Enter = EnterWalk,
            Frame = WalkOn,
            Exit = StopWalking,
        };
        states[Idle] = new() { Enter = EnterIdle, Frame = IdleOn };
        states[Sleep] = new()
        {
            TimedEnter = FallAsleep,
            Frame = SleepOn,
            TimedExit = WakeUp,
        };
        states[Toy] = new() { TimedEnter = Frolic };
    }

    private void EnterWalk()
    {
        lastStaminaEnter = stamina;
        ske.SetEmpty(HeadTrack);
        ske.Play("run", loop: true);
        ske.SetToSetupPose();
        // Puts the side on the figure again, so a direct write to the public isDirectionLeft shows
        // from here on.
        Face(isDirectionLeft);
        audioWalk.Play();
    }

    private void WalkOn()
    {
        stamina -= dinoSet.StaminaWalking * Time.Delta;
        // At a StaminaPerSession of 20 it keeps to 0.6 until 12 is spent, then speeds up, to 0.8
        // at 16 and 1 at the end.
        StepForward(MathF.Max(SpentInSession / dinoSet.StaminaPerSession, SlowPace));
        StayInDomain(inset: 0);
        if (IsActionDue())
            TurnAround();
        if (IsSessionOver)
            SetState(Idle);
    }

    private void EnterIdle()
    {
        lastStaminaEnter = stamina;
        ske.Play("idle", loop: true);
    }

    private void IdleOn()
    {
        stamina -= dinoSet.StaminaIdle * Time.Delta;
        if (IsActionDue())
        {
            Fidget("idle_action", then: "idle");
            PlayVoice(DINOSAUR_VOICE.JUMP);
        }
        // A tired dinosaur idles on, its stamina falling below 0, until a tap or a meal.
        if (!IsSessionOver || !HasStrength)
            return;
        var isOnScreen = MathF.Abs(FromCamera) <= Constants.HALF_WIDTH_SCREEN;
        // Drawn when a session is over, not in every frame of idling.
        SetState(OneIn(PlayAloneOdds) && isOnScreen ? Toy : Walk);
    }

    private IEnumerable<Wait> FallAsleep()
    {
        if (!isFirstEnter)
            yield return ske.Perform("dow");
        isFirstEnter = false;
        PlayVoice(DINOSAUR_VOICE.DOWN);
        ske.Play("sleep", loop: true);
        yield return Wait.Seconds(ske.Duration("sleep"));
        audioSleep.Play();
        PutOverHead(parSleep);
        parSleep.Play();
    }

    private void SleepOn()
    {
        stamina += dinoSet.StaminaSleep * Time.Delta;
        if (IsActionDue())
        {
            Fidget("sleep_action", then: "sleep");
            // It may have turned over.
            PutOverHead(parSleep);
        }
        if (stamina >= FullStamina)
            SetState(OneIn(WalkAfterSleepOdds) ? Walk : Idle);
    }

    private IEnumerable<Wait> WakeUp()
    {
        parSleep.Stop();
        audioSleep.Stop();
        yield return Wait.Seconds(WakeTime);
    }

    private IEnumerable<Wait> Frolic()
    {
        Log.Debug("toy1 enter");
        // Goes by the clip and not by the last state. The prefix below also takes in eat2, which
        // Chew plays before Toy. Any other clip, or none, leads straight to Idle.
        var playing = ske.Current() ?? "";
        if (playing == "sleep")
        {
            PlayVoice(DINOSAUR_VOICE.TALK);
            yield return ske.Perform("sleep_action");
            if (HasStrength || stamina > Exhausted)
                yield return GetUp();
        }
        else if (
            playing is "idle" or "walk" or "run"
            || playing.StartsWith("eat", StringComparison.Ordinal)
        )
        {
            PlayVoice(DINOSAUR_VOICE.JUMP);
            yield return ske.Perform("idle_action");
        }
        SetState(Idle);
    }

    private Wait GetUp()
    {
        PlayVoice(DINOSAUR_VOICE.DOWN);
        return ske.Perform("up");
    }

    private void Fidget(string clip, string then)
    {
        if (OneIn(TurnOdds))
            TurnAround();
        ske.PlayThen(clip, then);
    }

    /// <summary>Counts on one clock that walking, idling and sleeping share.</summary>
    private bool IsActionDue()
    {
        // A change of state does not reset the clock: with an Interval of 5, 3 seconds of walking
        // leave about 2 until the first idle fidget.
        if ((timeCooldownAction += Time.Delta) <= dinoSet.Interval)
            return false;
        timeCooldownAction = 0;
        return true;
    }

    /// <summary>
    /// The upper bound is left out, so odds of 3 draw 0, 1 or 2.
    /// </summary>
    private bool OneIn(int odds) => Random.Range(0, odds) == 0;
}
