namespace Pelloran.Kit;

/// <summary>A part of a popup's frame, which notices keep clear of while it is shown.</summary>
public sealed class PopupPart : Component
{
    /// <summary>The parts on the screen now, in no order.</summary>
    public static IReadOnlyList<PopupPart> Shown => Runtime.Current.Single<List<PopupPart>>();

    /// <summary>The rectangles of its object and of that object's children, in pixels of the view.</summary>
    public IEnumerable<Rect> OnScreen()
    {
        if (Runtime.Stage.CameraOf(Owner) is not { } camera)
            yield break;
        foreach (var part in Owner.Children.Where(child => child.IsActive).Prepend(Owner))
        {
            var world = part.Bounds.Transformed(part.LocalToWorld);
            if (world.Width <= 0 || world.Height <= 0)
                continue;
            var (low, high) = (camera.WorldToScreen(world.Min), camera.WorldToScreen(world.Max));
            yield return new(low, high - low);
        }
    }

    protected override void OnEnable() => Runtime.Single<List<PopupPart>>().Add(this);

    protected override void OnDisable() => Runtime.Single<List<PopupPart>>().Remove(this);
}
