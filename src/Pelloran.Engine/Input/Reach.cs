namespace Pelloran.Engine.Input;

/// <summary>
/// What the pointer could reach at one moment: the targets as they stood then, front to back, so that
/// later it can still be told what was frontmost at a point, and whether that has changed since.
/// </summary>
internal sealed class Reach
{
    private readonly List<Shape> shapes = [];

    // The clips of each shape, inner first; a shape holds a range of them.
    private readonly List<Area> clips = [];

    /// <summary>The scene that held the pointer's presses then.</summary>
    public SceneObject? Scene { get; private set; }

    public void Clear(SceneObject scene)
    {
        shapes.Clear();
        clips.Clear();
        Scene = scene;
    }

    /// <summary>Adds the next target back from the front, seen from its camera's screen.</summary>
    public void Add(PointerTarget target, Matrix3x2 fromScreen, Clip? clip)
    {
        if (!Area.Of(target.Owner, target.HitArea, fromScreen, out var area))
            return;
        var firstClip = clips.Count;
        for (; clip is not null; clip = clip.Outer)
            if (Area.Of(clip.Owner, clip.Owner.Bounds, fromScreen, out var clipArea))
                clips.Add(clipArea);
        shapes.Add(new(target, target.Version, area, firstClip, clips.Count - firstClip));
    }

    /// <summary>
    /// Whether the target given, or none, is what was frontmost at a screen point, and has neither
    /// gone off nor been renewed since.
    /// </summary>
    public bool IsStillFrontmostAt(Vector2 point, PointerTarget? target)
    {
        foreach (var shape in shapes)
            if (shape.Area.Holds(point) && Admits(shape, point))
                return shape.Target == target && shape.IsUnchanged;
        return target is null;
    }

    private bool Admits(in Shape shape, Vector2 point)
    {
        for (var i = shape.FirstClip; i < shape.FirstClip + shape.Clips; i++)
            if (!clips[i].Holds(point))
                return false;
        return true;
    }

    private readonly record struct Shape(
        PointerTarget Target,
        int Version,
        Area Area,
        int FirstClip,
        int Clips
    )
    {
        public bool IsUnchanged => Target.IsRunning && Target.Version == Version;
    }

    /// <summary>A rectangle of an object's own, and the way there from the screen as it was.</summary>
    private readonly record struct Area(Matrix3x2 FromScreen, Rect Local)
    {
        public static bool Of(SceneObject owner, Rect local, Matrix3x2 fromScreen, out Area area)
        {
            var found = Matrix3x2.Invert(owner.LocalToWorld, out var toLocal);
            area = new(fromScreen * toLocal, local);
            return found;
        }

        public bool Holds(Vector2 point) => Local.Contains(Vector2.Transform(point, FromScreen));
    }
}
