using Pelloran.Editors.Requests;

namespace Pelloran.Editors.Values;

/// <summary>
/// The editor of one value. It never writes the value: it writes its request's <c>current</c>, and
/// only in answer to the user, so a widget's rounding cannot change anything.
/// </summary>
public abstract class RequestChangeUI<TData, T, TUpdate> : UIBehavior<TData>
    where TData : RequestChange.UIData<T>
    where TUpdate : RequestChangeUpdate<T>, new()
{
    /// <summary>Long enough for a local owner to answer, so that the pending look does not flash.</summary>
    private const int SkippedRedraws = 8;

    public static readonly Color DifferentColor = UIConstants.DifferentIndicatorColor;
    public static readonly Color NormalColor = UIConstants.NormalTitleColor;
    public static readonly Color RequestColor = Color.Hex(0x34980D);

    private int tempNotRefresh;

    protected override void Follow(Wiring wire, TData data)
    {
        wire.DirtyOnAny();
        wire.Slot(data.updateData)
            .Run<TUpdate>()
            .DirtyOn(
                update => update.current,
                update => update.canRequestChange,
                update => update.changeState
            );
    }

    protected sealed override void Redraw(TData data)
    {
        if (tempNotRefresh > 0)
        {
            tempNotRefresh--;
            makeDirty();
        }
        else if (data.getUpdate() is { } update)
        {
            Draw(data, update);
        }
    }

    protected abstract void Draw(TData data, RequestChangeUpdate.UpdateData<T> update);

    /// <summary>Takes a value from a widget. One that ends its edit by being hidden is not heard.</summary>
    protected void Enter(Control widget, T value)
    {
        if (widget.Owner.IsActive && data?.getUpdate() is { } update)
            update.current.v = value;
    }

    /// <summary>Takes a value that was picked with one click, and holds the next redraws back.</summary>
    protected void Choose(T value)
    {
        if (data?.getUpdate() is not { } update)
            return;
        update.current.v = value;
        tempNotRefresh = SkippedRedraws;
    }

    protected static Color ColorOf(TData data, RequestChangeUpdate.UpdateData<T> update) =>
        update.changeState.v != Data.ChangeState.None ? RequestColor
        : data.IsMarked(update.current.v) ? DifferentColor
        : NormalColor;

    /// <summary>A value that may not be changed is shown as bare text.</summary>
    protected static void ShowIn(InputField field, string text, bool canChange, Color color)
    {
        field.Interactable = canChange;
        field.Background?.Enabled = canChange;
        field.Text = text;
        field.Label.Color = color;
    }
}
