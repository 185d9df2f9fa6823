/*
 * Refills the edit of a part from the edit of the whole on each call, applying the same getter to
 * the origin, shown and compared nodes. Call it after the whole's update(), which sets the shown
 * node read here.
 */
namespace Pelloran.Editors.Requests;

/// <summary>Passes an edit down from a composite editor to the editor of one of its parts.</summary>
public static class EditDataUI
{
    public interface UIData<T>
        where T : Data
    {
        EditData<T>? getEditData();
    }

    public static void RefreshChildUI<K, T>(
        UIData<K>? parent,
        UIData<T>? child,
        Func<K, T?> getValue
    )
        where K : Data
        where T : Data
    {
        if (parent?.getEditData() is not { } whole || child?.getEditData() is not { } part)
            return;
        part.origin.v = Pick(whole.origin.v.data);
        part.show.v = Pick(whole.show.v.data);
        part.compare.v = Pick(whole.compare.v.data);
        // A node that is not a K becomes null here, as the getter could not read it.
        part.compareOtherType.v = new(Pick(whole.compareOtherType.v.data as K));
        part.canEdit.v = whole.canEdit.v;
        part.editType.v = whole.editType.v;

        T? Pick(K? node) => node is null ? null : getValue(node);
    }
}
