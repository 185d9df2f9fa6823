using Pelloran.Editors.Requests;

namespace Pelloran.Editors;

/// <summary>A view that edits a whole node, with one value editor for each of its properties.</summary>
public abstract class NodeEditorUI<TData, K> : UIBehavior<TData>
    where TData : NodeEditorData<K>
    where K : Data
{
    /// <summary>A request that is pending for one node must not reach the next.</summary>
    private bool needReset = true;

    protected override void Follow(Wiring wire, TData data)
    {
        wire.DirtyOnLanguage();
        var edit = wire.Slot(data.Edit).DirtyOnAny();
        edit.Slot(each => each.show).With(FollowValues);
        edit.Slot(each => each.compare).With(FollowValues);

        void FollowValues(Followed<K> node) => node.Do(_ => needReset = true).DirtyOnAny();
    }

    protected sealed override void Redraw(TData data)
    {
        if (data.Edit.v is not { } edit)
        {
            Log.Error($"{data} has nothing to edit");
            return;
        }
        edit.update();
        ShowValues(data);
        needReset = false;
    }

    /// <summary>Calls <see cref="Show"/> for each value editor.</summary>
    protected abstract void ShowValues(TData data);

    protected void Show<T>(RequestChange.UIData<T>? editor, Func<K, T> getValue)
    {
        var edit = data?.Edit.v;
        RequestChange.RefreshUI(
            editor,
            edit,
            RequestChange.GetServerState(edit),
            needReset,
            getValue
        );
    }
}
