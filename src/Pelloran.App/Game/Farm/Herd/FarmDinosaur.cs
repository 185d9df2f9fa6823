/*
 * Holds a farm dinosaur's condition and the calls by which the farm steers it. Init must come
 * first: until it has made the state machine, SetState does nothing and OnFrame returns at once.
 * From then on each frame looks for food, brings the dinosaur back into the domain, runs the
 * current state and last writes place, stamina and state to the record given to Init. GetTouch,
 * SetEat, SetPrepareEat and SetEatMiss break into the current state from outside.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Flow;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;

namespace Pelloran.Game.Farm.Herd;

/// <summary>A dinosaur that lives on the farm. It keeps its saved record current in every frame.</summary>
public sealed partial class FarmDinosaur : Component
{
    public const float FullStamina = 100;

    private const float TapStamina = 40;
    private const float MealStamina = 70;
    private const int MealsBeforeSleep = 3;

    /// <summary>
    /// Not held between 0 and FullStamina: idling can take it below 0, and the last frame of sleep
    /// a little above 100.
    /// </summary>
    public float stamina;
    /// <summary>
    /// Turn it through Face; written alone, it leaves the figure's drawn side as it was until the
    /// next Face.
    /// </summary>
    public bool isDirectionLeft;

    /// <summary>Another dinosaur is near, so it keeps to its lane.</summary>
    public bool isIntersectOther;

    /// <summary>Meals since it last slept.</summary>
    public int countEating;

    public required ParticleSystem parSleep;
    public required ParticleSystem parHearts;
    public required AudioSource audioWalk;
    public required AudioSource audioSleep;
    public required AudioSource audioSource;

    /// <summary>By <see cref="DINOSAUR_VOICE"/>.</summary>
    public required AudioClip?[] clips;

    private Camera cam = null!;
    private FarmScreenManager farmScreenManager = null!;
    private DataSaveFarmDino dsfd = null!;
    private StateMachine<STATE_FARM_DINOSAUR>? fsm;
    private float speedWalking;

    public Figure ske { get; private set; } = null!;
    public DinosaurSet dinoSet { get; private set; } = null!;
    public DinosaurSkeletonData skeletonPoints { get; private set; } = null!;

    public STATE_FARM_DINOSAUR? State => fsm?.State;

    /// <summary>
    /// A saved state above Toy opens as Idle, so WaitFood, 7, becomes Idle, while Sleep, 1, is
    /// kept. The meal count is drawn by lot, not taken from the record.
    /// </summary>
    public void Init(
        FarmScreenManager farm,
        int id,
        float stamina,
        STATE_FARM_DINOSAUR state,
        Camera camera,
        DataSaveFarmDino record
    )
    {
        (farmScreenManager, dinoSet, cam, dsfd) = (farm, Dinosaurs.Record(id), camera, record);
        (this.stamina, speedWalking) = (stamina, dinoSet.SpeedWalking);
        Owner.Name = dinoSet.Name;
        // Needs dinoSet, set above, and sets ske, which the states play their clips on, so it
        // comes before the first SetState.
        TakeFigure(Dinosaurs.Living(dinoSet.id).Instantiate(Owner));
        // Before the first state, which may already call out.
        dinoSet.PutCallsInto(clips);
        isMoveUp = Random.Coin();
        StandAt(record.positionX, record.positionY);
        countEating = Random.Range(0, MealsBeforeSleep);

        fsm = new(this);
        AddPastimes(fsm);
        AddMeals(fsm);
        // The food of the last visit is gone.
        SetState(state > Toy ? Idle : state);
        Log.Debug($"{Owner.Name} enter state: {State}");
    }

    public void GetTouch()
    {
        Log.Debug("get touch");
        // From -30 a tap gives 10, from -60 it gives 0 and from 80 it gives 100.
        stamina = Math.Clamp(stamina + TapStamina, 0, FullStamina);
        ShowHearts();
        SetState(Toy);
    }

    public void SetEat()
    {
        stamina = MathF.Min(stamina + MealStamina, FullStamina);
        SetState(EatSuccess);
        isInFood = false;
    }

    public void SetPrepareEat() => SetState(PrepareEat);

    public void SetEatMiss()
    {
        SetState(EatMiss);
        isInFood = false;
    }

    public void SetState(STATE_FARM_DINOSAUR state) => fsm?.Change(state);

    public bool IsReadyEatFood() => State is LookingFood or WaitFood;

    public bool Likes(FarmFood? food) => food?.typeLunch == dinoSet.EatType;

    public void PlayVoice(DINOSAUR_VOICE voice)
    {
        Log.Debug($"Play voice: {voice}");
        audioSource.Clip = clips[(int)voice];
        audioSource.Play();
    }

    protected override void OnFrame()
    {
        if (fsm is null)
            return;
        NoticeFood();
        // Comes before the state's step, so that a dinosaur left behind by scrolling is first
        // brought back in and then moves on from there.
        StayInDomain(inset: ScrolledInset);
        fsm.Update();
        (dsfd.positionX, dsfd.positionY) = (X, Owner.Position.Y);
        (dsfd.stamina, dsfd.state) = (stamina, (int)(State ?? Idle));
    }
}
