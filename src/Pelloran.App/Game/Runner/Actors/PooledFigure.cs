namespace Pelloran.Game.Runner;

/// <summary>A living dinosaur's template in the form that the pool takes.</summary>
public sealed class PooledFigure(ITemplate<Figure> figure) : ITemplate<SceneObject>
{
    public string Name => figure.Name;

    public SceneObject Instantiate(
        SceneObject? parent = null,
        Vector3? position = null,
        bool active = true
    ) => figure.Instantiate(parent, position, active).Owner;
}
