namespace Pelloran.Shell.Toasts;

/// <summary>
/// Keeps a toast in its usual place unless a popup's frame covers that. It then stands at the lower or
/// the upper edge of the screen or in an upper corner, the first of these that holds it whole and clear
/// of every frame; where the frames leave no such room, in the one that holds it largest, made smaller,
/// though never so small that it is hard to read.
/// </summary>
public sealed class ClearOfPopups : Component
{
    /// <summary>The least room between a toast and a frame or the edge of the screen, in design pixels.</summary>
    public const float Gap = 8;

    /// <summary>Smaller than this a toast is hard to read, and it had better cover a frame.</summary>
    public const float SmallestScale = 0.5f;

    /// <summary>Enough to find the largest scale to a few thousandths.</summary>
    private const int Halvings = 10;

    // Each is both a point of the screen and the point of the toast that is put on it.
    private static readonly Vector2[] Spots =
    [
        Anchor.Bottom,
        Anchor.Top,
        Anchor.TopLeft,
        Anchor.TopRight,
    ];

    private readonly List<Rect> frames = [];
    private Vector2 usualOffset;

    protected override void OnCreate() => usualOffset = Owner.Place.Offset;

    // Late, when the popups have moved and the toast has been sized for its text.
    protected override void OnLateFrame()
    {
        Owner.Place = Owner.Place with { Offset = usualOffset };
        Owner.LocalScale = Vector3.One;
        if (Runtime.Stage.CameraOf(Owner) is not { } camera)
            return;
        // Also the in-app toast's pill runs while its box is parked far below the screen.
        var usual = Owner.Bounds.Transformed(Owner.LocalToWorld);
        if (!usual.Overlaps(camera.View) || !FindFrames(camera) || !frames.Exists(usual.Overlaps))
            return;

        var room = camera.View.Grown(-Gap);
        var (best, bestScale) = (Spots[0], 0f);
        foreach (var spot in Spots)
        {
            var scale = LargestScale(room, spot, usual.Size);
            if (scale > bestScale)
                (best, bestScale) = (spot, scale);
            if (scale == 1)
                break;
        }
        if (bestScale < SmallestScale)
            return;
        var min = At(room, best, usual.Size * bestScale).Min;
        Owner.Position = (min - Owner.Bounds.Min * bestScale).WithZ(Owner.Position.Z);
        Owner.LocalScale = Vectors.Uniform(bestScale);
    }

    /// <summary>Gathers the frames in this camera's units, each with a margin; answers whether there are any.</summary>
    private bool FindFrames(Camera camera)
    {
        frames.Clear();
        foreach (var part in PopupPart.Shown)
        {
            foreach (var pixels in part.OnScreen())
            {
                var (low, high) = (
                    camera.ScreenToWorld(pixels.Min),
                    camera.ScreenToWorld(pixels.Max)
                );
                frames.Add(new Rect(low, high - low).Grown(Gap));
            }
        }
        return frames.Count > 0;
    }

    private float LargestScale(Rect room, Vector2 spot, Vector2 size)
    {
        if (Fits(1))
            return 1;
        var (fits, fails) = (0f, 1f);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (fits + fails) / 2;
            (fits, fails) = Fits(middle) ? (middle, fails) : (fits, middle);
        }
        return fits;

        // The smaller rectangles of a spot lie inside the larger ones, so one that fits has room to grow.
        bool Fits(float scale)
        {
            var toast = At(room, spot, size * scale);
            return toast.Width <= room.Width
                && toast.Height <= room.Height
                && !frames.Exists(toast.Overlaps);
        }
    }

    private static Rect At(Rect room, Vector2 spot, Vector2 size) =>
        new(room.Min + (room.Size - size) * spot, size);
}
