namespace Pelloran.Kit;

/// <summary>The look of fields, sliders, dropdowns and lists: the game's, or the developer tools'.</summary>
public sealed record Skin
{
    /// <summary>The height of a control in the developer tools.</summary>
    public const float ToolRow = 30;

    public static readonly Skin Game = new()
    {
        Text = Styles.Tool with { Size = 32, Color = Styles.Ink },
        RowHeight = 72,
        Box = "ui/field",
        Track = "ui/slider-track",
        Filled = "ui/slider-fill",
        Knob = "ui/slider-knob",
        TrackHeight = 36,
        Accent = Color.Hex(0xE2A050),
    };

    public static readonly Skin Tools = new()
    {
        Text = Styles.Tool,
        RowHeight = ToolRow,
        Box = "ui/plain-box",
        Track = "ui/plain-box",
        Filled = "ui/plain-fill",
        Knob = "ui/plain-knob",
        TrackHeight = 12,
        Accent = Color.Hex(0x48A4E4),
        FilledTint = Color.Hex(0x48A4E4),
    };

    public required TextStyle Text { get; init; }
    public required float RowHeight { get; init; }
    public required string Box { get; init; }
    public required string Track { get; init; }
    public required string Filled { get; init; }
    public required string Knob { get; init; }
    public required float TrackHeight { get; init; }
    public required Color Accent { get; init; }
    public Color FilledTint { get; init; } = Color.White;

    /// <summary>Between a box's edge and its text.</summary>
    public float Padding => RowHeight * 0.3f;

    /// <summary>The size of a control whose place gives none.</summary>
    public Vector2 UsualSize => new(RowHeight * 6, RowHeight);
}
