using Pelloran.Editors;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>A small window in the middle of its parent. What lies around it can still be clicked.</summary>
public sealed class DialogFrame
{
    private const float Rounding = 6;
    private const float TitleHeight = 25;
    private const float Margin = 10;
    private const float ButtonWidth = 90;

    public DialogFrame(SceneObject root, float width, float height)
    {
        root.Place = Place.Full;
        Content = root.Child("Window", Place.Center(width, height)).Add<PointerTarget>().Owner;
        Content.Fill(ToolLook.Slate.WithAlpha(0.2f), Place.Inset(-4, -2, -4, -7), 2 * Rounding);
        Content.Fill(ToolLook.Slate, Place.Inset(-1), Rounding + 1);
        Content.Fill(ToolLook.Paper, Place.Full, Rounding);
        Content.Fill(ToolLook.Slate, Place.Row(0, TitleHeight), Rounding);
        Content.Fill(ToolLook.Slate, Place.Row(Rounding, TitleHeight - Rounding));
        Title = Content.Label(ToolLook.Title, Place.Row(0, TitleHeight, Margin, Margin));
    }

    public SceneObject Content { get; }
    public Label Title { get; }

    /// <summary>A band that hangs from the top, so that it can be moved up and down.</summary>
    public static Place Line(float top, float left = Margin, float right = Margin) =>
        new(
            Anchor.TopLeft,
            Anchor.TopRight,
            Anchor.Top,
            new((left - right) / 2, -top),
            new(-left - right, ToolLook.Row)
        );

    /// <summary>A button in the bottom row; place 0 is the rightmost.</summary>
    public KitButton AddButton(int place, Action onClick)
    {
        var corner = new Vector2(
            -Margin - place * (ButtonWidth + Margin),
            Margin + ToolLook.Row - Content.Size.Y
        );
        var at = new Place(
            Anchor.TopRight,
            Anchor.TopRight,
            Anchor.TopRight,
            corner,
            new(ButtonWidth, ToolLook.Row)
        );
        var button = Content.ToolButton(at, onClick);
        button.Caption.Style = button.Caption.Style with { Size = ToolLook.Text.Size };
        return button;
    }
}
