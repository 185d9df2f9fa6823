using Pelloran.Editors;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>A button with an icon and a caption, in one slot of a toolbar.</summary>
public sealed class ToolbarButton
{
    private const float SlotWidth = 80;
    private const float Gap = 1.5f;
    private const float IconSize = 17;

    private static readonly TextStyle Caption = ToolLook.Text with
    {
        Size = 11.5f,
        Align = TextAlign.Center,
        Wrap = true,
        LineHeight = 0.95f,
        Overflow = TextOverflow.Shrink,
    };

    private readonly Image icon;

    /// <summary>It shows its icon alone until it is given a caption.</summary>
    public ToolbarButton(SceneObject parent, Place slot, Sprite icon, Action onClick)
    {
        Widget = parent.Child("Slot", slot).ToolButton(Place.Inset(Gap), onClick);
        Widget.Caption.Style = Caption;
        this.icon = Widget.Face!.Image(icon, Place.Center(IconSize, IconSize));
    }

    public KitButton Widget { get; }

    public static Place Slot(int index) => ToolLook.Column(index * SlotWidth, SlotWidth);

    public void Show(string caption, bool canClick = true)
    {
        const float IconRoom = IconSize + 6;
        Display(caption, canClick, Place.Inset(IconRoom, 0, 3, 0));
        icon.Enabled = true;
        icon.Owner.Place = Place.At(Anchor.Left, IconRoom / 2 + 2, 0, IconSize, IconSize);
    }

    /// <summary>Shows how a batch is doing. That needs the icon's room, and must not be faded.</summary>
    public void Report(string news, bool canClick)
    {
        Display(news, canClick, Place.Inset(3, 1, 3, 1));
        icon.Enabled = false;
        Widget.Owner.Opacity = 1;
    }

    private void Display(string text, bool canClick, Place room)
    {
        // Switching it on first restores the fade that a report has lifted.
        if (!canClick)
            Widget.Interactable = true;
        Widget.Interactable = canClick;
        Widget.Caption.Text = text;
        Widget.Caption.Owner.Place = room;
    }
}
