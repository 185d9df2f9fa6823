namespace Pelloran.Framework.Nodes;

/// <summary>A listener of nodes. Every call is made at once, inside the edit that causes it.</summary>
public interface ValueChangeCallBack
{
    /// <summary>The listener has just been registered on a node.</summary>
    void onAddCallBack(Data data);

    /// <summary>The listener has just been unregistered from a node.</summary>
    void onRemoveCallBack(Data data, bool isHide);

    /// <summary>A property of a node that the listener is registered on has changed.</summary>
    void onUpdateSync<T>(WrapProperty wrapProperty, List<Sync<T>> syncs);
}
