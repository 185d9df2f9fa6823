/*
 * Sends pointer, key and ray input through a test game and checks who gets to hear of it. A probe
 * polls the pointer once a frame, as scene code would, while a popup, a button or a focused field
 * may take the input first. Listeners have to be in place before the input is sent, since they
 * note only the frames they see.
 */
using Pelloran.Engine.Physics;

namespace Pelloran.Tests.Engine;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void Clicks_made_within_one_frame_all_reach_code_that_polls()
    {
        var (pointer, presses, releases) = (Game.Runtime.Input.Pointer, new List<float>(), 0);
        NewProbe().EachFrame = _ =>
        {
            if (pointer.Pressed)
                presses.Add(pointer.Position.X);
            releases += pointer.Released ? 1 : 0;
        };
        // All 40 changes come before a frame runs, so they have to wait in a queue; were only the
        // latest state kept, the probe would see no press at all.
        for (var x = 0; x < 20; x++)
        {
            Game.Runtime.Input.SetPointer(new(x, 5), down: true);
            Game.Runtime.Input.SetPointer(new(x, 5), down: false);
        }

        Game.RunUntil(() => !Game.Runtime.Input.HasBacklog);
        // Position is read in the frame that shows the press, so 0 to 19 in order proves that each
        // press came with its own place.
        Assert.Equal(Enumerable.Range(0, 20).Select(x => (float)x), presses);
        Assert.Equal(20, releases);
    }

    [Fact]
    public void A_press_that_a_popup_takes_never_reaches_the_scene()
    {
        var (pointer, seen) = (Game.Runtime.Input.Pointer, false);
        NewProbe().EachFrame = _ => seen |= pointer.Pressed || pointer.Held || pointer.Released;
        var popup = Game.Root.ScreenRoot().Child("popup", Place.Full);
        popup.LocalScale = new(1, 1, 0);
        popup.Add<PointerTarget>();
        Game.Resize(2000, 720);

        Game.Tap(new Vector2(-100, 360));
        Game.Press(Middle);
        // The popup goes while it holds the press. The glide to (768, 432) and the release still
        // belong to that press and must not pass to the scene.
        popup.Destroy();
        Game.Glide(Middle * 1.2f);
        Game.Release();
        Assert.False(seen);

        // A tap at once would be the second of a double tap, and land on what the popup uncovered.
        Game.Run(Game.Runtime.Device.DoubleTapTime.TotalSeconds + 0.1);
        Game.Tap(Middle);
        Assert.True(seen);
    }

    [Fact]
    public void A_cancelled_press_releases_nothing_and_the_next_tap_acts_as_any()
    {
        var (pointer, clicks, releases) = (Game.Runtime.Input.Pointer, 0, 0);
        NewProbe().EachFrame = _ => releases += pointer.Released ? 1 : 0;
        var button = Game.Root.ScreenRoot().TextButton(Place.Origin, () => clicks++);
        var spot = Game.PointOf(button);

        Game.Press(Middle + new Vector2(300, 0));
        Assert.True(pointer.Held);
        Game.CancelPress();
        Assert.False(pointer.Held);
        Game.Press(spot);
        Game.CancelPress();
        // The release that the window may still hear of, long after.
        Game.Release();
        Game.Run(1);
        Assert.Equal((0, 0), (clicks, releases));

        Game.Tap(spot);
        Game.Tap(Middle + new Vector2(300, 0));
        // The button keeps its tap from the probe, so one tap makes the click and the other the
        // release.
        Assert.Equal((1, 1), (clicks, releases));
    }

    [Fact]
    public void The_focus_keeps_its_keys_until_a_press_elsewhere()
    {
        NewProbe();
        Game.Step();
        Diary.Clear();
        Game.Runtime.Input.Focus = new Field(Game.Root.Child("field"), Diary);

        Game.Type("ễ");
        Game.Hit(Key.Backspace);
        Game.Hit(Key.Escape);
        Game.Tap(Middle);
        Game.Hit(Key.Backspace);
        Expect("ễ", "Escape down", "Escape up", "lost", "Backspace down", "Backspace up");
    }

    [Fact]
    public void Depth_orders_both_the_picture_and_the_ray()
    {
        var camera = Game.Root.WorldCamera();
        camera.Owner.Position = new(10, 0, 0);
        // The near box is made first, so painting in order of creation would leave blue on top;
        // red shows that depth decides.
        var near = Box(z: -1, new(1, 0, 0));
        var far = Box(z: 1, new(0, 0, 1));

        Assert.Equal([near, far], TapCollider.AllUnder(camera, Middle));
        Assert.Equal(SkiaSharp.SKColors.Red, Game.PixelAt(640, 360));
        Assert.Null(TapCollider.Nearest(camera, Middle + new Vector2(60, 0)));

        // Layers is a bit mask: 1 admits layer 0 alone, and layer 3 would need 8. The near box
        // thus leaves the ray and the picture together.
        camera.Layers = 1;
        near.Owner.Layer = 3;
        Assert.Same(far, TapCollider.Nearest(camera, Middle));
        Assert.Equal(SkiaSharp.SKColors.Blue, Game.PixelAt(640, 360));

        TapCollider Box(float z, Color color)
        {
            var box = Game.Root.Child("box", 10, 0, z);
            box.Size = Vector2.One;
            box.Add(new Fill { Color = color });
            return box.Add<TapCollider>();
        }
    }

    /// <summary>
    /// Takes Backspace and lets other keys pass, so under the focus Backspace leaves no entry while
    /// Escape reaches the probe.
    /// </summary>
    private sealed class Field(SceneObject owner, List<string> diary) : IKeyboardFocus
    {
        public SceneObject Owner => owner;

        public void OnText(string text) => diary.Add(text);

        public bool TakeKey(Key key) => key == Key.Backspace;

        public void OnFocusLost() => diary.Add("lost");
    }
}
