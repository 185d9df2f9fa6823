/*
 * Follows a food from the basket to a dinosaur's mouth or to the ground. FarmPlay's helpers wait
 * for the basket, carry the food to a point of the world and hold it there. The tests then watch
 * the dinosaur's state and clip to see who comes, refuses, eats or misses out. The farm is in LOCK
 * while a released food is on its way and must return to FREE before the next is taken. The last
 * test checks the throw's curve alone, without a game.
 */
using Pelloran.Game.Farm;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Flow;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;
using static Pelloran.Tests.Game.Farm.FarmPlay;

namespace Pelloran.Tests.Game.Farm;

public class FeedingTests
{
    /// <summary>
    /// Both constants are positions in the farm's list of foods and depend on its order: the first
    /// is refused by a plant eater, the second is liked by it.
    /// </summary>
    const int Steak = 1;
    const int Berries = 4;

    public static TheoryData<int> Ids => [.. Enumerable.Range(0, Constants.DinosaurCount)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void Each_is_offered_its_own_food_and_eats_it(int id)
    {
        // The low start of 20 leaves room below the expected 90, so the gain from the meal is
        // plain to see.
        using var game = VisitWith(Resident(id, stamina: 20));
        var (farm, dinosaur) = (game.Farm(), game.Dinosaur(id));
        game.Feed(dinosaur);
        Assert.Equal(90, dinosaur.stamina, 1f);
        Assert.Equal(dinosaur.dinoSet.EatType, farm.currFood.food!.typeLunch);
        // The crumbs are chosen by the index of the food in the basket, and they must fall from
        // the eater's mouth.
        var crumbs = farm.parEatings[farm.iconFood.idFood];
        Assert.True(crumbs.IsEmitting);
        Assert.Equal(dinosaur.skeletonPoints.mouthPoint.Position.XY(), crumbs.Owner.Position.XY());
        game.RunUntil(() => farm.state == StateFarm.FREE, within: 1);
        Assert.False(farm.currFood.IsShown);
    }

    [Fact]
    public void The_third_meal_sends_it_to_sleep_until_it_is_rested()
    {
        using var game = VisitWith(Resident(Tyrannosaurus));
        var dinosaur = game.Dinosaur(Tyrannosaurus);
        // The count is set so that the loop's meals are the first, second and third. Two of them
        // end in play and the third in sleep.
        dinosaur.countEating = 0;
        foreach (var after in new[] { Toy, Toy, Sleep })
        {
            game.Feed(dinosaur);
            game.RunUntil(() => dinosaur.State != EatSuccess);
            Assert.Equal(after, dinosaur.State);
        }
        Assert.Equal(0, dinosaur.stamina);
        // Sleep begins at a stamina of 0 and must fill it to about 100 within 30 seconds.
        game.RunUntil(() => dinosaur.State != Sleep, within: 30);
        Assert.InRange(dinosaur.stamina, 99, 101);
    }

    [Fact]
    public void Only_those_near_enough_come_and_a_sleeper_gets_up_first()
    {
        // With the food held at x = 5, the sleeper is 5 away, the second 1 and the third 11, which
        // is too far to come.
        using var game = VisitWith(
            Resident(Triceratops, 0, Sleep),
            Resident(Stegosaurus, 6),
            Resident(3, -6)
        );
        var (sleeper, far) = (game.Dinosaur(Triceratops), game.Dinosaur(3));
        game.HoldFoodAt(new(5, 0));
        game.AwaitClip(sleeper, "up");
        Assert.Equal(Idle, far.State);
        game.AwaitState(sleeper, WaitFood);
        // It walks up from the left and halts 2.88 before the food, at x = 2.12.
        Assert.Equal(5 - 2.88f, sleeper.X, 0.05f);
        // The two stand on opposite sides of the food, so one must face right and the other left.
        Assert.Equal(
            (false, true),
            (sleeper.isDirectionLeft, game.Dinosaur(Stegosaurus).isDirectionLeft)
        );
    }

    [Fact]
    public void A_plant_eater_refuses_meat_for_good_but_comes_to_the_next_food()
    {
        using var game = VisitWith(Resident(Triceratops));
        var dinosaur = game.Dinosaur(Triceratops);
        game.HoldFoodAt(new(4, 0), Steak);
        // The refusal has two stages, first a sniff at the food and then the fail clip, with the
        // dinosaur turned away from the food on its right.
        game.AwaitClip(dinosaur, "eat");
        game.AwaitClip(dinosaur, "fail");
        Assert.True(dinosaur.isDirectionLeft);
        game.AwaitState(dinosaur, Walk);
        // The meat is still held out during these two seconds, so the refusal has to last and not
        // just delay a second try.
        game.Run(2);
        Assert.False(dinosaur.IsReadyEatFood());

        game.Release();
        // The helper waits for the basket to refill, so this is a new food, and the earlier
        // refusal must not apply to it.
        game.HoldFoodAt(new(0, 0), Berries);
        game.AwaitClip(dinosaur, "eat_body_idle");
        Assert.Equal(WaitFood, dinosaur.State);
    }

    [Fact]
    public void The_nearest_who_likes_it_eats_and_the_other_misses_out()
    {
        // Tyrannosaurus starts nearest at 1.6 but dislikes berries. Of the two that like them,
        // Triceratops at 2 is nearer than Stegosaurus at 2.8.
        using var game = VisitWith(
            Resident(Stegosaurus, 2.8f, y: -2.6f),
            Resident(Triceratops, -2, y: -1.5f),
            Resident(Tyrannosaurus, -1.6f)
        );
        game.HoldFoodAt(new(0, -0.5f), Berries);
        // The release waits until all three beg, so the choice falls among them and not on the
        // first to arrive.
        game.RunUntil(() => game.Farm().dinosaurs.TrueForAll(each => each.State == WaitFood));
        game.Release();
        game.AwaitState(game.Dinosaur(Triceratops), EatSuccess);
        game.AwaitState(game.Dinosaur(Stegosaurus), EatMiss);
        Assert.True(game.Dinosaur(Tyrannosaurus).stamina < 50);
        Assert.Equal(1, game.Sounds.Count("call-eat"));
    }

    [Fact]
    public void Food_that_nobody_catches_falls_blinks_and_is_followed_by_the_next()
    {
        using var game = VisitWith(Resident(Triceratops));
        var farm = game.Farm();
        // High up at the left, the food is out of reach of the resident at x = 0.
        game.HoldFoodAt(new(-4, 3.2f));
        game.Release();
        var (shown, changes, frames) = (true, 0, 0);
        // The loop ends when the farm leaves LOCK, and the limit of 200 frames stops a test that
        // would otherwise hang.
        for (; farm.state == StateFarm.LOCK && frames < 200; frames++)
        {
            game.Step();
            // Counts each switch between shown and hidden. The food starts visible, so an odd
            // number such as 7 leaves it hidden.
            changes += shown == farm.currFood.IsShown ? 0 : 1;
            shown = farm.currFood.IsShown;
        }
        Assert.Equal((7, false), (changes, shown));
        Assert.Equal(1.5f, frames * TestGame.FrameTime, 0.15f);
        Assert.InRange(
            farm.currFood.Owner.Position.Y,
            farm.borderLineYDinosaurBot,
            farm.borderLineYDinosaurTop
        );

        // The basket is not ready yet, so tapping it must not bring out a food.
        game.Tap(farm.iconFood);
        Assert.False(farm.currFood.IsShown);
        game.RunUntil(
            () => farm.iconFood.foodState == FarmFoodIcon.FOOD_STATE.READY,
            within: farm.iconFood.timespanCreateFood
        );
    }

    // A press that the window loses is let go unseen: its food falls as a miss, even before a
    // dinosaur that begs for it, and leaves the basket to give the next.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Food_whose_press_the_window_loses_falls_uneaten_and_the_next_comes_from_the_basket(
        bool beforeABeggar
    )
    {
        using var game = VisitWith(Resident(Triceratops));
        var (farm, dinosaur) = (game.Farm(), game.Dinosaur(Triceratops));
        if (beforeABeggar)
        {
            // This gets the dinosaur begging, so that a normal release here would be a meal; the
            // other branch keeps the food out of reach.
            game.HoldFoodBefore(dinosaur);
            Assert.Equal(WaitFood, dinosaur.State);
        }
        else
            game.HoldFoodAt(new(-4, 3.2f));
        var stamina = dinosaur.stamina;

        game.CancelPress();
        var (shown, changes) = (true, 0);
        for (var frames = 0; farm.state == StateFarm.LOCK && frames < 200; frames++)
        {
            // Checked before each step of the fall, because a brief attempt to eat could be over
            // by the time the loop ends.
            Assert.False(dinosaur.State is PrepareEat or EatSuccess, $"{dinosaur} eats");
            game.Step();
            changes += shown == farm.currFood.IsShown ? 0 : 1;
            shown = farm.currFood.IsShown;
        }
        Assert.Equal((7, false), (changes, shown));
        Assert.InRange(
            farm.currFood.Owner.Position.Y,
            farm.borderLineYDinosaurBot,
            farm.borderLineYDinosaurTop
        );
        Assert.True(
            dinosaur.stamina <= stamina,
            $"{dinosaur} ate: {stamina} -> {dinosaur.stamina}"
        );

        game.AwaitFood();
        // Remembered before the press, to show that the food carried is the very one that the
        // basket displayed.
        var offered = farm.iconFood.food;
        game.Press(game.PointOf(farm.iconFood));
        game.Glide(game.PointAt(new(2, -2)));
        Assert.True(farm.currFood.IsShown);
        Assert.Same(offered, farm.currFood.food);
        Assert.False(farm.iconFood.iconFood.Owner.Active);
        // The food hangs CarryHeight above the pointer, which is at (2, -2), so its y must be
        // CarryHeight - 2.
        Assert.Equal(
            0,
            Vector2.Distance(
                new(2, FarmScreenManager.CarryHeight - 2),
                farm.currFood.Owner.Position.XY()
            ),
            0.01f
        );
    }

    [Fact]
    public void A_mixed_herd_is_offered_all_six_foods()
    {
        using var game = VisitWith(Resident(Triceratops), Resident(Tyrannosaurus));
        var offered = new HashSet<FarmFood>();
        // The offer is random, so the test draws often. If the six were equally likely, 100 draws
        // would miss one of them about once in 14 million runs.
        for (var i = 0; i < 100; i++)
        {
            game.Farm().SetupFoods();
            offered.Add(game.Farm().iconFood.food!);
        }
        Assert.Equal(6, offered.Count);
    }

    [Theory]
    [InlineData(6.4f, 0, 3, -5, 3.2f, 1.225f)]
    [InlineData(6.4f, 0, 3, 5, 3.2f, -1.225f)]
    [InlineData(0, -6.4f, 5, -3, -1.225f, -3.2f)]
    [InlineData(0, 0, 1, 1, 0, 0)]
    public void A_throw_bulges_away_from_the_eater(
        float toX,
        float toY,
        float eaterX,
        float eaterY,
        float peakX,
        float peakY
    )
    {
        var arc = new ThrowArc(Vector2.Zero, new(toX, toY), new Vector2(eaterX, eaterY));
        // Half way along, the curve is off the straight line by 1.225 on the side opposite the
        // eater. A throw from (0, 0) to (6.4, 0) has its middle at (3.2, 0): an eater below at y =
        // -5 gives (3.2, 1.225), one above gives (3.2, -1.225). The last case throws over no
        // distance, and its middle must remain at the start instead of becoming NaN.
        Assert.Equal(0, Vector2.Distance(new(peakX, peakY), arc.At(0.5f)), 0.001f);
        // The bulge must be gone at the end, so the arc lands exactly on its target.
        Assert.Equal(new(toX, toY), arc.At(1));
    }
}
