using Pelloran.Editors;

namespace Pelloran.FileBrowser.Lists;

/// <summary>One segment of the path bar; a click shows its folder.</summary>
public sealed class BtnPathHolder : QuilletHolderBehavior<BtnPathHolder.UIData>, IShortKeyView
{
    private const int LongestName = 19;
    private const float Padding = 8;

    public static readonly Color BoldColor = Color.Hex(0x0B0000);
    public static readonly Color NormalColor = Color.Hex(0x323232);

    public static readonly Template<BtnPathHolder> Template = new(root =>
        root.Add(new BtnPathHolder(root))
    );

    private static readonly TextStyle Style = ToolLook.Text with { Overflow = TextOverflow.Spill };

    public readonly Label tvPath;
    public readonly Button btnPath;

    private BtnPathHolder(SceneObject root)
    {
        verticalFit = QuilletHolderBehavior.Fit.Unconstrained;
        btnPath = root.Add(
            new Button { Background = root.Image(Skin.Tools.Filled, Place.Inset(1, 3, 1, 3)) }
        );
        btnPath.Clicked += onClickBtnPath;
        tvPath = root.Label(Style, Place.Full);
    }

    public static float WidthOf(DirectoryInfo folder) =>
        new TextLayout(TextOf(folder), Style, default).Size.X + Padding;

    public void onClickBtnPath()
    {
        if (data?.dir.v is { } folder)
            data.Shown?.directory.v = folder;
    }

    public bool useShortKey(KeyEvent e) => btnPath.ClickOn(Key.KeypadEnter, e);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(data.dir);
        wire.Node(data.Shown).DirtyOn(shown => shown.directory);
    }

    protected override void Redraw(UIData data)
    {
        if (data.dir.v is not { } folder)
            return;
        var isLast = folder == data.Shown?.directory.v;
        tvPath.Text = TextOf(folder);
        tvPath.Color = isLast ? BoldColor : NormalColor;
        btnPath.Background!.Color = isLast ? ToolLook.Highlight : Color.White;
    }

    private static string TextOf(DirectoryInfo folder) =>
        folder.Name switch
        {
            "" => "       >",
            { Length: > LongestName } name => $"  {name[..LongestName]}..  >",
            var name => $"  {name}  >",
        };

    public sealed class UIData : FolderRowData
    {
        public readonly VO<DirectoryInfo?> dir = new();
    }
}
