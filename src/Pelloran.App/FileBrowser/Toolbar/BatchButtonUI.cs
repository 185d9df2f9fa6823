using System.Globalization;
using Pelloran.FileBrowser.Actions;

namespace Pelloran.FileBrowser.Toolbar;

/// <summary>Copy, Cut or Delete. While a batch of its kind runs, it shows the progress and cancels it.</summary>
public abstract class BatchButtonUI<TData>(
    SceneObject root,
    string icon,
    Key key,
    ActionEdit.Action kind,
    BatchTexts texts
) : ToolbarButtonUI<TData>(root, icon, key)
    where TData : BrowserButtonData
{
    protected override void Follow(Wiring wire, TData data)
    {
        wire.DirtyOnLanguage();
        wire.Slot(data.fileSystemBrowser)
            .Slot(browser => browser.action)
            .DirtyOnAny()
            .As<ActionEdit>()
            .Slot(batch => batch.state)
            .DirtyOnAny();
    }

    protected sealed override void Redraw(TData data)
    {
        switch (data.fileSystemBrowser.v.data?.action.v)
        {
            case ActionNone { selectFiles.vs.Count: > 0 } idle:
                button.Show(CaptionOf(idle).get());
                break;
            case ActionEdit batch when batch.action.v == kind:
                button.Report(NewsOf(batch), canClick: batch.state.v is ActionEditProcess);
                break;
            case ActionEdit:
                button.Show(texts.Blocked.get(), canClick: false);
                break;
            default:
                button.Show(texts.Idle.get(), canClick: false);
                break;
        }
    }

    protected sealed override void OnClick(TData data)
    {
        switch (data.fileSystemBrowser.v.data?.action.v)
        {
            case ActionNone { selectFiles.vs.Count: > 0 } idle:
                ActOn(idle, data);
                break;
            case ActionEdit batch when batch.action.v == kind:
                batch.state.v?.findCallBack<ActionEditProcessUpdate>()?.stop = true;
                break;
        }
    }

    /// <summary>The caption while something is selected.</summary>
    protected virtual TxtLanguage CaptionOf(ActionNone idle) => texts.Idle;

    /// <summary>The click while something is selected.</summary>
    protected abstract void ActOn(ActionNone idle, TData data);

    private static string ShareLeft(int left, int total) =>
        (total == 0 ? 0 : left / (float)total).ToString("G7", CultureInfo.InvariantCulture);

    private string NewsOf(ActionEdit batch) =>
        batch.state.v switch
        {
            ActionEditProcess { files.vs: [var inWork, ..] left } =>
                $"{texts.Working.get()} {inWork.Name} ({ShareLeft(left.Count, batch.files.vs.Count)}), {BatchTexts.txtCancel.get()}?",
            ActionEditProcess => texts.WorkingUnnamed.get(),
            ActionEditSuccess => texts.Success.get(),
            ActionEditFail { failFile.v: { } failed } =>
                $"{texts.Verb.get()} {failed.Name} {BatchTexts.txtFail.get()}",
            ActionEditFail => texts.FailUnnamed.get(),
            _ => texts.Working.get(),
        };
}
