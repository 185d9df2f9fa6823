namespace Pelloran.Shell.Props;

/// <summary>Retires its object after a time: to the pool, or for good with <see cref="isDestroy"/>.</summary>
public sealed class AutoDestroy : AutoPool
{
    public float destroyTime;
    public bool isDestroy;

    public static void Attach(SceneObject target, float time) =>
        target.Add<AutoDestroy>().setDestroy(time);

    public void setDestroy(float time) => SetupPool(destroyTime = time);

    public override void Pool()
    {
        if (isDestroy)
            Owner.Destroy();
        else
            base.Pool();
    }
}
