namespace Pelloran.Shell.Props;

/// <summary>Gives its object back to the pool after a time. It goes when the object does, however early.</summary>
public class AutoPool : Component
{
    public static void AttackPool(SceneObject target, float time) =>
        target.Add<AutoPool>().SetupPool(time);

    public void SetupPool(float time) => After(time, Pool);

    public virtual void Pool()
    {
        if (!Runtime.Scenes.Pool.Release(Owner))
            Owner.Destroy();
    }

    protected override void OnDisable() => DestroyNow();
}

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
