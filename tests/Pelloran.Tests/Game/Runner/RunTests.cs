/*
 * Checks the rules of a run: jumping, recruiting, bombs, the fused dinosaur, falls and barriers.
 * Most tests place an item a chosen distance ahead of the leader, let the clock run, and read the
 * army size, the item's active state and the recorded sounds. The leader runs on by itself, so the
 * distances and run times belong together: at roughly 4 units a second, changing one means
 * checking the other. The long test leaves all input to ScriptedPlayer.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Runner;

namespace Pelloran.Tests.Game.Runner;

public sealed class RunTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void PressAndReleaseAloneRunFiveHundredMetres(int seed)
    {
        using var runner = new RunnerGame(seed);
        var began = runner.Game.Runtime.Time.Now;
        HashSet<string> met = [];

        new ScriptedPlayer(runner).PlayUntil(() =>
        {
            // Tags are gathered at every check, because items passed early in the run are no
            // longer listed at the end.
            met.UnionWith(runner.Run.mapManager.listObject.Select(each => each.Tag));
            return runner.Run.Distance >= 500;
        });

        // A set has no fixed order, so the tags are sorted before comparing. The match is exact:
        // meeting any fifth kind, such as a barrier, would fail.
        Assert.Equal([Tags.Bomb, Tags.Fuse, Tags.Map, Tags.RescueGroup], met.Order());
        // Speed starts at 4 and grows by 0.01 each second, so 100 s into the run it should be 5.
        Assert.Equal(
            4 + 0.01 * (runner.Game.Runtime.Time.Now - began),
            runner.Run.speedXCamera,
            0.01
        );
        // The goal is only checked between moves, and a whole jump may pass before the next check,
        // so anything from 500.00 to 509.99 is accepted.
        Assert.Matches(@"^50\d\.\d\d m$", runner.Run.txtScore.Text);
        // Ground pieces more than 13 units behind the camera must have been taken away.
        var left = runner.Run.CameraX - 13;
        Assert.All(
            runner.Game.FindAll<Body2D>(body => body.Owner.Tag == Tags.Map),
            piece => Assert.True(piece.Owner.Position.X > left)
        );
        Assert.All(runner.Game.FindAll<MGBackgroundManager>(), AssertCoversTheView);

        // Requires a layer to reach past both edges of the view with two to four tiles, so it
        // neither leaves a hole nor keeps piling up tiles.
        void AssertCoversTheView(MGBackgroundManager layer)
        {
            var tiles = layer
                .Owner.GetAll<SpriteRenderer>()
                .Select(tile => tile.WorldBounds)
                .ToList();
            Assert.InRange(tiles.Count, 2, 4);
            Assert.True(tiles.Min(tile => tile.Left) < runner.Run.mapCam.View.Left);
            Assert.True(tiles.Max(tile => tile.Right) > runner.Run.mapCam.View.Right);
        }
    }

    [Fact]
    public void AHeldPressJumpsFurtherAndAPressInTheAirDoesNothing()
    {
        using var runner = new RunnerGame();

        var held = JumpLength(() => runner.Game.Run(0.2));
        // The first jump is held until landing, so the press has to end here before the second can
        // begin.
        runner.Game.Release();
        var tapped = JumpLength(() =>
        {
            runner.Game.Run(0.2);
            runner.Game.Release();
            // This press comes while still airborne. The count of two jump sounds for three
            // presses shows that it was ignored.
            runner.Press();
        });

        Assert.InRange(held - tapped, 0.8f, 1.8f);
        Assert.Equal(
            (2, 2),
            (runner.Game.Sounds.Count("jumpup"), runner.Game.Sounds.Count("jumpdown"))
        );

        float JumpLength(Action inTheAir)
        {
            var from = runner.Leader.X;
            runner.Press();
            // Time must pass in the air before the wait below; at take-off the animation could
            // still be "run" and the measured length would be close to zero.
            inTheAir();
            runner.Game.RunUntil(() => runner.Leader.ske.Current() == "run");
            return runner.Leader.X - from;
        }
    }

    [Fact]
    public void FriendsJoinALargeEnoughArmyAndJumpWhereTheLeadDid()
    {
        using var runner = new RunnerGame();
        // A group of two is too many for a lone runner, who must pass it without gaining anyone.
        var tooMany = runner.Put(MINIGAME_ENEMY.RESCUSE_GROUP, ahead: 1.5f, count: 2);
        runner.Game.Run(1.5);
        Assert.Equal(1, runner.Army);
        Assert.True(runner.Leader.X > tooMany.Position.X + 1);

        runner.Recruit(7);
        // One leader and seven recruits make eight.
        Assert.Equal("x8", runner.Run.txtCountZombie.Text);
        Assert.Equal(0.94f, runner.Run.mapCam.Zoom, 0.001f);
        Assert.Contains("haha", runner.Game.Sounds.Names);

        var bomb = runner.Put(MINIGAME_ENEMY.BOMB, ahead: 1.2f);
        runner.Press();
        // Waits for the last follower, not just the leader, to be past the bomb. A full army of
        // eight then means the single press carried everyone over.
        runner.Game.RunUntil(() => runner.Run.listZombie.All(each => each.X > bomb.Position.X + 1));
        Assert.Equal(8, runner.Army);
    }

    [Fact]
    public void AFriendFreedInMidJumpMakesThatJumpToo()
    {
        using var runner = new RunnerGame();
        var bomb = runner.Put(MINIGAME_ENEMY.BOMB, ahead: 2.6f);
        runner.Put(MINIGAME_ENEMY.RESCUSE_GROUP, ahead: 1.4f, count: 1);

        runner.Press();
        runner.Game.RunUntil(() => runner.Army == 2, within: 1);
        // Confirms that the friend joined during the jump; otherwise the test would not reach the
        // case it is for.
        Assert.False(runner.Leader.isOnGround);
        runner.Game.Run(1.5);

        // A hit would cost a runner and switch the bomb off, so both values show that leader and
        // friend cleared it.
        Assert.Equal((2, true), (runner.Army, bomb.Active));
    }

    [Fact]
    public void ABombTakesOneRunnerAndTheLastLossEndsTheRun()
    {
        using var runner = new RunnerGame();
        runner.Recruit(1);

        var bomb = runner.Put(MINIGAME_ENEMY.BOMB, ahead: 1);
        runner.Game.Run(1);
        Assert.Equal(
            ("x1", false, false),
            (runner.Run.txtCountZombie.Text, bomb.Active, runner.IsOver)
        );

        runner.Put(MINIGAME_ENEMY.BOMB, ahead: 1);
        runner.Game.Run(1);
        Assert.True(runner.IsOver);
    }

    [Fact]
    public void AnArmyLostInOneFrameIsLostOnceEach()
    {
        using var runner = new RunnerGame();
        runner.Recruit(2);

        // Puts all three runners out of play before the step, so their losses fall into the same
        // frame.
        foreach (var each in runner.Run.listZombie)
            each.Owner.Position = new(-20, -9, 0);
        runner.Game.Step();
        Assert.True(runner.IsOver);

        // The extra two seconds give a repeated loss or a second ending time to show up in the
        // sound counts.
        runner.Game.Run(2);
        Assert.Equal(
            (3, 1),
            (runner.Game.Sounds.Count("dying"), runner.Game.Sounds.Count("finish"))
        );
    }

    [Fact]
    public void TheBigDinosaurIgnoresBombsFreesAnyFriendAndSplitsOnSafeGround()
    {
        using var runner = new RunnerGame();
        runner.Recruit(1);
        runner.Fuse();
        // Fuse has already run one second past the pickup, so 19 more make the fused time 20 s.
        var fusedUntil = runner.Game.Runtime.Time.Now + 19;
        Assert.False(runner.Game.Shows<MGZombie>());

        var bomb = runner.Put(MINIGAME_ENEMY.BOMB, ahead: 1.5f);
        runner.Put(MINIGAME_ENEMY.RESCUSE_GROUP, ahead: 2.5f, count: 9);
        runner.Game.Run(0.6);
        // The bomb is used up without costing anyone, and the group of nine, far too large for two
        // runners, is freed and raises the army from 2 to 3.
        Assert.Equal((false, 3), (bomb.Active, runner.Army));

        new ScriptedPlayer(runner).PlayUntil(() => !runner.IsFused);
        // The split may come late but not early: it waits for ground that can take the whole army,
        // here for up to 15 s.
        Assert.InRange(runner.Game.Runtime.Time.Now - fusedUntil, 0, 15);
        Assert.False(runner.Game.Shows<MGBigZombie>());
        Assert.Equal(runner.Army, runner.Game.FindAll<MGZombie>().Count);
        Assert.All(
            runner.Run.listZombie,
            each =>
            {
                Assert.NotNull(MGRunner.GroundBelow(each.Owner.Position.XY(), 3));
                // The jump that caught the pickup is not taken up again.
                Assert.Equal("run", each.ske.Current());
            }
        );
    }

    [Fact]
    public void TheBigDinosaurTakesTheArmyWithItWhenItFalls()
    {
        using var runner = new RunnerGame();
        runner.Recruit(2);
        runner.Fuse();

        // Nothing is pressed, and the limit of 19 s keeps the fall within the fused time.
        runner.Game.RunUntil(() => runner.IsOver, within: 19);

        // The army of three is lost as one body, so the dying sound plays once, not three times.
        Assert.Equal(
            ("x0", 1),
            (runner.Run.txtCountZombie.Text, runner.Game.Sounds.Count("dying"))
        );
    }

    [Fact]
    public void ABarrierHoldsUntilEnoughDifferentRunnersHaveHitIt()
    {
        using var runner = new RunnerGame();
        var barrier = PutBarrier();
        // In 0.8 s a free runner would be well past a barrier one unit ahead, so staying behind it
        // shows that it holds.
        runner.Game.Run(0.8);
        Assert.True(barrier.Active && runner.Leader.X < barrier.Position.X);

        // The first barrier is taken away so that the leader can run on and collect a friend
        // before two runners meet a new one.
        runner.Game.Runtime.Scenes.Pool.Release(barrier);
        runner.Recruit(1);
        barrier = PutBarrier();
        runner.Game.RunUntil(() => !barrier.Active, within: 2);

        SceneObject PutBarrier() =>
            RunnerPool.Spawn(Tags.Barrier, runner.Leader.Owner.Position + new Vector3(1, 0, 0));
    }
}
