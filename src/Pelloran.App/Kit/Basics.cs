namespace Pelloran.Kit;

/// <summary>Builders of what is only looked at. The whole kit measures in design pixels.</summary>
public static class Basics
{
    private const float SpinnerTurnTime = 1.1f;

    /// <summary>A child in the world inside which the kit's pixels have their usual size.</summary>
    public static SceneObject PixelSpace(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float z = 0
    )
    {
        var space = parent.Child("Pixels", x, y, z);
        space.LocalScale = Vectors.Uniform(1 / Sprite.PixelsPerUnit);
        return space;
    }

    public static Label Label(
        this SceneObject parent,
        TextStyle style,
        Place at,
        string text = ""
    ) => parent.Child("Label", at).Add(new Label(style) { Text = text });

    /// <summary>A drawing such as "ui/card". A place without a size gets the drawing's.</summary>
    public static Image Image(this SceneObject parent, string path, Place at) =>
        parent.Image(Art.Sprite(path), at);

    public static Image Image(this SceneObject parent, Icon icon, Place at) =>
        parent.Image(icon.Sprite(), at);

    /// <summary>A sliced sprite fills the place; any other keeps its shape inside it.</summary>
    public static Image Image(this SceneObject parent, Sprite? sprite, Place at) =>
        parent
            .Child(sprite?.Name ?? "Image", at.OrSized(sprite?.PixelSize ?? default))
            .Add(new Image { Sprite = sprite, KeepAspect = (sprite?.Slice ?? default) == default });

    public static Fill Fill(this SceneObject parent, Color color, Place at, float rounding = 0) =>
        parent.Child("Fill", at).Add(new Fill { Color = color, Rounding = rounding });

    /// <summary>A ring of dots that turns while something is awaited.</summary>
    public static SceneObject Spinner(this SceneObject parent, Place at)
    {
        var ring = parent.Image("ui/spinner", at).Owner;
        ring.RotateTo(-360, SpinnerTurnTime).Looped(LoopType.Loop).Unscaled();
        return ring;
    }

    /// <summary>A speech board whose tail hangs <paramref name="tailX"/> from the middle of its lower edge.</summary>
    public static Label SpeechBoard(this SceneObject parent, Place at, float tailX = 0)
    {
        var board = parent.Image("ui/speech", at).Owner;
        var tail = board.Image("ui/speech-tail", Place.At(Anchor.Bottom, tailX, -6)).Owner;
        tail.LocalScale = new(tailX > 0 ? -1 : 1, 1, 1);
        return board.Label(Styles.Body, Place.Inset(28, 14, 28, 26));
    }

    /// <summary>Fills in whichever side the place leaves at nothing.</summary>
    internal static Place OrSized(this Place at, Vector2 size)
    {
        var stretch = at.AnchorMax - at.AnchorMin;
        return at with
        {
            SizeDelta = new(
                at.SizeDelta.X == 0 && stretch.X == 0 ? size.X : at.SizeDelta.X,
                at.SizeDelta.Y == 0 && stretch.Y == 0 ? size.Y : at.SizeDelta.Y
            ),
        };
    }
}
