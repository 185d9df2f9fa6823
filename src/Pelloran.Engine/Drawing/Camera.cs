namespace Pelloran.Engine.Drawing;

/// <summary>
/// An orthographic view centred on its object. The object's rectangle is kept at the view's size, so
/// children can be anchored to the edges of the screen.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The width of the world's view, in units of 100 design pixels.</summary>
    public const float WorldWidth = 12.8f;

    /// <summary>The active scene's lowest world camera.</summary>
    public static Camera? Main => Runtime.Current.Stage.MainCamera;

    /// <summary>Higher orders are drawn later. Every screen camera comes after every world camera.</summary>
    public int Order { get; init; }

    /// <summary>One bit for each layer that a world camera shows.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>Fills the view first, when set.</summary>
    public Color? Background { get; set; }

    /// <summary>
    /// A screen camera shows only what lies below its own object, in tree order whatever the depth,
    /// and its unit is the design pixel.
    /// </summary>
    public bool IsScreen { get; init; }

    /// <summary>Above 1, the view shows less of the world, larger.</summary>
    public float Zoom
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = 1;

    /// <summary>The view's size in this camera's units.</summary>
    public Vector2 ViewSize =>
        new Vector2(Runtime.Screen.Width, Runtime.Screen.Height) / PixelsPerUnit;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Owner.Position.XY(), ViewSize);

    private float PixelsPerUnit =>
        Runtime.Screen.Width * Zoom / (IsScreen ? Screen.DesignWidth : WorldWidth);

    /// <summary>From the world to window pixels.</summary>
    internal Matrix3x2 ToWindow =>
        Matrix3x2.CreateTranslation(-View.Min)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Runtime.Screen.ToWindow(Vector2.Zero));

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / PixelsPerUnit;

    /// <summary>From screen points to the world, as <see cref="ScreenToWorld"/> takes them.</summary>
    internal Matrix3x2 FromScreen =>
        Matrix3x2.CreateScale(1 / PixelsPerUnit) * Matrix3x2.CreateTranslation(View.Min);

    public Vector2 WorldToScreen(Vector2 world) => (world - View.Min) * PixelsPerUnit;

    public bool Sees(SceneObject sceneObject) => (Layers >> sceneObject.Layer & 1) != 0;

    internal void Fit()
    {
        if (Owner is not null)
            Owner.Place = Owner.Place with { SizeDelta = ViewSize };
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => Runtime.Stage.Add(this);

    protected override void OnDisable() => Runtime.Stage.Remove(this);
}
