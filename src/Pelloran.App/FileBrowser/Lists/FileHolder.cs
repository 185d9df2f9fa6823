using System.Globalization;
using Pelloran.Editors;
using Pelloran.FileBrowser.Disk;
using Pelloran.FileBrowser.Views;

namespace Pelloran.FileBrowser.Lists;

/// <summary>The row of one file or folder.</summary>
public sealed class FileHolder : QuilletHolderBehavior<FileHolder.UIData>, IShortKeyView
{
    public const float Height = 48;

    private const float FileNameTop = 9;
    private const float FolderNameTop = 16;
    private const float TextLeft = 52;
    private const float TimeWidth = 110;
    private const int BitsPerUnit = 10;
    private const int Kilo = 1 << BitsPerUnit;

    public static readonly Template<FileHolder> Template = new(root =>
        root.Add(new FileHolder(root))
    );

    private static readonly string[] Units = ["KB", "MB", "GB", "TB", "PB", "EB"];

    public readonly Button btnFile;
    public readonly SceneObject selectIndicator;
    public readonly Image ivIcon;
    public readonly Label tvName;
    public readonly Label tvSize;
    public readonly Label tvTime;

    private FileHolder(SceneObject root)
    {
        verticalFit = QuilletHolderBehavior.Fit.Unconstrained;
        var ground = root.Image(Skin.Tools.Filled, Place.Full);
        ground.Color = ToolLook.Paper;
        btnFile = root.Add(new Button { Background = ground });
        btnFile.Clicked += onClickFile;

        selectIndicator = root.Fill(ToolLook.Highlight, Place.Full).Owner;
        selectIndicator.Fill(Skin.Tools.Accent, ToolLook.Column(0, 4));
        root.Underline();

        ivIcon = root.Image(Icon.File, Place.At(Anchor.Left, TextLeft / 2 + 2, 0, 34, 34));
        var line = UIRectTransform.createRequestRect(TextLeft, TimeWidth, 17);
        tvName = root.Label(ToolLook.Text, Place.Origin);
        line.set(tvName.Owner);
        tvSize = root.Label(ToolLook.Note, Place.Row(26, 15, TextLeft, TimeWidth));
        tvTime = root.Label(
            ToolLook.Note with
            {
                Align = TextAlign.Right,
            },
            Place.Between(Anchor.BottomRight, Anchor.TopRight, new(-TimeWidth, 0), new(-22, 0))
        );
    }

    /// <summary>A size such as "1.43 MB".</summary>
    public static string GetBytesReadable(long i)
    {
        var unit = BitOperations.Log2((ulong)Int128.Abs(i)) / BitsPerUnit - 1;
        if (unit < 0)
            return i.ToString("0 B", CultureInfo.CurrentCulture);
        var number = (i >> (unit * BitsPerUnit)) / (double)Kilo;
        return number.ToString("0.### ", CultureInfo.CurrentCulture) + Units[unit];
    }

    public void onClickFile()
    {
        if (data?.file.v is DirectoryInfo folder)
            data.Shown?.directory.v = folder;
        else if (
            data?.file.v is FileInfo file
            && FileSystemBrowserUI.BrowserAbove(data) is { } browser
        )
        {
            if (browser.onClickFile.v is { } handler)
                handler(file);
            else
                browser.selectFile(file, isShift: false, allowRemove: true);
        }
    }

    public bool useShortKey(KeyEvent e) => btnFile.ClickOn(Key.KeypadEnter, e);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(data.file);
        FileSystemBrowserUI.FollowMarked(wire);
    }

    protected override void Redraw(UIData data)
    {
        if (data.file.v is not { } entry)
            return;
        var isFile = entry is FileInfo;
        ivIcon.Sprite = (isFile ? Icon.File : Icon.Folder).Sprite();
        tvName.Text = entry.Name;
        UIRectTransform.SetPosY(tvName.Owner, isFile ? FileNameTop : FolderNameTop);
        tvTime.Text = $"{entry.LastWriteTime:t}\n{entry.LastWriteTime:d}";
        tvSize.Owner.Active = isFile;
        // A file that vanished while its folder was being read has no length to ask for.
        tvSize.Text = entry is FileInfo { Exists: true } file ? GetBytesReadable(file.Length) : "";
        selectIndicator.Active =
            FileSystemBrowserUI.BrowserAbove(data)?.action.v?.Marked.Match(entry) is not null;
    }

    public sealed class UIData : FolderRowData
    {
        public readonly VO<FileSystemInfo?> file = new();
    }
}
