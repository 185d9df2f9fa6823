namespace Pelloran.Framework.Binding;

/// <summary>A component that can be told that it has work to do.</summary>
public interface DirtyInterface
{
    void makeDirty();
}

/// <summary>A bound component with a place in the scene.</summary>
public interface HaveTransformInterface
{
    SceneObject getTransform();

    Data? getData();

    Type getDataType();

    void setDirty(bool dirty);
}

/// <summary>A view that mirrors its rectangle into a <see cref="TransformData"/>.</summary>
public interface HaveTransformData
{
    TransformData getTransformData();

    void setDirtyForTransformData();

    Data? getDataHaveTransformData();

    SceneObject getUITransform();
}

/// <summary>Any <see cref="UIBehavior{K}"/>, whatever its node type.</summary>
public interface IView : Sorvik.DespawnInterface, DirtyInterface, HaveTransformInterface
{
    void refresh();
}
