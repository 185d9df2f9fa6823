using Pelloran.Editors;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>A button with an icon over its caption, in one cell of the browser's toolbar.</summary>
public sealed class ToolbarButton
{
    /// <summary>The height of the toolbar.</summary>
    public const float BarHeight = 46;

    /// <summary>The toolbar's cells: the three of the selection, then the five of the folder.</summary>
    public const int SelectionCells = 3;
    public const int FolderCells = 5;

    private const float Gap = 2;
    private const float IconSize = 18;
    private const float IconTop = 5;

    private static readonly TextStyle Caption = ToolLook.Text with
    {
        Size = 12,
        Align = TextAlign.Center,
        Overflow = TextOverflow.Shrink,
    };

    /// <summary>A report of up to this many letters keeps to one line, as a caption does.</summary>
    private const int LongestOneLine = 20;

    // A longer report, which names an entry, may take more lines.
    private static readonly TextStyle News = Caption with { Wrap = true, LineHeight = 0.95f };

    private readonly Image icon;

    /// <summary>It shows its icon alone until it is given a caption.</summary>
    public ToolbarButton(SceneObject parent, Place slot, Sprite icon, Action onClick)
    {
        Widget = parent.Child("Slot", slot).ToolButton(Place.Inset(Gap), onClick);
        Widget.Caption.Style = Caption;
        this.icon = Widget.Face!.Image(icon, Place.Center(IconSize, IconSize));
    }

    public KitButton Widget { get; }

    /// <summary>The part of the toolbar that holds the selection's buttons.</summary>
    public static Place SelectionPart => Part(0, SelectionCells);

    /// <summary>The part of the toolbar that holds the folder's buttons.</summary>
    public static Place FolderPart => Part(SelectionCells, FolderCells);

    /// <summary>Cell <paramref name="index"/> of a part of the toolbar that has <paramref name="count"/> of them.</summary>
    public static Place Slot(int index, int count) =>
        Place.Between(
            new(index / (float)count, 0),
            new((index + 1) / (float)count, 1),
            default,
            default
        );

    public void Show(string caption, bool canClick = true)
    {
        const float CaptionTop = IconTop + IconSize;
        Display(caption, Caption, canClick, Place.Inset(4, CaptionTop, 4, 2));
        icon.Enabled = true;
        icon.Owner.Place = Place.At(Anchor.Top, 0, -IconTop - IconSize / 2, IconSize, IconSize);
    }

    /// <summary>Shows how a batch is doing. That needs the icon's room, and must not be faded.</summary>
    public void Report(string news, bool canClick)
    {
        var style = news.Length > LongestOneLine ? News : Caption;
        Display(news, style, canClick, Place.Inset(4, 2, 4, 2));
        icon.Enabled = false;
        Widget.Owner.Opacity = 1;
    }

    private static Place Part(int first, int count)
    {
        const int Cells = SelectionCells + FolderCells;
        return Place.Between(
            new(first / (float)Cells, 1),
            new((first + count) / (float)Cells, 1),
            new(0, -BarHeight),
            default
        );
    }

    private void Display(string text, TextStyle style, bool canClick, Place room)
    {
        // Switching it on first restores the fade that a report has lifted.
        if (!canClick)
            Widget.Interactable = true;
        Widget.Interactable = canClick;
        Widget.Caption.Style = style;
        Widget.Caption.Text = text;
        Widget.Caption.Owner.Place = room;
    }
}
