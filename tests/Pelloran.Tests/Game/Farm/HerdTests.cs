/*
 * Plays the farm scene through the FarmPlay helpers and checks how its dinosaurs walk, sleep, tire
 * and answer a touch. A test sets up residents with a chosen state, stamina or place, moves game
 * time forward, and reads state, clip, stamina and position from the live dinosaur objects. Those
 * objects change as the game runs, so values needed for a comparison are copied out before the
 * next step.
 */
using Pelloran.Game.Farm.Herd;
using static Pelloran.Game.Farm.Herd.STATE_FARM_DINOSAUR;
using static Pelloran.Tests.Game.Farm.FarmPlay;

namespace Pelloran.Tests.Game.Farm;

public class HerdTests
{
    [Fact]
    public void They_walk_the_way_they_face_sort_by_depth_and_are_lively_after_five_minutes()
    {
        using var game = VisitWithAllTen();
        var herd = game.Farm().dinosaurs;
        var lastWalk = new int[herd.Count];
        // A round measures one step and then lets 10 steps of 0.1 s pass, about a second, so 300
        // rounds make the five minutes.
        for (var second = 0; second < 300; second++)
        {
            var before = herd.ConvertAll(each => (each.X, Facing: each.ske.Owner.WorldScale.X));
            game.Step();
            for (var i = 0; i < herd.Count; i++)
            {
                var step = herd[i].X - before[i].X;
                // A jump of more than 1 unit in a single step is a wrap, whose sign says nothing
                // about the direction walked.
                var isWrap = MathF.Abs(step) > 1;
                if (step == 0 || isWrap)
                    continue;
                Assert.Equal(MathF.Sign(before[i].Facing), MathF.Sign(step));
                lastWalk[i] = second;
            }
            game.Step(10, frameTime: 0.1f);
        }
        Assert.All(lastWalk, second => Assert.True(second > 280));
        Assert.All(herd, each => Assert.True(each.ske.Owner.WorldScale.Y > 0));
        Assert.Equal(
            herd.OrderBy(each => each.Owner.Position.Y),
            herd.OrderBy(each => each.Owner.Position.Z)
        );
    }

    [Fact]
    public void A_tap_plays_with_the_front_one_of_two()
    {
        // The lower y is nearer the viewer, so the one at -2 must take the tap before the one at
        // -1.8.
        using var game = VisitWith(Resident(Triceratops, y: -1.8f), Resident(Stegosaurus, y: -2));
        var (behind, front) = (game.Dinosaur(Triceratops), game.Dinosaur(Stegosaurus));
        game.Pet(front);
        Assert.Equal((Idle, Toy), (behind.State, front.State));
        Assert.Equal("idle_action", front.ske.Current());
        Assert.Equal(90, front.stamina, 0.1f);
        game.AwaitState(front, Idle, within: 3);
    }

    [Theory]
    [InlineData(140, Idle)]
    [InlineData(-140, Toy)]
    public void A_flick_is_no_tap_unless_it_goes_left(float pixels, STATE_FARM_DINOSAUR then)
    {
        using var game = VisitWith(Resident(Triceratops));
        var body = game.PointAt(new(0, -1.2f));
        game.Drag(body, body + new Vector2(pixels, 0), frames: 1);
        Assert.Equal(then, game.Dinosaur(Triceratops).State);
    }

    [Fact]
    public void A_tapped_sleeper_stirs_gets_up_and_idles()
    {
        using var game = VisitWith(Resident(Triceratops, state: Sleep));
        var sleeper = game.Dinosaur(Triceratops);
        Assert.Equal("sleep", sleeper.ske.Current());
        game.RunUntil(() => sleeper.parSleep.IsEmitting && game.Sounds.IsAudible("sleep"));
        game.Pet(sleeper);
        Assert.False(sleeper.parSleep.IsEmitting || game.Sounds.IsAudible("sleep"));
        game.AwaitClip(sleeper, "sleep_action");
        game.AwaitClip(sleeper, "up");
        game.AwaitState(sleeper, Idle);
    }

    [Fact]
    public void A_tired_one_idles_on_below_zero_until_it_is_tapped()
    {
        using var game = VisitWith(Resident(Triceratops, stamina: 0.2f));
        var tired = game.Dinosaur(Triceratops);
        game.Run(30);
        // Stamina starts at 0.2 and sinks below zero in this time, yet X has not moved; only the
        // tap below lifts stamina enough for a walk.
        Assert.Equal(0, tired.X);
        Assert.True(tired.stamina < 0);
        game.Pet(tired);
        Assert.InRange(tired.stamina, 35, 40);
        game.AwaitState(tired, Walk, within: 15);
    }
}
