/*
 * Checks the order and lifetime of components and scenes, and how frames, placement, view size and
 * the pool behave at their edges. Probes write their callbacks into the shared Diary, after their
 * name if they have one. Each Expect lists only what has come since the Expect or Clear before it,
 * so steps and checks can't be reordered freely.
 */
namespace Pelloran.Tests.Engine;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_component_is_created_at_once_and_destroyed_at_the_end_of_the_frame()
    {
        var probe = NewProbe();
        Expect("create", "enable");
        // Destroy only marks the object: it lives through the next frame, long enough to start,
        // and is gone when that frame ends.
        probe.Owner.Destroy();
        Assert.NotNull(probe.IfAlive());
        Game.Step();
        Expect("start", "disable", "destroy");
        Assert.Null(probe.IfAlive());
        Assert.Empty(Game.Root.Children);
    }

    [Fact]
    public void Creation_may_switch_a_component_off_and_start_waits_for_it()
    {
        // Switched off inside its creation, the probe is not enabled yet, so the diary holds
        // create alone and start has to wait as well.
        var probe = Game.Root.Add(new Probe("", Diary) { Created = self => self.Enabled = false });
        Game.Step();
        Expect("create");
        probe.Enabled = true;
        Game.Step();
        Expect("enable", "start");
    }

    [Fact]
    public void A_scene_is_created_whole_before_it_starts_and_kept_objects_outlive_it()
    {
        NewProbe("old");
        NewProbe("kept").Owner.KeepAcrossScenes();
        Game.Runtime.Scenes.Register(
            new(
                "Next",
                root =>
                {
                    root.Child("a").Add(new Probe("a", Diary));
                    root.Child("b").Add(new Probe("b", Diary));
                    new SceneObject("off", root, active: false).Add(new Probe("off", Diary));
                }
            )
        );
        Game.Step();
        Diary.Clear();

        var load = Game.Runtime.Scenes.LoadInBackground("Next");
        // Holds the load at Ready: five frames pass and the old scene stays.
        load.AllowActivation = false;
        Game.Step(5);
        Assert.Equal((SceneLoad.Ready, false, ""), (load.Progress, load.IsDone, Game.Scene));
        load.AllowActivation = true;
        Game.Step();
        Expect(
            "old disable",
            "old destroy",
            "a create",
            "a enable",
            "b create",
            "b enable",
            "a start",
            "b start"
        );
        Assert.True(load.IsDone);

        // The scene's probes quit before the kept one. The probe under the inactive object has no
        // entry, neither here nor at the load.
        Game.Runtime.Dispose();
        Assert.Equal(["a quit", "b quit", "kept quit"], Diary[..3]);
    }

    [Fact]
    public void A_pass_survives_edits_and_exceptions()
    {
        var (first, second, third) = (NewProbe(), NewProbe(), NewProbe());
        var ran = new List<string>();
        second.EachFrame = _ => ran.Add("second");
        third.EachFrame = _ => ran.Add("third");
        first.EachFrame = self =>
        {
            // Second is off before its turn, the new probe has to wait a frame, and first removes
            // itself and throws. Third still runs, so two frames give third, then third and new.
            second.Enabled = false;
            NewProbe().EachFrame = _ => ran.Add("new");
            self.Owner.DestroyNow();
            throw new InvalidOperationException("boom");
        };

        Game.Runtime.Frame(TestGame.FrameTime);
        Assert.True(Game.Log.Faults.TryDequeue(out var fault));
        Assert.Equal("boom", fault.Message);
        Game.Step();
        Assert.Equal(["third", "third", "new"], ran);
    }

    [Fact]
    public void Reparenting_keeps_either_placement_under_a_mirrored_parent()
    {
        var parent = Game.Root.Child("parent", 1, 2, 3);
        (parent.LocalScale, parent.LocalAngle) = (new(-2, 2, 1), 90);
        var (stays, follows) = (
            Game.Root.Child("stays", 4, 5, 6),
            Game.Root.Child("follows", 1, 0, 1)
        );
        var before = stays.LocalToWorld;

        stays.SetParent(parent, keepWorld: true);
        follows.SetParent(parent);

        Assert.True(
            Vector2.Distance(Vector2.Transform(Vector2.One, before), stays.ToWorld(Vector2.One))
                < 1e-4
        );
        // Local (1, 0, 1) scaled by (-2, 2, 1) is (-2, 0, 1); turned by 90 degrees it is (0, -2,
        // 1), and moved by the parent's (1, 2, 3) it is (1, 0, 4).
        Assert.True(Vector3.Distance(new(1, 0, 4), follows.Position) < 1e-4);
    }

    /// <summary>
    /// The design is 1280 wide and as tall as the window's shape asks, held between 720 and 960.
    /// For 640 by 900 that is 1280 * 900 / 640 = 1800, cut to 960, so the view is 640 * 960 / 1280
    /// = 480 pixels tall.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 720)]
    [InlineData(1024, 768, 1024, 768, 960)]
    [InlineData(2560, 720, 1280, 720, 720)]
    [InlineData(640, 900, 640, 480, 960)]
    public void The_view_grows_taller_and_is_then_letterboxed(
        int width,
        int height,
        int viewWidth,
        int viewHeight,
        float designHeight
    )
    {
        var panel = Game.Root.ScreenRoot().Child("panel", Place.Inset(10));
        Game.Resize(width, height);
        Assert.Equal(
            (viewWidth, viewHeight),
            (Game.Runtime.Screen.Width, Game.Runtime.Screen.Height)
        );
        Assert.Equal(new Vector2(1260, designHeight - 20), Vector2.Round(panel.Size));
    }

    [Fact]
    public void The_pool_tolerates_a_double_release()
    {
        var (pool, template) = (Game.Runtime.Scenes.Pool, new Template<SceneObject>(root => root));
        var copy = pool.Spawn(template);
        pool.Release(copy);
        // A second entry for the same copy would let two later spawns hand out one object.
        pool.Release(copy);
        Assert.Same(copy, pool.Spawn(template));
        Assert.NotSame(copy, pool.Spawn(template));
    }
}
