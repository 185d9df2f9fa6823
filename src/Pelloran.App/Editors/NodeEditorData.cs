using Pelloran.Editors.Requests;

namespace Pelloran.Editors;

/// <summary>The node of a <see cref="NodeEditorUI{TData, K}"/>: it owns the edit and the value editors.</summary>
public abstract class NodeEditorData<K> : Data
    where K : Data
{
    public abstract VD<EditData<K>> Edit { get; }

    /// <summary>Has the values edited in place.</summary>
    public void Open(K node)
    {
        var edit = Edit.Ensure<EditData<K>>();
        edit.origin.v = node;
        edit.canEdit.v = true;
        edit.editType.v = EditType.Immediate;
    }

    /// <summary>Grants an editor's requests by writing them into the shown node.</summary>
    protected void Grant<T>(RequestChange.UIData<T>? editor, Action<K, T> apply) =>
        editor
            ?.getUpdate()
            ?.request.v = (_, value) =>
            {
                if (Edit.v?.show.v.data is { } shown)
                    apply(shown, value);
                else
                    Log.Error($"{this} has nothing to edit");
            };
}
