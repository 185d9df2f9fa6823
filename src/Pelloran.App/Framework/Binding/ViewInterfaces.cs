namespace Pelloran.Framework.Binding;

/// <summary>A component that can be told that it has work to do.</summary>
public interface DirtyInterface
{
    /// <summary>Marks that there is work to do.</summary>
    void makeDirty();
}

/// <summary>A bound component with a place in the scene.</summary>
public interface HaveTransformInterface
{
    /// <summary>The component's object.</summary>
    SceneObject getTransform();

    /// <summary>The bound node; null while unbound.</summary>
    Data? getData();

    /// <summary>The class of node that it binds to.</summary>
    Type getDataType();

    /// <summary>Marks whether there is work to do.</summary>
    void setDirty(bool dirty);
}

/// <summary>A view that mirrors its rectangle into a <see cref="TransformData"/>.</summary>
public interface HaveTransformData
{
    /// <summary>The mirror of the view's rectangle.</summary>
    TransformData getTransformData();

    /// <summary>Marks the view dirty, as a change of its rectangle asks.</summary>
    void setDirtyForTransformData();

    /// <summary>The bound node.</summary>
    Data? getDataHaveTransformData();

    /// <summary>The view's object.</summary>
    SceneObject getUITransform();
}

/// <summary>Any <see cref="UIBehavior{K}"/>, whatever its node type.</summary>
public interface IView : Sorvik.DespawnInterface, DirtyInterface, HaveTransformInterface
{
    /// <summary>Redraws from the node if there is work to do.</summary>
    void refresh();
}
