namespace Pelloran.Engine.Input;

/// <summary>
/// Something that the pointer can hit: the frontmost one under it gets the press, and keeps the
/// pointer until the release. As it stands, it only shields what lies behind its object's rectangle.
/// </summary>
public class PointerTarget : Component
{
    /// <summary>What can be hit, in the object's coordinates.</summary>
    public virtual Rect HitArea => Owner.Bounds;

    /// <summary>Whether a press on it is hidden from the scene's <see cref="PointerState"/>.</summary>
    public bool BlocksScene { get; set; } = true;

    /// <summary>Whether it also follows presses on targets below its object, as a scroll area does.</summary>
    protected internal virtual bool WatchesChildren => false;

    /// <summary>Goes up each time it begins to run, or is renewed.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// Takes it as new to the pointer, as when it comes to mean something else, say the answer to a new
    /// question: the quick second press of the tap that brought that does not press it.
    /// </summary>
    public void Renew() => Version++;

    /// <summary>Renews every target on an object and below it, as a reused row does when it takes another item.</summary>
    public static void RenewAll(SceneObject owner)
    {
        // Indexed, as a row is renewed whenever it scrolls into view, and enumerators would allocate.
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is PointerTarget target)
                target.Renew();
        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
            RenewAll(children[i]);
    }

    /// <summary>Takes the current press for itself; its other followers are cancelled.</summary>
    protected void CapturePress() => Runtime.Input.Widgets.Capture(this);

    /// <summary>The pointer came over it, or left it.</summary>
    protected internal virtual void OnHover(bool inside) { }

    /// <summary>The pointer went down on it, or on a target below it that it watches.</summary>
    protected internal virtual void OnPress(PointerEvent pointer) { }

    /// <summary>The pointer moved while down, wherever it is now.</summary>
    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>The pointer came up after a press that it followed, wherever it is now.</summary>
    protected internal virtual void OnRelease(PointerEvent pointer) { }

    /// <summary>The press ends without a release: another target took it, or this one went off.</summary>
    protected internal virtual void OnCancel() { }

    /// <summary>False leaves the wheel to the targets above its object.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    private protected override void Enabling() => Renew();
}

/// <summary>The pointer as one target sees it.</summary>
/// <param name="World">Its place in the coordinates of the camera that shows the target.</param>
/// <param name="Travel">Its distance from the press, in pixels of a view 1280 wide.</param>
/// <param name="IsOver">Whether the target is the frontmost under it.</param>
public readonly record struct PointerEvent(Vector2 World, float Travel, bool IsOver);
