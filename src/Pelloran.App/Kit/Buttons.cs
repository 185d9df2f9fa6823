namespace Pelloran.Kit;

/// <summary>Builders of buttons. Each squashes and clicks as soon as it is pressed.</summary>
public static class Buttons
{
    /// <summary>The diameter of an ordinary round button.</summary>
    public const float RoundSize = 104;

    /// <summary>The pixels by which a press narrows a button, however wide it is.</summary>
    private const float SquashPixels = 22;
    private const float MostSquash = 0.14f;

    private static readonly Vector2 PillSize = new(280, 88);
    private static readonly Vector2 ToolSize = new(110, Skin.ToolRow);

    /// <summary>A round picture button, named after its icon.</summary>
    public static KitButton IconButton(
        this SceneObject parent,
        Icon icon,
        Place at,
        Action? onClick = null,
        Hue? hue = null,
        float size = RoundSize
    )
    {
        var disc = (hue ?? icon.UsualHue()).Round();
        float scale = size / RoundSize;
        var face = parent.Face(icon.ToString(), at.OrSized(disc.PixelSize * scale));
        return face.Finish(
            onClick,
            face.Image(disc, Place.Full),
            face.Image(icon, Place.Center(80 * scale, 80 * scale, y: 6 * scale))
        );
    }

    /// <summary>What <see cref="IconButton"/> draws at its usual size, for a scene's list of art.</summary>
    public static IEnumerable<Sprite> IconButtonArt(Icon icon, Hue? hue = null) =>
        [(hue ?? icon.UsualHue()).Round(), icon.Sprite()];

    /// <summary>What <see cref="IconButton"/> draws for each icon, in its usual hue.</summary>
    public static IEnumerable<Sprite> IconButtonArt(params IEnumerable<Icon> icons) =>
        icons.SelectMany(icon => IconButtonArt(icon));

    /// <summary>A pill with a caption, and an icon before it if one is given.</summary>
    public static KitButton TextButton(
        this SceneObject parent,
        Place at,
        Action? onClick = null,
        string text = "",
        Hue hue = Hue.Green,
        Icon? icon = null
    )
    {
        var face = parent.Face(icon?.ToString() ?? "Button", at.OrSized(PillSize));
        // The pill's face lies above its lip and shadow, which take the lowest eighth.
        float unit = face.Size.Y / 8;
        var pill = face.Image(hue.Pill(), Place.Full);
        var picture = icon is { } shown
            ? face.Image(shown, Place.At(Anchor.Left, 4.4f * unit, unit / 2, 5 * unit, 5 * unit))
            : null;
        var room = Place.Inset((picture is null ? 2.2f : 7.6f) * unit, 0, 2.2f * unit, unit);
        return face.Finish(
            onClick,
            pill,
            picture,
            face.Label(Styles.Caption(hue, 3.2f * unit), room, text)
        );
    }

    /// <summary>A drawing that is a button by itself.</summary>
    public static KitButton PictureButton(
        this SceneObject parent,
        Sprite sprite,
        Place at,
        Action? onClick = null
    )
    {
        var face = parent.Face(sprite.Name, at.OrSized(sprite.PixelSize));
        var picture = face.Image(sprite, Place.Full);
        return face.Finish(onClick, picture, picture);
    }

    /// <summary>A button with nothing on it: put what should move under its <c>Face</c>.</summary>
    public static KitButton BareButton(
        this SceneObject parent,
        string name,
        Place at,
        Action? onClick = null
    ) => parent.Face(name, at).Finish(onClick);

    /// <summary>A plain, compact button for the developer tools.</summary>
    public static KitButton ToolButton(
        this SceneObject parent,
        Place at,
        Action? onClick = null,
        string text = "",
        Icon? icon = null
    )
    {
        var face = parent.Face(icon?.ToString() ?? "Button", at.OrSized(ToolSize));
        var box = face.Image(Skin.Tools.Box, Place.Full);
        box.Color = Color.Hex(0xE4EEF8);
        var picture = icon is { } shown ? face.Image(shown, Place.Inset(2)) : null;
        picture?.Color = Skin.Tools.Accent;
        var style = Styles.Tool with { Align = TextAlign.Center, Overflow = TextOverflow.Shrink };
        return face.Finish(onClick, box, picture, face.Label(style, Place.Inset(6, 0, 6, 0), text));
    }

    /// <summary>Lets a control click when it is pressed.</summary>
    internal static T Clicking<T>(this T control)
        where T : Control
    {
        control.Pressed += () => AudioManager.instance.AnswerPress(control);
        return control;
    }

    internal static SceneObject Face(this SceneObject parent, string name, Place at) =>
        parent.Child(name, at).Child("Face", Place.Full);

    private static KitButton Finish(
        this SceneObject face,
        Action? onClick,
        Image? background = null,
        Image? picture = null,
        Label? caption = null
    )
    {
        var button = new KitButton
        {
            Face = face,
            Squash = Math.Min(MostSquash, SquashPixels / Math.Max(1, face.Size.X)),
            Background = background,
            Picture = picture!,
            Caption = caption!,
        };
        button.Clicked += onClick;
        return face.Parent!.Add(button).Clicking();
    }
}
