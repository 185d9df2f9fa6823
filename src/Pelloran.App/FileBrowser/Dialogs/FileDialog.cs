using Pelloran.Editors;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>Shows the full path of a clicked file.</summary>
public sealed class FileDialog : Component
{
    public static readonly Template<FileDialog> Template = new(root =>
        root.Add(new FileDialog(root))
    );

    private static readonly TxtLanguage txtTitle = new("File", vi: "File");
    private static readonly TxtLanguage txtBack = new("Back", vi: "Quay Lại");

    public readonly Label tvFile;
    public readonly KitButton btnBack;

    private FileDialog(SceneObject root)
    {
        var frame = new DialogFrame(root, 440, 144);
        frame.Title.Text = txtTitle.get();
        frame.Content.Image(Icon.File, Place.At(Anchor.TopLeft, 32, -66, 44, 44));
        var wrapped = ToolLook.Text with { Wrap = true, Overflow = TextOverflow.Shrink };
        tvFile = frame.Content.Label(wrapped, Place.Inset(60, 34, 10, 46));
        btnBack = frame.AddButton(0, onClickBtnBack);
        btnBack.Caption.Text = txtBack.get();
    }

    public void show(FileInfo file) => tvFile.Text = file.FullName;

    public void onClickBtnBack() => Owner.Destroy();
}
