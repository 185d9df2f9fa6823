namespace Pelloran.FileBrowser.Dialogs;

/// <summary>A dialog that is confirmed or cancelled, by button or by key.</summary>
public abstract class DialogUI<TData> : UIBehavior<TData>, IShortKeyView
    where TData : DialogData
{
    private const float Width = 340;
    private const float Height = 124;

    private static readonly TxtLanguage txtCancel = new("Cancel", vi: "Huỷ Bỏ");

    public readonly DialogFrame frame;
    public readonly KitButton btnConfirm;
    public readonly KitButton btnCancel;

    private readonly Key confirmKey;

    protected DialogUI(SceneObject root, Key confirmKey, Color confirmColor)
    {
        this.confirmKey = confirmKey;
        frame = new(root, Width, Height);
        btnCancel = frame.AddButton(0, onClickBtnCancel);
        btnConfirm = frame.AddButton(1, onClickBtnConfirm);
        btnConfirm.Background!.Color = confirmColor;
        btnConfirm.Caption.Color = Color.White;
    }

    public void onClickBtnConfirm()
    {
        if (data is { } dialog && Confirm(dialog))
            dialog.Close();
    }

    public void onClickBtnCancel() => data?.Close();

    public bool useShortKey(KeyEvent e) =>
        btnConfirm.ClickOn(confirmKey, e) || btnCancel.ClickOn(Key.C, e);

    /// <summary>Does what the dialog is for; false keeps it open.</summary>
    protected abstract bool Confirm(TData data);

    protected void ShowTexts(TxtLanguage title, TxtLanguage confirm)
    {
        frame.Title.Text = title.get();
        btnConfirm.Caption.Text = confirm.get();
        btnCancel.Caption.Text = txtCancel.get();
    }
}
