using Pelloran.Editors;

namespace Pelloran.FileBrowser.Lists;

/// <summary>A picture and a line of text that cover a list which has nothing to show.</summary>
public sealed class Notice
{
    private readonly SceneObject root;

    public Notice(SceneObject parent, Place at, string picture)
    {
        root = parent.Fill(ToolLook.Paper, at).Owner;
        root.Image(ToolLook.IconOf(picture), Place.Center(72, 72, y: 30));
        Label = root.Label(
            ToolLook.Note with
            {
                Size = 16,
                Align = TextAlign.Center,
            },
            Place.Center(0, 0, y: -26)
        );
        root.Active = false;
    }

    public Label Label { get; }

    public void Show(TxtLanguage text, bool isShown)
    {
        Label.Text = text.get();
        root.Active = isShown;
    }
}
