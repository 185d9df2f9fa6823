using static Pelloran.Framework.Nodes.DataUtils;

namespace Pelloran.Editors.Requests;

/// <summary>Carries one value of an edited node into the editor of that value.</summary>
public static class RequestChange
{
    /// <summary>Every owner applies its changes locally.</summary>
    public static ServerState GetServerState<K>(EditData<K>? editData)
        where K : Data => ServerState.Connect;

    /// <summary>With <paramref name="needReset"/>, a pending request is dropped.</summary>
    public static void RefreshUI<T, K>(
        UIData<T>? requestChange,
        EditData<K>? editData,
        ServerState serverState,
        bool needReset,
        Func<K, T> getValue
    )
        where K : Data =>
        RefreshUIWithCanEdit(
            requestChange,
            editData,
            serverState,
            needReset,
            getValue,
            editData?.canEdit.v ?? false
        );

    public static void RefreshUIWithCanEdit<T, K>(
        UIData<T>? requestChange,
        EditData<K>? editData,
        ServerState serverState,
        bool needReset,
        Func<K, T> getValue,
        bool canEdit
    )
        where K : Data
    {
        if (requestChange is null || editData?.show.v.data is not { } shown)
            return;
        var value = getValue(shown);
        Report(requestChange, value, canEdit, serverState);
        requestChange.setShowDifferent(editData.compare.v.data is not null);
        if (editData.compare.v.data is { } compared)
            requestChange.setCompare(getValue(compared));
        if (needReset)
            requestChange.getUpdate()?.Reset(value);
    }

    /// <summary>Compares nothing, and resets to <paramref name="resetValue"/> rather than the shown value.</summary>
    public static void RefreshUINotDifferent<T, K>(
        UIData<T>? requestChange,
        EditData<K>? editData,
        ServerState serverState,
        bool needReset,
        Func<K, T>? getValue,
        T resetValue
    )
        where K : Data
    {
        if (requestChange is null || editData?.show.v.data is not { } shown)
            return;
        var value = getValue is null ? resetValue : getValue(shown);
        Report(requestChange, value, editData.canEdit.v, serverState);
        requestChange.setShowDifferent(false);
        if (needReset)
            requestChange.getUpdate()?.Reset(resetValue);
    }

    /// <summary>Marks a title when the edited node is compared with one of another class.</summary>
    public static void ShowDifferentTitle<K>(Label? lbTitle, EditData<K>? editData)
        where K : Data =>
        lbTitle?.Color =
            editData is { show.v.data: { } shown, compareOtherType.v.data: { } other }
            && shown.GetType() != other.GetType()
                ? UIConstants.DifferentIndicatorColor
                : UIConstants.NormalTitleColor;

    private static void Report<T>(UIData<T> editor, T value, bool canEdit, ServerState serverState)
    {
        if (editor.getUpdate() is not { } update)
            return;
        update.origin.v = value;
        update.canRequestChange.v = canEdit;
        update.serverState.v = serverState;
    }

    /// <summary>The node of any value editor.</summary>
    public abstract class UIData<T> : Data
    {
        public readonly VD<RequestChangeUpdate.UpdateData<T>> updateData = new(new());

        // Each editor declares these two itself, as their name bytes differ from one to the next.
        protected abstract (VO<bool> IsShown, VO<T> Value) Comparison { get; }

        public RequestChangeUpdate.UpdateData<T>? getUpdate() => updateData.v;

        public void setShowDifferent(bool showDifferent) => Comparison.IsShown.v = showDifferent;

        public void setCompare(T compare) => Comparison.Value.v = compare;

        /// <summary>Whether a value is to be marked as differing from the compared one.</summary>
        public bool IsMarked(T value) =>
            Comparison.IsShown.v && !EqualityComparer<T>.Default.Equals(value, Comparison.Value.v);
    }
}
