/*
 * Takes a dinosaur from noticing the food to eating it or turning away. NoticeFood moves it from
 * Walk, Sleep or Idle to LookingFood. Approach and WaitOn then switch between LookingFood and
 * WaitFood by distance, while Sniff finds out whether it likes the food. The farm's side of a meal
 * comes in through SetPrepareEat, SetEat and SetEatMiss. While isInFood or dontLikeFood is set,
 * NoticeFood does not draw the dinosaur again, and it clears both once the food is no longer
 * shown.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Flow;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;

namespace Pelloran.Game.Farm.Herd;

// Coming to a food, begging for it, and eating or missing it.
public sealed partial class FarmDinosaur
{
    /// <summary>
    /// With a half width of 10, it is drawn from less than 15 away and begs from 4.5.
    /// </summary>
    private const float SmellDistance = 1.5f * Constants.HALF_WIDTH_SCREEN;
    private const float BegDistance = 0.45f * Constants.HALF_WIDTH_SCREEN;

    /// <summary>How much more tiring than idling the way to the food is.</summary>
    private const float SearchEffort = 1.5f;
    private const int HeadTrack = 1;

    /// <summary>It has been drawn to the food that is out.</summary>
    private bool isInFood;

    /// <summary>It has turned away from the food that is out.</summary>
    private bool dontLikeFood;

    private FarmFoodItem Food => farmScreenManager.currFood;
    private float FoodDistance => MathF.Abs(X - Food.Owner.Position.X);
    private bool IsFoodToTheLeft => X > Food.Owner.Position.X;

    private void AddMeals(StateMachine<STATE_FARM_DINOSAUR> states)
    {
        states[LookingFood] = new()
        {
            TimedEnter = SetOut,
            Frame = Approach,
            Exit = StopLooking,
        };
        states[WaitFood] = new()
        {
            TimedEnter = Sniff,
            Frame = WaitOn,
            Exit = StopWaiting,
        };
        // PrepareEat has no Frame step and OpenWide sets no next state, so it lasts until a call
        // such as SetEat or SetEatMiss ends it.
        states[PrepareEat] = new() { TimedEnter = OpenWide, Exit = StopPreparing };
        states[EatSuccess] = new() { TimedEnter = Chew, Exit = () => isInFood = false };
        states[EatMiss] = new() { TimedEnter = Sulk, Exit = () => isInFood = false };
    }

    /// <summary>Any food draws it; only close up does it find out whether it likes it.</summary>
    private void NoticeFood()
    {
        if (!Food.IsShown)
            isInFood = dontLikeFood = false;
        else if (
            farmScreenManager.state == StateFarm.GIVE_FOOD
            && State is Walk or Sleep or Idle
            && FoodDistance < SmellDistance
            && !(dontLikeFood || isInFood)
        )
        {
            Log.Debug($"fsm.state in food: {State}");
            isInFood = true;
            SetState(LookingFood);
        }
    }

    private IEnumerable<Wait> SetOut()
    {
        Log.Debug($"{dinoSet.Name} look food enter");
        // WakeUp plays no clip, so a sleeper still has to get up before it runs.
        if (fsm?.LastState == Sleep)
            yield return GetUp();
        PlayVoice(DINOSAUR_VOICE.SMELL);
        ske.ClearTracks();
        ske.Play("run", loop: true);
        ske.SetToSetupPose();
        Face(left: IsFoodToTheLeft || isDirectionLeft);
        Log.Debug($"{dinoSet.Name} Looking Food Enter");
        audioWalk.Play();
    }

    private void Approach()
    {
        stamina -= SearchEffort * dinoSet.StaminaIdle * Time.Delta;
        // With the food gone, one with strength walks or idles at even odds, and one without only
        // idles.
        if (!farmScreenManager.IsFoodInPlay)
            SetState(HasStrength && Random.Coin() ? Walk : Idle);
        else if (FoodDistance <= BegDistance)
            SetState(WaitFood);
        else
        {
            Face(left: IsFoodToTheLeft);
            StepForward(SlowPace);
        }
    }

    private void StopLooking()
    {
        // Resets the figure's speed too, which StepForward had set to 0.6 and which would slow the
        // clips that follow.
        StopWalking();
        ske.ClearTracks();
        Log.Debug($"{dinoSet.Name} Looking Food Exit");
    }

    private IEnumerable<Wait> Sniff()
    {
        yield return ske.Perform("eat");
        if (Likes(Food.food))
        {
            Beg();
            // Stays in WaitFood, where WaitOn keeps watch on the food.
            yield break;
        }
        PlayVoice(DINOSAUR_VOICE.TALK);
        SetState(EatMiss);
    }

    private void WaitOn()
    {
        stamina -= dinoSet.StaminaIdle * Time.Delta;
        Face(left: IsFoodToTheLeft);
        if (!farmScreenManager.IsFoodInPlay)
        {
            PlayVoice(DINOSAUR_VOICE.TALK);
            if (HasStrength)
                TurnAround();
            SetState(HasStrength ? Walk : Idle);
        }
        else if (FoodDistance > BegDistance)
            SetState(LookingFood);
    }

    private void StopWaiting()
    {
        ske.ClearTracks();
        Log.Debug($"{dinoSet.Name} Wait food exit");
    }

    private IEnumerable<Wait> OpenWide()
    {
        Beg();
        yield return Wait.Frame;
    }

    private void StopPreparing()
    {
        Log.Debug($"dinoSet: exit{dinoSet.Name}");
        ske.ClearTracks();
    }

    private IEnumerable<Wait> Chew()
    {
        PlayVoice(DINOSAUR_VOICE.EAT);
        Log.Debug($"{Owner.Name} eat success");
        ske.ClearTracks();
        yield return ske.Perform("eat2");
        ShowHearts();
        // Init starts the count at 0, 1 or 2, so at 2 the first meal already sends it to sleep.
        if (++countEating < MealsBeforeSleep)
        {
            SetState(Toy);
            yield break;
        }
        (stamina, countEating) = (0, 0);
        SetState(Sleep);
    }

    private IEnumerable<Wait> Sulk()
    {
        PlayVoice(DINOSAUR_VOICE.FAIL);
        TurnAround();
        Log.Debug($"{Owner.Name} eat fail");
        // Set after a miss as well as a dislike, so this food does not draw it again until it has
        // been hidden.
        dontLikeFood = true;
        ske.ClearTracks();
        // Started before the pose is reset and waited for only after, so the reset falls at the
        // clip's start and not at its end.
        var sulking = ske.Perform("fail");
        ske.SetToSetupPose();
        yield return sulking;
        SetState(stamina < Exhausted ? Idle : Walk);
    }

    private void Beg()
    {
        ske.Play("eat_body_idle", loop: true);
        ske.Play("eat_head_idle", track: HeadTrack);
    }
}
