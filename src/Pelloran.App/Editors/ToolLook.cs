namespace Pelloran.Editors;

/// <summary>The look that the editors and the file browser share.</summary>
public static class ToolLook
{
    public const float Row = Skin.ToolRow;

    /// <summary>The tools are laid out in small units, 800 across, and drawn this much larger.</summary>
    private const float Zoom = 1.6f;

    public static readonly Color Paper = Color.Hex(0xFBFCFE);
    public static readonly Color Band = Color.Hex(0xEDF2F8);
    public static readonly Color Line = Color.Hex(0xD5DDE8);
    public static readonly Color Slate = Color.Hex(0x2F4A68);
    public static readonly Color Highlight = Color.Hex(0xD3E9FB);

    public static readonly TextStyle Text = Styles.Tool with { Size = 14 };
    public static readonly TextStyle Note = Text with { Size = 12, Color = Color.Hex(0x66748A) };
    public static readonly TextStyle Title = Text with { Size = 16, Color = Color.White };

    // A low row height narrows the padding and the arrow, so that a word fits a narrow dropdown.
    public static readonly Skin Controls = Skin.Tools with { Text = Text, RowHeight = 20 };

    public static IEnumerable<Sprite> AllIcons => Art.Folder("ui/tools");

    public static Sprite IconOf(string name) => Art.Sprite($"ui/tools/{name}");

    /// <summary>A blank screen, measured in the tools' units.</summary>
    public static SceneObject ToolScreen(this SceneObject root)
    {
        var reach = new Vector2(0.5f / Zoom);
        var screen = root.ScreenRoot()
            .Child(
                "Tools",
                Place.Between(Anchor.Center - reach, Anchor.Center + reach, default, default)
            );
        screen.LocalScale = Vectors.Uniform(Zoom);
        screen.Fill(Paper, Place.Full);
        return screen;
    }

    /// <summary>A hairline along the lower edge.</summary>
    public static void Underline(this SceneObject parent) =>
        parent.Fill(Line, Place.Between(Anchor.BottomLeft, Anchor.BottomRight, default, new(0, 1)));

    /// <summary>The whole height of the parent, between two distances from its left edge.</summary>
    public static Place Column(float left, float width) =>
        new(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, new(left, 0), new(width, 0));

    /// <summary>One row high in the middle of the parent, between two shares of its width.</summary>
    public static Place Strip(float from, float to) =>
        Place.Between(new(from, 0.5f), new(to, 0.5f), new(0, -Row / 2), new(0, Row / 2));
}
