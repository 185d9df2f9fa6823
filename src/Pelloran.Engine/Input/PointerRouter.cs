/*
 * Tells targets what the pointer does to them. Move asks the stage what lies under the pointer and
 * stores it, and Press works from that stored answer, so a Move to the spot has to come first.
 * Press fills the follower list, which Move, Release and Cancel walk until the press ends. A
 * follower that drops out leaves a null slot instead of being removed, so indices hold even when a
 * callback captures the press in mid-walk.
 */
namespace Pelloran.Engine.Input;

/// <summary>Leads the pointer to the <see cref="PointerTarget"/> under it.</summary>
public sealed class PointerRouter
{
    private readonly Stage stage;

    // The pressed target, then the ancestors that watch it; null where one has dropped out.
    private readonly List<PointerTarget?> followers = [];
    private Camera? hoveredCamera;
    private Camera? pressedCamera;
    private Vector2 position;
    private Vector2 pressPosition;

    internal PointerRouter(Stage stage) => this.stage = stage;

    /// <summary>The frontmost target under the pointer when it was last reported.</summary>
    public PointerTarget? Hovered { get; private set; }

    /// <summary>While this answers true, only the targets of screen cameras can be hit.</summary>
    public Func<bool>? IsWorldSuspended { get; set; }

    internal bool IsScreenOnly => IsWorldSuspended?.Invoke() == true;

    internal void Move(Vector2 to)
    {
        var moved = to != position;
        position = to;
        var previous = Hovered;
        (Hovered, hoveredCamera) = stage.Hit(position, IsScreenOnly);
        if (Hovered != previous)
        {
            previous.IfAlive()?.OnHover(false);
            Hovered?.OnHover(true);
        }
        // A report at an unchanged position refreshes the hover but sends no drag.
        for (var i = 0; moved && i < followers.Count; i++)
            if (StillFollowing(i) is { } follower)
                follower.OnDrag(EventFor(follower));
    }

    /// <summary>Answers whether the press is hidden from the scene.</summary>
    internal bool Press()
    {
        followers.Clear();
        if (Hovered is not { } target)
            return false;
        (pressedCamera, pressPosition) = (hoveredCamera, position);
        followers.Add(target);
        // The climb goes on past ancestors that do not watch, so a watcher further up still
        // follows, nearest first.
        for (var above = TargetAbove(target); above is not null; above = TargetAbove(above))
            if (above.WatchesChildren)
                followers.Add(above);
        for (var i = 0; i < followers.Count; i++)
            if (StillFollowing(i) is { } follower)
                Log.Guard(() => follower.OnPress(EventFor(follower)));
        return target.BlocksScene;
    }

    internal void Release()
    {
        for (var i = 0; i < followers.Count; i++)
            if (StillFollowing(i) is { } follower)
                Log.Guard(() => follower.OnRelease(EventFor(follower)));
        followers.Clear();
    }

    /// <summary>Ends the press with no release: every target that follows it is cancelled.</summary>
    internal void Cancel()
    {
        for (var i = 0; i < followers.Count; i++)
            Log.Guard((router: this, i), static each => each.router.Cancel(each.i));
        followers.Clear();
    }

    internal void Wheel(float notches)
    {
        // Looks again at the same spot, as the scene may have changed under a resting pointer.
        Move(position);
        var target = Hovered;
        // A null target compares unequal to false, so the loop also ends when nothing is left
        // above.
        while (target?.OnWheel(notches) == false)
            target = TargetAbove(target);
    }

    internal void Capture(PointerTarget winner)
    {
        for (var i = 0; i < followers.Count; i++)
            if (followers[i] != winner)
                Cancel(i);
    }

    private static PointerTarget? TargetAbove(PointerTarget target)
    {
        for (var above = target.Owner.Parent; above is not null; above = above.Parent)
            if (above.Get<PointerTarget>() is { IsRunning: true } found)
                return found;
        return null;
    }

    private PointerTarget? StillFollowing(int index)
    {
        // An empty slot does not match this pattern and is returned as null; a target that stopped
        // running is cancelled first, then reads as null too.
        if (followers[index] is { IsRunning: false })
            Cancel(index);
        return followers[index];
    }

    private void Cancel(int index)
    {
        var follower = followers[index];
        // Emptied before the callback, so a capture made from inside OnCancel cannot cancel the
        // same follower twice.
        followers[index] = null;
        follower.IfAlive()?.OnCancel();
    }

    private PointerEvent EventFor(PointerTarget target) =>
        new(
            pressedCamera!.ScreenToWorld(position),
            Vector2.Distance(position, pressPosition) / target.Runtime.Screen.Density,
            target == Hovered
        );
}
