/*
 * Runs a state machine for one figure: idling and sleeping count towards their next action on a
 * shared cooldown, while playing performs one clip and then goes to sleep or idle by a coin toss.
 * The machine is made at the start, so calls that come earlier change no state. Going off and on
 * again begins a state at random. The lab's screens steer it from outside by refilling the
 * cooldown, sending it to idle and passing on taps.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using static Pelloran.Game.Gallery.GalleryDinosaurControl.STATE_GALLERY_DINOSAUR;

namespace Pelloran.Game.Gallery;

/// <summary>Keeps a dinosaur of the lab alive: it idles, naps and plays, and answers a tap.</summary>
public sealed class GalleryDinosaurControl : Component
{
    private const int LeastCooldown = 3;
    private const int MostCooldown = 9;
    private const float SleepDepth = -0.1f;

    /// <summary>What it plays at, in turn, beginning with the second. The walk has steps for a voice.</summary>
    private static readonly (string Clip, DINOSAUR_VOICE? Voice)[] Games =
    [
        ("fail", DINOSAUR_VOICE.FAIL),
        ("walk", null),
        ("eat", DINOSAUR_VOICE.EAT),
        ("eat2", DINOSAUR_VOICE.EAT),
        ("idle_action", DINOSAUR_VOICE.JUMP),
    ];

    /// <summary>Its calls, by <see cref="DINOSAUR_VOICE"/>.</summary>
    public required AudioClip?[] clips;

    private StateMachine<STATE_GALLERY_DINOSAUR>? fsm;
    private Figure ske = null!;
    private AudioSource? audioSource;
    private AudioSource walkSound = null!;
    private AudioSource audioSleep = null!;
    private ParticleSystem parSleep = null!;
    private float cooldown;
    /// <summary>
    /// The idle and sleep counters outlive their states, so each cycle goes on where it left off.
    /// </summary>
    private int countIdleUpdate;
    private int countSleepUpdate;
    private int countAction;

    public enum STATE_GALLERY_DINOSAUR
    {
        Sleep,
        Idle,
        Toy,
    }

    /// <summary>Null until it has started.</summary>
    public STATE_GALLERY_DINOSAUR? State => fsm?.State;

    /// <summary>The seconds between two of its actions.</summary>
    public float maxCooldown { get; private set; } = LeastCooldown;

    /// <summary>
    /// Writes into the array it was given, so figures that share one array would all take on the
    /// calls written last.
    /// </summary>
    public void SetAudio(DinosaurSet dinosaur) => dinosaur.PutCallsInto(clips);

    /// <summary>
    /// Gives a full wait on the return to the album, so that a cooldown that had nearly run out
    /// does not set off an action at once.
    /// </summary>
    public void SetInMenuPage() => cooldown = maxCooldown;

    public void SetOutMenuPage()
    {
        cooldown = maxCooldown;
        Owner.Active = true;
        // Looked up here, as the ske field is filled only at the start and this works before then
        // too.
        Owner.Get<Figure>()?.Play("idle", loop: true);
        fsm?.Change(Idle);
    }

    /// <summary>
    /// Holds the change back while the owner is off; once it is on, idle replaces the state that
    /// waking picked at random.
    /// </summary>
    public IEnumerable<Wait> SetIdle()
    {
        yield return Wait.Until(() => Owner.Active);
        fsm?.Change(Idle);
    }

    public void Click()
    {
        // Half-way up or down, it cannot stir in its sleep.
        if (fsm is { State: Sleep, IsInTransition: false } && Random.Coin())
        {
            // A full cooldown lets the stir play on before the next sleep action can cut in.
            cooldown = maxCooldown;
            Stir();
        }
        else
            fsm?.Change(Toy);
    }

    /// <summary>A hop of joy.</summary>
    public void Cheer() => Act("idle_action", then: "idle", DINOSAUR_VOICE.JUMP);

    /// <summary>
    /// A source not made yet, an index past the array or an empty slot is only logged, so the
    /// animation goes on without its call.
    /// </summary>
    public void PlayVoice(DINOSAUR_VOICE voice)
    {
        if (audioSource is null)
            Log.Info($"audio Source of {Owner.Name}");
        else if (clips.ElementAtOrDefault((int)voice) is not { } clip)
            Log.Info($"clip {voice}");
        else
            audioSource.PlayOneShot(clip);
    }

    protected override void OnStart()
    {
        audioSource = DinosaurEffects.Voice.Instantiate(Owner);
        parSleep = DinosaurEffects.Sleep.Instantiate(Owner);
        parSleep.Owner.WorldScale = new(DinosaurEffects.SleepScale);
        audioSleep = DinosaurEffects.Snore.Instantiate(Owner);
        walkSound = DinosaurEffects.Steps.Instantiate(Owner);
        Owner.Add(
            new Earshot(near: Constants.HALF_WIDTH_SCREEN / 2, far: Constants.HALF_WIDTH_SCREEN)
        );
        ske =
            Owner.Get<Figure>()
            ?? throw new InvalidOperationException(
                $"Need to add component skeleton animation to {Owner.Name}"
            );

        maxCooldown = Random.Range(LeastCooldown, MostCooldown + 1);
        fsm = new(this)
        {
            [Idle] = new() { Enter = BeginIdling, Frame = KeepIdling },
            [Sleep] = new()
            {
                TimedEnter = LieDown,
                Frame = KeepSleeping,
                TimedExit = GetUp,
            },
            [Toy] = new() { TimedEnter = Play },
        };
        fsm.Change(Idle);
    }

    // Going off ended whatever routine it was in, so it needs a state anew.
    protected override void OnEnable() => fsm?.Overwrite(Random.Coin() ? Idle : Toy);

    protected override void OnFrame() => fsm?.Update();

    private void BeginIdling()
    {
        cooldown = maxCooldown;
        ske.Play("idle", loop: true);
    }

    private void KeepIdling()
    {
        // The counter starts at 0, so the actions come as 1, 2, 3, 0: a nap, a game, nothing but
        // another cooldown of idling, then a hop.
        switch (NextAction(ref countIdleUpdate, of: 4))
        {
            case 0:
                Cheer();
                break;
            case 1:
                fsm!.Change(Sleep);
                break;
            case 2:
                fsm!.Change(Toy);
                break;
        }
    }

    private IEnumerable<Wait> LieDown()
    {
        cooldown = maxCooldown;
        yield return Perform("dow", DINOSAUR_VOICE.DOWN);
        // Read only after the wait for the clip, so that the effect goes where the sleep point is
        // once the animal lies down.
        var head = Owner.Get<DinosaurSkeletonData>()!.sleepPoint.Position;
        parSleep.Owner.Position = head.WithZ(head.Z + SleepDepth);
        parSleep.Loop = audioSleep.Loop = true;
        parSleep.Play();
        audioSleep.Play();
    }

    private void KeepSleeping()
    {
        // From 0 the first action is 1, which wakes it to idle, then 2, which wakes it to play,
        // then 0, a stir without leaving sleep.
        if (NextAction(ref countSleepUpdate, of: 3) is not { } action)
            return;
        if (action == 0)
            Stir();
        else
            fsm!.Change(action == 1 ? Idle : Toy);
    }

    private IEnumerable<Wait> GetUp()
    {
        parSleep.Stop();
        audioSleep.Stop();
        parSleep.Loop = audioSleep.Loop = false;
        yield return Perform("up", DINOSAUR_VOICE.DOWN);
    }

    private IEnumerable<Wait> Play()
    {
        cooldown = maxCooldown;
        countAction = (countAction + 1) % Games.Length;
        yield return Perform(Games[countAction].Clip, Games[countAction].Voice);
        // Toy has no frame step, so this is its own way out once the clip is over.
        fsm!.Change(Random.Coin() ? Sleep : Idle);
    }

    private void Stir() => Act("sleep_action", then: "sleep", DINOSAUR_VOICE.TALK);

    /// <summary>Counts the cooldown down, and gives the number of the next action when it runs out.</summary>
    private int? NextAction(ref int counter, int of)
    {
        // With 0.01 left and a frame of 0.02 it reaches -0.01 and an action is due; the refill
        // drops that overshoot. With four actions, a counter of 3 wraps to 0.
        if ((cooldown -= Time.Delta) > 0)
            return null;
        cooldown = maxCooldown;
        return counter = (counter + 1) % of;
    }

    private void Act(string clip, string then, DINOSAUR_VOICE voice)
    {
        ske.PlayThen(clip, then);
        PlayVoice(voice);
    }

    /// <summary>Plays a clip once, and gives the wait for its end.</summary>
    private Wait Perform(string clip, DINOSAUR_VOICE? voice)
    {
        if (voice is { } call)
            PlayVoice(call);
        else
            walkSound.Play();
        return ske.Perform(clip);
    }
}
