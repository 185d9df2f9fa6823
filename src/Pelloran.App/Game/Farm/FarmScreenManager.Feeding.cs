/*
 * Carries one food from the icon to a mouth or to the ground. SelectFood shows it at the pointer
 * and sets GIVE_FOOD; while the pointer is held CarryFood moves it, and the release calls
 * ThrowFood. That sets LOCK and runs either IEEatFood or DropFood, which both move the food with
 * MoveObj and set FREE at their end. Until then SelectFood refuses another food, because all of
 * them share the one currFood object.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Herd;

namespace Pelloran.Game.Farm;

public sealed partial class FarmScreenManager
{
    /// <summary>A dragged food hangs this far above the pointer, where no finger hides it.</summary>
    public const float CarryHeight = 2;

    /// <summary>A dinosaur catches food that is let go this near to its eat point.</summary>
    private const float CatchDistance = 3;
    private const float FlightTime = 0.3f;
    private const float EatenScale = 0.3f;
    private const float DroppedScale = 0.6f;

    // The bite begins when the food is this near, or has flown this long.
    private const float BiteDistance = 0.2f;
    /// <summary>
    /// Shorter than FlightTime, so the bite starts before the food lands even if the eat point has
    /// moved away. With SwallowTime added it makes 0.36 s, by when the 0.3 s flight is over.
    /// </summary>
    private const float LatestBite = 0.26f;
    private const float SwallowTime = 0.1f;
    private const float RestAfterMeal = 0.5f;

    private const float DropScatter = 2;
    private const int Blinks = 3;
    private const float BlinkTime = 0.2f;

    private static readonly Vector3 BeforeTheMouth = new(0, 0, -0.2f);

    /// <summary>Whether a food is being dragged or thrown.</summary>
    public bool IsFoodInPlay => currFood.IsShown && state is StateFarm.GIVE_FOOD or StateFarm.LOCK;

    /// <summary>Offers a food that somebody on the farm eats.</summary>
    public void SetupFoods()
    {
        // Each diet in the herd counts once, however many dinosaurs share it. The herd must be
        // filled before this runs. A diet of value 1 starts at index 3, so its food is one of 3, 4
        // and 5.
        DINOSAUR_EAT_TYPE[] diets = [.. dinosaurs.Select(each => each.dinoSet.EatType).Distinct()];
        var first = FarmFoodSet.FirstOf(Random.Pick(diets));
        var index = Random.Range(first, first + FarmFoodSet.FoodsPerDiet);
        iconFood.Setup(this, foodSet.lunchs[index], index);
    }

    /// <summary>Puts the icon's food into the pointer.</summary>
    public void SelectFood(FarmFoodIcon icon)
    {
        if (currFood.IsShown || state == StateFarm.LOCK || icon.food is not { } food)
            return;
        currFood.IsShown = true;
        // The last throw left the shared object shrunk.
        currFood.Owner.LocalScale = Vector3.One;
        currFood.SetFood(food);
        CarryFood();
        icon.HideFood();
        (oldMousePos, isKeepPress) = (PointerInView, true);
        // Effects and foods share one index, so both lists must keep the same order.
        parCurrEating = parEatings[icon.idFood];
        state = StateFarm.GIVE_FOOD;
    }

    private void CarryFood() =>
        currFood.Owner.Position = (
            cam.ScreenToWorld(Pointer.Position) + CarryHeight * Vector2.UnitY
        ).WithZ(currFood.Owner.Position.Z);

    private void ThrowFood(bool wasSeen)
    {
        // An unseen release leaves this list empty; MinBy then gives null and the food drops.
        // Those in the list who are not nearest are told later that they missed.
        var candidates = dinosaurs.FindAll(dinosaur =>
            wasSeen
            && dinosaur.Likes(currFood.food)
            && dinosaur.IsReadyEatFood()
            && FoodDistance(dinosaur) <= CatchDistance
        );
        state = StateFarm.LOCK;
        Run(
            candidates.MinBy(FoodDistance) is { } eater
                ? IEEatFood(dinosaurs.IndexOf(eater), candidates)
                : DropFood()
        );
    }

    private float FoodDistance(FarmDinosaur dinosaur) =>
        Vector2.Distance(
            currFood.Owner.Position.XY(),
            dinosaur.skeletonPoints.eatPoint.Position.XY()
        );

    private IEnumerable<Wait> IEEatFood(int index, List<FarmDinosaur> candidates)
    {
        var eater = dinosaurs[index];
        var points = eater.skeletonPoints;
        eater.SetPrepareEat();
        Run(MoveObj(currFood.Owner, points.eatPoint.Position, FlightTime, eater.Owner, EatenScale));
        if (FoodDistance(eater) == 0)
            yield return Wait.Seconds(FlightTime);
        // The throw aims at where the eat point was, while the distance is measured to where it is
        // now, so it may never get small enough. The time limit ends the wait.
        for (var flown = 0f; FoodDistance(eater) > BiteDistance && flown < LatestBite; )
        {
            flown += Time.Delta;
            yield return Wait.Frame;
        }

        eater.SetEat();
        if (parCurrEating is { } crumbs)
        {
            crumbs.Owner.SetParent(points.mouthPoint, keepWorld: true);
            crumbs.Owner.LocalPosition = BeforeTheMouth;
            crumbs.Play();
        }
        yield return Wait.Seconds(SwallowTime);

        currFood.IsShown = false;
        foreach (var other in candidates.Where(candidate => candidate != eater))
            other.SetEatMiss();
        yield return Wait.Seconds(RestAfterMeal);
        state = StateFarm.FREE;
        Log.Debug("change state");
    }

    private IEnumerable<Wait> DropFood()
    {
        var from = currFood.Owner.Position;
        var spot = new Vector3(
            from.X + Random.Range(-DropScatter, DropScatter),
            RandomLane(),
            from.Z
        );
        yield return Wait.For(MoveObj(currFood.Owner, spot, FlightTime, null, DroppedScale));
        // Six changes from a visible food hide it three times and leave it visible, so it still
        // has to be hidden afterwards.
        for (var change = 0; change < 2 * Blinks; change++)
        {
            currFood.IsShown = !currFood.IsShown;
            yield return Wait.Seconds(BlinkTime);
        }
        currFood.IsShown = false;
        state = StateFarm.FREE;
        parentFoods.Active = true;
    }

    /// <summary>Throws an object along an arc that bulges away from <paramref name="opp"/>, shrinking it.</summary>
    private IEnumerable<Wait> MoveObj(
        SceneObject targetMoving,
        Vector3 destPosition,
        float timeMoving,
        SceneObject? opp,
        float destRatioScale
    )
    {
        SoundManager.Instance?.Play("nemdoan");
        var from = targetMoving.Position;
        Log.Debug($"p1: {from} - p2: {destPosition}");
        var arc = new ThrowArc(from.XY(), destPosition.XY(), opp?.Position.XY());
        for (var elapsed = 0f; elapsed < 1; )
        {
            // Counts in shares of the flight, not in seconds. Halfway, at 0.5, the eased share is
            // 0.125, so a food shrinking to 0.3 still has a scale of about 0.91. The cap at 1
            // makes the last step end exactly on the target.
            elapsed += Time.Delta / timeMoving;
            var share = MathF.Min(Ease.InCubic(elapsed), 1);
            targetMoving.LocalScale = Vectors.Uniform(float.Lerp(1, destRatioScale, share));
            targetMoving.Position = arc.At(share).WithZ(from.Z);
            if (from.XY() == destPosition.XY())
                Log.Debug($"Pos.x: {targetMoving.Position}");
            yield return Wait.Frame;
        }
    }
}
