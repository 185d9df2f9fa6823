namespace Pelloran.Framework.Nodes;

public abstract partial class Data
{
    /// <summary>The object of the view last made for this node, until that is destroyed.</summary>
    public SceneObject? uiObject
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>The view of this node that mirrors its rectangle, until that is destroyed.</summary>
    public HaveTransformData? haveTransformData
    {
        get => field is Component { IsDestroyed: true } ? null : field;
        set;
    }

    /// <summary>The object of a node's view; null without one.</summary>
    public static SceneObject? FindTransform(Data? data) => data?.uiObject;

    /// <summary>The view that mirrors its rectangle for this node, if there is one.</summary>
    public HaveTransformData? findTransformData() => haveTransformData;

    /// <summary>
    /// Unregisters every listener of a type, the last first, and gives how many. Views go back to
    /// the pool; other components are destroyed with their objects.
    /// </summary>
    public int removeCallBackAndDestroy(Type type) =>
        Release(
            type,
            static listener =>
            {
                if (listener is Sorvik.DespawnInterface poolable)
                    Sorvik.normalDespawn(poolable);
                else if (listener is Component { IsDestroyed: false } component)
                    Sorvik.Discard(component.Owner);
            }
        );

    /// <summary>As <see cref="removeCallBackAndDestroy"/>, but the components' objects stay.</summary>
    public int removeCallBackAndRemoveComponent(Type type) =>
        Release(type, static listener => (listener as Component)?.Destroy());

    private int Release(Type type, Action<ValueChangeCallBack> dispose)
    {
        var matches = callBacks.FindAll(each =>
            type.IsInstanceOfType(each) || IsSubclassOfRawGeneric(type, each.GetType())
        );
        matches.Reverse();
        var released = 0;
        // Releasing one listener may already have released another.
        foreach (var listener in matches.Where(callBacks.Contains))
        {
            removeCallBack(listener);
            dispose(listener);
            released++;
        }
        return released;
    }
}
