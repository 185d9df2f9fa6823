using Pelloran.Editors;
using Pelloran.FileBrowser.Disk;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>Creates a folder in the shown one.</summary>
public sealed class NewFolderUI(SceneObject root)
    : NameDialogUI<NewFolderUI.UIData>(root, Look, row => row.Field(Place.Full, ToolLook.Controls))
{
    public static readonly TxtLanguage txtTitle = new("New Folder", vi: "Folder Mới");

    public static readonly Template<NewFolderUI> Template = new(root =>
        root.Add(new NewFolderUI(root))
    );

    private static readonly TxtLanguage txtPlaceHolder = new(
        "Enter folder name...",
        vi: "Gõ tên folder..."
    );

    private static readonly Design Look = new(
        txtTitle,
        Name: new("Name", vi: "Tên"),
        Success: "create file success",
        Failure: "create file error",
        NameTop: 10,
        ButtonsTop: 60,
        Height: 110
    );

    protected override void Redraw(UIData data)
    {
        base.Redraw(data);
        var faint = edtName.Placeholder.Color;
        edtName.Placeholder.Text = txtPlaceHolder.get();
        Settings.instance.setContentTextSize(edtName.Placeholder);
        Settings.instance.setContentTextSize(edtName.Label);
        edtName.Placeholder.Color = faint;
    }

    protected override FileSystemInfo? Apply(UIData data)
    {
        if (!Entries.IsPlainName(edtName.Text))
        {
            Toast.showMessage("File name not correct");
            return null;
        }
        // Creating the new folder would otherwise bring a vanished one back.
        if (data.Browser?.getCurrentDirectory() is not { } folder || !folder.IsOnDisk())
            throw new DirectoryNotFoundException("The shown folder is gone.");
        return Directory.CreateDirectory(Path.Join(folder.FullName, edtName.Text));
    }

    public sealed class UIData : DialogData;
}
