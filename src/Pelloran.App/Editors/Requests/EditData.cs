namespace Pelloran.Editors.Requests;

/// <summary>One edit of a node that somebody else owns: in place, or on a clone of it.</summary>
public sealed class EditData<K> : Data, ValueChangeCallBack
    where K : Data
{
    public readonly VO<ReferenceData<K>> origin = new();

    /// <summary>What the editors show and change; <see cref="update"/> sets it.</summary>
    public readonly VO<ReferenceData<K>> show = new();

    /// <summary>The editors mark the values that differ from this node's.</summary>
    public readonly VO<ReferenceData<K>> compare = new();
    public readonly VO<ReferenceData<Data>> compareOtherType = new();
    public readonly VO<bool> canEdit = new(false);
    public readonly VO<EditType> editType = new(EditType.Immediate);

    /// <summary>When set, a new origin refreshes only these properties of an existing clone.</summary>
    public IReadOnlyCollection<byte>? allowNames;

    private bool dirty = true;
    private bool haveOriginChange = true;

    public EditData() => addCallBack(this);

    /// <summary>Brings <see cref="show"/> in line; a view calls it before it reads that.</summary>
    public void update()
    {
        if (!dirty)
            return;
        dirty = false;
        var (edited, shown) = (origin.v.data, show.v.data);
        if (edited is null || editType.v == EditType.Immediate)
            show.v = edited;
        else if (shown == edited || shown?.GetType() != edited.GetType())
            show.v = DataUtils.cloneData(edited);
        else if (haveOriginChange)
            DataUtils.copyData(shown, edited, allowNames);
        haveOriginChange = false;
    }

    public void onAddCallBack(Data data) { }

    public void onRemoveCallBack(Data data, bool isHide) { }

    public void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs)
    {
        haveOriginChange |= wrapProperty == origin;
        dirty |= wrapProperty == origin || wrapProperty == show || wrapProperty == editType;
    }
}
