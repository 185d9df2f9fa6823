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
