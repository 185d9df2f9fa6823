using Pelloran.Editors;

namespace Pelloran.FileBrowser.Dialogs;

/// <summary>A dialog that takes a name, makes an entry of that name at once and selects it.</summary>
public abstract class NameDialogUI<TData> : DialogUI<TData>
    where TData : DialogData
{
    private const float FieldLeft = 90;

    private static readonly TxtLanguage txtOK = new("OK", vi: "Đồng Ý");

    private readonly Label lbName;
    private readonly Design design;

    protected NameDialogUI(
        SceneObject root,
        Design design,
        Func<SceneObject, InputField> buildField
    )
        : base(root, Key.O, Color.Hex(0x2E86CC))
    {
        this.design = design;
        lbName = frame.Content.Label(ToolLook.Text, DialogFrame.Line(0));
        NameRow = frame.Content.Child("Name", DialogFrame.Line(0, FieldLeft));
        edtName = buildField(NameRow);
        // The field keeps every key to itself, so its Escape never comes by way of the key routing.
        edtName.EditEnded += end =>
        {
            if (end == EditEnd.Escape)
                onClickBtnCancel();
        };
    }

    public InputField edtName { get; }

    protected SceneObject NameRow { get; }

    protected override void Follow(Wiring wire, TData data)
    {
        var settings = Settings.instance;
        wire.DirtyOnLanguage();
        wire.DirtyOn(
            settings.contentTextSize,
            settings.titleTextSize,
            settings.labelTextSize,
            settings.buttonSize
        );
    }

    // Or else the letters of a name that is typed straight away would act as shortcuts.
    protected override void onAfterSetData() => edtName.Focus();

    protected override void Redraw(TData data)
    {
        var settings = Settings.instance;
        var header = settings.getButtonSize();
        UIRectTransform.SetPosY(lbName.Owner, header + design.NameTop);
        UIRectTransform.SetPosY(NameRow, header + design.NameTop);
        UIRectTransform.SetPosY(btnConfirm.Owner, header + design.ButtonsTop);
        UIRectTransform.SetPosY(btnCancel.Owner, header + design.ButtonsTop);
        UIRectTransform.SetHeight(frame.Content, header + design.Height);

        ShowTexts(design.Title, txtOK);
        lbName.Text = design.Name.get();
        settings.setTitleTextSize(frame.Title);
        settings.setLabelTextSize(lbName);
    }

    protected sealed override bool Confirm(TData data)
    {
        try
        {
            if (Apply(data) is not { } entry)
                return false;
            Toast.showMessage(design.Success);
            data.Browser?.selectFile(entry, isShift: false, allowRemove: true);
            data.Browser?.refresh();
            return true;
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            Log.Error(error.Message);
            Toast.showMessage(design.Failure);
            return false;
        }
    }

    /// <summary>Changes the disk and gives the new entry; null when it has refused the name.</summary>
    protected abstract FileSystemInfo? Apply(TData data);

    /// <summary>The texts and toasts of a dialog, and its distances below the header.</summary>
    protected sealed record Design(
        TxtLanguage Title,
        TxtLanguage Name,
        string Success,
        string Failure,
        float NameTop,
        float ButtonsTop,
        float Height
    );
}
