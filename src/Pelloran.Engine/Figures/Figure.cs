namespace Pelloran.Engine.Figures;

/// <summary>An animated cut-out figure, with its pivot on the object and its size in world units.</summary>
public sealed partial class Figure(FigureData data) : Renderer
{
    /// <summary>The ground shadow's size, in widths of the figure.</summary>
    private static readonly Vector2 ShadowSize = new(0.8f, 0.1f);

    private readonly List<(RigPoint Point, SceneObject Follower)> followers = [];

    /// <summary>The figure in a content folder such as "figures/guide".</summary>
    public Figure(string folder)
        : this(FigureData.Load(folder)) { }

    /// <summary>Its rig and its clips.</summary>
    public FigureData Data { get; } = data;

    /// <summary>Where its parts are now.</summary>
    public Posture Posture { get; } = new(data);

    /// <summary>Multiplies its colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How fast its clips play; 1 is as they were made.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether a soft shadow lies on the ground under it.</summary>
    public bool HasShadow { get; set; }

    /// <summary>The child object that follows a point of the drawing, such as "mouth".</summary>
    public SceneObject Point(string name)
    {
        var point =
            Data.Rig.FindPoint(name)
            ?? throw new ArgumentException($"The figure has no point \"{name}\".", nameof(name));
        if (followers.Find(each => each.Point == point).Follower is { } existing)
            return existing;
        var at = Posture.Position(point);
        followers.Add((point, Owner.Child(name, at.X, at.Y)));
        return followers[^1].Follower;
    }

    protected internal override void Draw(DrawContext context)
    {
        if (HasShadow)
            DrawShadow(context);
        foreach (var (part, sprite) in Data.Rig.Layers)
            context.DrawSprite(
                sprite,
                Posture.Place(part),
                Color.WithAlpha(Color.A * Posture.Opacity(part))
            );
    }

    // Late, so that a clip which a routine starts shows in the same frame.
    protected override void OnLateFrame() => Advance(Time.Delta * Speed);

    private void Show(Pose wanted)
    {
        Posture.Take(wanted);
        foreach (var (point, follower) in followers)
            follower.LocalPosition = Posture.Position(point).WithZ(0);
    }

    private void DrawShadow(DrawContext context)
    {
        var bounds = Data.Rig.Bounds;
        var lift = Posture.Place(Rig.Root).Translation;
        var nearness = Math.Clamp(1 - lift.Y / bounds.Height, 0, 1);
        var area = Rect.Around(new(lift.X, 0), ShadowSize * bounds.Width * nearness);
        context.DrawSprite(
            Art.Sprite("figures/shadow"),
            area,
            Color.White.WithAlpha(Color.A * nearness)
        );
    }
}
