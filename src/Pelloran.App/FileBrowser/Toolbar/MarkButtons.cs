using Pelloran.FileBrowser.Actions;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Copy or Cut: it marks the selection for Paste, or takes its own mark off.</summary>
public abstract class MarkButtonUI<TData>(
    SceneObject root,
    string icon,
    ActionEdit.Action kind,
    ActionNone.State mark,
    TxtLanguage txtUnmark,
    BatchTexts texts
) : BatchButtonUI<TData>(root, icon, Key.C, kind, texts)
    where TData : BrowserButtonData
{
    protected override TxtLanguage CaptionOf(ActionNone idle) =>
        idle.state.v == mark ? txtUnmark : base.CaptionOf(idle);

    protected override void ActOn(ActionNone idle, TData data) =>
        idle.state.v = idle.state.v == mark ? ActionNone.State.None : mark;
}

public sealed class BtnCopyUI(SceneObject root)
    : MarkButtonUI<BtnCopyUI.UIData>(
        root,
        "copy",
        ActionEdit.Action.Copy,
        ActionNone.State.Copy,
        txtAlreadySelectCopyCancel,
        Texts
    )
{
    public static readonly Template<BtnCopyUI> Template = new(root =>
        root.Add(new BtnCopyUI(root))
    );

    private static readonly TxtLanguage txtAlreadySelectCopyCancel = new(
        "Cancel copy",
        vi: "Huỷ chọn chép"
    );

    private static readonly BatchTexts Texts = new()
    {
        Idle = new("Copy", vi: "Sao Chép"),
        Working = new("Copying", vi: "Đang chép"),
        WorkingUnnamed = new("Copying, Cancel?", vi: "Huỷ chép?"),
        Success = new("Copy success", vi: "Chép thành công"),
        Verb = new("Copy", vi: "Sao chép"),
        FailUnnamed = new("Copy fail", vi: "Chép thất bại"),
        Blocked = new("Can't copy", vi: "Không thể chép"),
    };

    public sealed class UIData : BrowserButtonData;
}

public sealed class BtnCutUI(SceneObject root)
    : MarkButtonUI<BtnCutUI.UIData>(
        root,
        "cut",
        ActionEdit.Action.Cut,
        ActionNone.State.Cut,
        txtAlreadySelectCutCancel,
        Texts
    )
{
    public static readonly Template<BtnCutUI> Template = new(root => root.Add(new BtnCutUI(root)));

    private static readonly TxtLanguage txtAlreadySelectCutCancel = new(
        "Cancel select cut",
        vi: "Huỷ chọn cắt"
    );

    private static readonly BatchTexts Texts = new()
    {
        Idle = new("Cut", vi: "Cắt"),
        Working = new("Cutting", vi: "Đang cắt"),
        WorkingUnnamed = new("Cancel cutting", vi: "Huỷ cắt"),
        Success = new("Cut success", vi: "Cắt thành công"),
        Verb = new("Cut", vi: "Cắt"),
        FailUnnamed = new("Cut fail", vi: "Cắt thất bại"),
        Blocked = new("Cannot cut", vi: "Không thể cắt"),
    };

    public sealed class UIData : BrowserButtonData;
}
