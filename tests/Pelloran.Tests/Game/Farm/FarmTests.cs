/*
 * Plays visits to the farm from start to saved end: who arrives and where, how the endless field
 * scrolls, and what the settings popup, the feeding hint and lost presses do to it. Each test
 * prepares a save through FarmPlay, opens the farm scene and acts with pointer and keys. It then
 * reads the live farm or the save, which is written on leaving or when the popup opens. After a
 * relaunch the farm objects are new ones, so the tests look them up again instead of keeping old
 * references.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Farm;
using Pelloran.Game.Farm.Feeding;
using Pelloran.Game.Farm.Scenery;
using Pelloran.Game.Flow;
using Pelloran.Tests.Kit;
using Pelloran.Tests.Overlay;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;
using static Pelloran.Tests.Game.Farm.FarmPlay;

namespace Pelloran.Tests.Game.Farm;

public class FarmTests
{
    [Fact]
    public void Without_a_living_dinosaur_the_menu_opens_instead()
    {
        // No save is prepared here, so the farm scene is asked for with nobody living and has to
        // hand over to the menu.
        using var game = TestGame.Launch(ScreenLoadManager.SCREEN_MINIGAME);
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        Assert.False(game.Shows<FarmScreenManager>());
    }

    [Fact]
    public void Newcomers_get_records_and_the_back_key_saves_them()
    {
        // Only living ids are in this save, with no farm records. Those have to be made during the
        // visit and keep the order 4, 1, 7.
        using var game = Visit(save => save.WithAlive(4, 1, 7));
        var farm = game.Farm();
        game.Hit(Key.Escape);
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);

        var saved = game.Saved();
        Assert.Equal([4, 1, 7], saved.farmDinosaur.Select(record => record.id));
        Assert.NotNull(saved.lastTimeSaveFarm);
        Assert.All(
            saved.farmDinosaur,
            record =>
            {
                // A newcomer starts fully rested and can have lost only a little between its
                // arrival and the save.
                Assert.InRange(record.stamina, 99, 100);
                Assert.InRange(
                    record.positionY,
                    farm.borderLineYDinosaurBot,
                    farm.borderLineYDinosaurTop
                );
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Ten_newcomers_arrive_where_the_camera_is_each_in_a_lane_of_its_own(int seed)
    {
        // Opened directly because Visit takes no seed. Three seeds vary the random placing while
        // the rule about lanes has to hold for each.
        using var game = TestGame.Open(
            ScreenLoadManager.SCREEN_MINIGAME,
            new TestMachine().WithSave(save =>
                save.WithAlive([.. Enumerable.Range(0, Constants.DinosaurCount)]).xCamFarm = 7
            ),
            seed
        );
        var farm = game.Farm();
        // A lane is a tenth of the strip between the lower and upper border, one for each of the
        // ten.
        var lane = (farm.borderLineYDinosaurTop - farm.borderLineYDinosaurBot) / 10;

        Assert.All(farm.dinosaurs, dinosaur => Assert.Equal(7, dinosaur.X, 0.2f));
        // Cutting off the fraction gives the lane number, so a dinosaur 2.5 lanes above the lower
        // border counts as lane 2. Sorted, the numbers must be 0 to 9, which rules out both a
        // shared lane and an empty one.
        Assert.Equal(
            Enumerable.Range(0, 10),
            farm.dinosaurs.Select(dinosaur =>
                    (int)((dinosaur.Owner.Position.Y - farm.borderLineYDinosaurBot) / lane)
                )
                .Order()
        );
    }

    [Fact]
    public void A_visit_opens_on_the_dinosaur_nearest_to_the_sum_of_their_places()
    {
        using var game = Visit(save =>
        {
            save.WithAlive(0, 1, 2).xCamFarm = 20;
            save.farmDinosaur =
            [
                Resident(0, 17),
                Resident(1, 21, state: WaitFood),
                Resident(2, 25),
            ];
        });
        // Places return with the saved camera position taken off: 17 - 20 = -3, 21 - 20 = 1 and 25
        // - 20 = 5. The camera then stands on the one at 1.
        Assert.Equal([-3, 1, 5], game.Farm().dinosaurs.Select(dinosaur => dinosaur.X));
        Assert.Equal(1, game.Farm().CameraX);
        // The saved WaitFood is not resumed, as there is no food held out when a visit begins.
        Assert.Equal(Idle, game.Dinosaur(1).State);
    }

    [Fact]
    public void After_a_relaunch_the_herd_stands_as_it_did_around_the_endless_field()
    {
        using var game = VisitWithAllTen();
        // Forty seconds let the herd wander apart, and the swipe moves the camera away from where
        // it began, so that a lost offset would show.
        game.Run(40);
        game.Swipe(0.8f);
        var (before, camera) = (Places(), game.Farm().CameraX);
        game.Relaunch();
        game.AwaitScene(ScreenLoadManager.SCREEN_MINIGAME);

        // The field closes on itself after twice the border distance, so places that differ by a
        // full turn are the same spot.
        var turn = 2 * game.Farm().borderDomain;
        foreach (var (was, now) in before.Zip(Places()))
        {
            // IEEERemainder rounds to the nearest whole turn and returns a signed rest. With a
            // turn of 40, a difference of 39.95 gives -0.05 and passes, where a plain modulo would
            // give 39.95.
            Assert.Equal(0, MathF.IEEERemainder(was.X - camera - now.X, turn), 0.1f);
            Assert.Equal(was.Y, now.Y, 0.05f);
        }

        // It asks for the farm at each call, because the relaunch replaces the farm and its
        // dinosaurs.
        List<Vector3> Places() => [.. game.Farm().dinosaurs.Select(each => each.Owner.Position)];
    }

    // A swipe of the field is no tap, so a quick press where it began is a deed of its own, where
    // after a tap it is the second of a double tap.
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_quick_press_after_a_swipe_is_a_deed_of_its_own(bool swipes, int deeds)
    {
        using var game = VisitWithAllTen();
        var input = game.Runtime.Input;
        var (widths, start) = (0.02f, input.Deeds);
        var camera = game.Farm().CameraX;

        if (swipes)
            game.Swipe(widths, frames: 2);
        else
            game.Tap(Sky);
        // The swipe is centred on Sky, so it began half its width to the left. The second press
        // goes to that spot, or to the same spot as the tap in the other case.
        game.Taps(
            (0.1, swipes ? Sky - new Vector2(widths * game.Runtime.Screen.Width / 2, 0) : Sky)
        );

        // The camera has to move in the swiping case only, which proves that so short a drag of 2
        // % of the screen was still taken as a swipe.
        Assert.Equal(swipes, game.Farm().CameraX != camera);
        Assert.Equal(start + deeds, input.Deeds);
    }

    // A press that the window loses ends as a release does, leaving the field and its saved place
    // where the press left them, but it was no tap.
    [Theory]
    [InlineData(0, -1.2f, 0)]
    [InlineData(-4, 3, 0.3f)]
    public void A_press_that_the_window_loses_leaves_the_field_there_and_pets_nobody(
        float x,
        float y,
        float widths
    )
    {
        // The resident stands at y = -2, and petting aims 0.8 above that, so the case (0, -1.2)
        // presses right on it. The case (-4, 3) starts in the open and drags by 0.3 of the screen.
        using var game = VisitWith(Resident(Triceratops));
        var (farm, dinosaur) = (game.Farm(), game.Dinosaur(Triceratops));
        var (stamina, from) = (dinosaur.stamina, game.PointAt(new(x, y)));
        game.Press(from);
        game.Glide(from + new Vector2(widths * game.Runtime.Screen.Width, 0));
        game.CancelPress();
        var camera = farm.CameraX;
        // Moving the pointer back after the press is lost must not drag the field any more, so the
        // camera is read before this and compared after it.
        game.Glide(from);

        Assert.Equal(widths != 0, camera != 0);
        Assert.Equal(camera, farm.CameraX);
        Assert.NotEqual(Toy, dinosaur.State);
        // Left alone, stamina does not rise here, so a higher value would give away a petting even
        // if the state had already changed.
        Assert.True(dinosaur.stamina <= stamina, $"{dinosaur} was petted");
        game.Hit(Key.Escape);
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        // Leaving by the key writes the save, which must hold the place where the lost press left
        // the camera.
        Assert.Equal(camera, game.Saved().xCamFarm, 0.001f);
    }

    [Fact]
    public void The_field_scrolls_far_both_ways_with_no_gap_and_takes_the_herd_along()
    {
        using var game = VisitWithAllTen();
        var farm = game.Farm();
        // Forty swipes one way and eighty back carry the camera far out on both sides of its
        // start.
        foreach (var (widths, swipes) in new[] { (-0.9f, 40), (0.9f, 80) })
        {
            var start = farm.CameraX;
            for (var i = 0; i < swipes; i++)
            {
                // The swipes last 1, 2, 3 and 4 frames in turn, so the field is tested with both
                // large and small jumps per frame.
                game.Swipe(widths, frames: 1 + i % 4);
                AssertCovered();
            }
            // One screen width is 10 world units and the camera moves against the finger: forty
            // swipes of -0.9 add 360, and eighty of 0.9 then take off 720.
            Assert.Equal(start - 10 * widths * swipes, farm.CameraX, 0.1f);
        }

        // A flick in one slow frame passes several pieces.
        game.Press(Sky);
        game.Runtime.Input.MovePointer(new(5, 30));
        game.Step(frameTime: GameClock.LongestFrame);
        AssertCovered();

        void AssertCovered()
        {
            Assert.All(farm.parallaxs, layer => AssertSeamless(layer, farm.cam.View));
            // Dinosaurs left behind are moved round the field, so none may be farther from the
            // camera than the border distance on either side.
            Assert.All(
                farm.dinosaurs,
                each => Assert.InRange(each.X - farm.CameraX, -farm.borderDomain, farm.borderDomain)
            );
        }
    }

    [Fact]
    public void Each_layer_follows_the_camera_by_its_own_share()
    {
        using var game = VisitWith(Resident(Triceratops));
        var layers = game.Farm().parallaxs;
        // The piece nearest to the middle is followed by reference, as it is the least likely to
        // be moved to the other end during the short swipe.
        var pieces = layers.Select(layer => layer.items.MinBy(item => MathF.Abs(item.X))!).ToList();
        var before = pieces.ConvertAll(piece => piece.X);
        game.Swipe(-0.1f);
        // A swipe of -0.1 moves the camera by 10 * 0.1 = 1 unit, so the distance that a piece
        // travels is its layer's ratio itself.
        for (var i = 0; i < layers.Length; i++)
            Assert.Equal(layers[i].ratioMoving, pieces[i].X - before[i], 0.01f);
    }

    [Fact]
    public void A_plain_strip_closes_a_gap_when_it_is_created()
    {
        using var game = TestGame.Empty();
        SpriteRenderer[] sprites =
        [
            .. new[] { 0, 6, 12 }.Select(x => game.Root.Sprite(sprite: null, x)),
        ];
        // Adding the component is enough, as no frame is stepped before the check.
        game.Root.Add(
            new FarmScreenParallaxControl
            {
                sprites = sprites,
                cam = game.Root.WorldCamera(),
                deltaBorder = 3,
                deltaDistanceSprite = 6,
            }
        );
        // Three pieces of 6 units make a strip of 18, so the one at 12 goes to 12 - 18 = -6 and
        // the strip lies evenly around the camera.
        Assert.Equal([0, 6, -6], sprites.Select(sprite => sprite.Owner.Position.X));
    }

    [Fact]
    public void The_settings_popup_saves_and_freezes_the_farm_until_it_closes()
    {
        // A walking resident has a moving position, a running clip and an audible step, so a
        // freeze shows in all three.
        using var game = VisitWith(Resident(Triceratops, state: Walk));
        var dinosaur = game.Dinosaur(Triceratops);
        Assert.True(game.Sounds.IsAudible("walk"));
        game.Tap(game.Find("Settings"));
        var frozen = (dinosaur.X, dinosaur.stamina, dinosaur.ske.TrackTime());
        game.Run(2);
        // The values are compared exactly, since even one frame of progress behind the popup would
        // change them.
        Assert.Equal(frozen, (dinosaur.X, dinosaur.stamina, dinosaur.ske.TrackTime()));
        Assert.False(game.Sounds.IsAudible("walk"));
        Assert.Equal(dinosaur.X, game.Saved().farmDinosaur[0].positionX, 0.05f);

        game.Back();
        game.Run(0.5);
        Assert.NotEqual(frozen.X, dinosaur.X);
    }

    [Fact]
    public void The_hint_returns_after_its_button_but_not_after_a_touch_of_the_field()
    {
        using var game = VisitWith(Resident(Triceratops));
        game.Tap(game.Find<FeedingHint>().closeButton);
        Assert.False(game.Shows<FeedingHint>());
        // Closing the hint by its button only hides it for this visit.
        Assert.True(ShowsOnNextVisit());

        game.Tap(Sky);
        Assert.False(game.Shows<FeedingHint>());
        // The touch in the sky dismisses the hint without taking food out of the basket.
        Assert.False(game.Farm().currFood.IsShown);
        Assert.False(ShowsOnNextVisit());

        bool ShowsOnNextVisit()
        {
            // Asking means relaunching, so each call ends the current visit and leaves the game in
            // a new one.
            game.Relaunch();
            game.AwaitScene(ScreenLoadManager.SCREEN_MINIGAME);
            return game.Shows<FeedingHint>();
        }
    }

    [Fact]
    public void The_hint_shows_the_baskets_food_and_a_dinosaur_that_eats_it()
    {
        using var game = VisitWith(Resident(Tyrannosaurus), Resident(Triceratops, x: 3));
        var (farm, hint) = (game.Farm(), game.Find<FeedingHint>());
        for (var index = 0; index < farm.foodSet.lunchs.Count; index++)
        {
            var food = farm.foodSet.lunchs[index];
            // The basket is filled by hand, so each food is covered without waiting for a random
            // offer, and the step lets the hint catch up.
            farm.iconFood.Setup(farm, food, index);
            game.Step();

            Assert.True(game.Shows<FeedingHint>());
            Assert.Same(farm.iconFood.iconFood.Sprite, hint.offer.Sprite);
            // Of the two residents only Tyrannosaurus eats meals, so it must be pictured for those
            // and Triceratops for the other foods.
            var eater = food.typeLunch == DINOSAUR_EAT_TYPE.MEAL ? Tyrannosaurus : Triceratops;
            Assert.Same(Dinosaurs.Record(eater).Art.Portrait, hint.eater.Sprite);
        }
    }

    [Fact]
    public void A_steady_frame_with_the_hint_up_allocates_nothing()
    {
        using var game = VisitWith(Resident(Tyrannosaurus), Resident(Triceratops, x: 3));
        // A second of play gets the work of opening the scene over before counting begins.
        game.Run(1);
        Assert.True(game.Shows<FeedingHint>());

        // The median frame: the music's decoder allocates now and then on this thread.
        var frames = new List<long>();
        for (var frame = 0; frame < 120; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            // The difference is worked out before Add runs, so memory for a growing list falls
            // outside the measured span.
            frames.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }
        frames.Sort();
        // Of 120 sorted counts this is the one at index 60, so at least 61 frames must allocate
        // nothing.
        Assert.Equal(0, frames[frames.Count / 2]);
    }

    /// <summary>
    /// Expects the items in order from left to right, since only the first and last are compared
    /// with the edges of the view. Neighbours must meet within the bleed of 0.02, and an item's
    /// sprite is 0.04 wider than the item, so it overlaps on both sides and hides hairline seams.
    /// Items without a sprite are checked for position only.
    /// </summary>
    static void AssertSeamless(AbstractFarmScreenLayerParallax layer, Rect view)
    {
        const float Bleed = 0.02f;
        Assert.True(layer.items[0].Left - Bleed <= view.Left, $"{layer} is open on the left");
        Assert.True(layer.items[^1].Right + Bleed >= view.Right, $"{layer} is open on the right");
        foreach (var (left, right) in layer.items.Zip(layer.items.Skip(1)))
            Assert.Equal(left.Right, right.Left, Bleed);
        foreach (var item in layer.items.Where(item => item.spr is not null))
            Assert.Equal(item.lengthItem + 2 * Bleed, item.spr!.WorldBounds.Width, 0.001f);
    }
}
