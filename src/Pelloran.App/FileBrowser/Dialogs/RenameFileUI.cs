using Pelloran.Editors.Values;
using Pelloran.FileBrowser.Disk;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>Renames an entry inside its own folder.</summary>
public sealed class RenameFileUI(SceneObject root)
    : NameDialogUI<RenameFileUI.UIData>(
        root,
        Look,
        row => row.Add(new RequestChangeStringUI(row)).edtValue
    )
{
    public static readonly Template<RenameFileUI> Template = new(root =>
        root.Add(new RenameFileUI(root))
    );

    private static readonly Design Look = new(
        Title: new("Rename File", vi: "Đổi Tên File"),
        Name: new("New name", vi: "Tên mới"),
        Success: "rename file success",
        Failure: "Erorr, cannot rename file",
        NameTop: 5,
        ButtonsTop: 50,
        Height: 90
    );

    protected override void Follow(Wiring wire, UIData data)
    {
        base.Follow(wire, data);
        wire.DirtyOn(data.file);
        wire.Slot(data.name).Bind(NameRow.Get<RequestChangeStringUI>()!);
    }

    protected override void Redraw(UIData data)
    {
        base.Redraw(data);
        if (data.file.v is not { } entry || data.name.v is not { } editor)
            return;
        editor.getUpdate()?.origin.v = entry.Name;
        editor.setShowDifferent(true);
        editor.setCompare(entry.Name);
    }

    protected override FileSystemInfo? Apply(UIData data)
    {
        if (data.file.v is not { } entry)
            return null;
        if (data.name.v?.getUpdate()?.current.v is not { Length: > 0 } newName)
        {
            Toast.showMessage("Error, empty name");
            return null;
        }
        if (!Entries.IsPlainName(newName))
            throw new IOException($"\"{newName}\" is not a plain name.");
        var target = Path.Join(Path.GetDirectoryName(entry.FullName), newName);
        DiskEdits.Move(entry, target);
        return entry.At(target);
    }

    public sealed class UIData : DialogData
    {
        public readonly VO<FileSystemInfo?> file = new();

        /// <summary>Its request goes to nobody: OK reads the edited name from it.</summary>
        public readonly VD<RequestChangeStringUI.UIData> name = new(new());

        public UIData() => name.v!.getUpdate()!.canRequestChange.v = true;
    }
}
