namespace Pelloran.Tests.Support;

// Points are pixels of the view from its lower left corner, as the game's own pointer reports them.
public sealed partial class TestGame
{
    /// <summary>Where the middle of an object's rectangle is on the screen.</summary>
    public Vector2 PointOf(SceneObject target) =>
        (
            Runtime.Stage.CameraOf(target)
            ?? throw new InvalidOperationException($"No camera shows {target}.")
        ).WorldToScreen(target.ToWorld(target.Bounds.Center));

    public Vector2 PointOf(Component target) => PointOf(target.Owner);

    /// <summary>Where a point of the main camera's world is on the screen.</summary>
    public Vector2 PointAt(Vector2 world) => Camera.Main!.WorldToScreen(world);

    public void Press(Vector2 point)
    {
        lastPress = (WallClock.GetTimestamp(), point);
        Report(input => input.SetPointer(Runtime.Screen.ToWindow(point), down: true));
    }

    public void Move(Vector2 point) =>
        Report(input => input.MovePointer(Runtime.Screen.ToWindow(point)));

    public void Release() =>
        Report(input =>
            input.SetPointer(Runtime.Screen.ToWindow(input.Pointer.Position), down: false)
        );

    /// <summary>Ends the press as the window does when it loses it: with no release.</summary>
    public void CancelPress() => Report(input => input.CancelPointer());

    /// <summary>A tap of its own, which waits for as long as it would be the second of a double tap.</summary>
    public void Tap(Vector2 point)
    {
        AwaitOwnTap(point);
        Press(point);
        Release();
        Step();
    }

    public void Tap(SceneObject target) => Tap(PointOf(target));

    public void Tap(Component target) => Tap(PointOf(target));

    /// <summary>Moves the pointer in a straight line, over some frames.</summary>
    public void Glide(Vector2 to, int frames = 10)
    {
        var from = Runtime.Input.Pointer.Position;
        for (var i = 1; i <= frames; i++)
            Move(Vector2.Lerp(from, to, i / (float)frames));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        AwaitOwnTap(from);
        Press(from);
        Glide(to, frames);
        Release();
    }

    public void Wheel(float notches) => Report(input => input.TurnWheel(notches));

    /// <summary>Presses and releases a key.</summary>
    public void Hit(Key key)
    {
        Report(input => input.SetKey(key, down: true));
        Report(input => input.SetKey(key, down: false));
        Step();
    }

    public void Type(string text) => Report(input => input.TypeText(text));

    private (long At, Vector2 Where)? lastPress;

    private void AwaitOwnTap(Vector2 point)
    {
        if (lastPress is not { } last)
            return;
        var near = Vector2.Distance(last.Where, point) / Runtime.Screen.Density <= DoubleTapSpread;
        while (near && WallClock.GetElapsedTime(last.At) <= Runtime.Device.DoubleTapTime)
            Step();
    }

    /// <summary>A little more than a fingertip, in pixels of a view 1280 wide.</summary>
    private const float DoubleTapSpread = 70;

    private void Report(Action<InputSystem> report)
    {
        report(Runtime.Input);
        Step();
    }
}
