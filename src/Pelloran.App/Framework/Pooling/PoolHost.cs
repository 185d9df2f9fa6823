namespace Pelloran.Framework.Pooling;

/// <summary>Holds the run's view pool, which it makes from the resource "PoolHost" on first use.</summary>
public sealed class PoolHost
{
    /// <summary>The name of the template that makes the pool.</summary>
    public const string ResourceName = "PoolHost";

    private Sorvik? pool;
    private bool wasLoaded;

    /// <summary>The pool; null while there is none, and views are then built and destroyed.</summary>
    public static Sorvik? instance
    {
        get => Runtime.Current.Single<PoolHost>().Load();
        set => Runtime.Current.Single<PoolHost>().pool = value;
    }

    /// <summary>The pool, as <see cref="instance"/> gives it.</summary>
    public static Sorvik? get() => instance;

    private Sorvik? Load()
    {
        if (!wasLoaded && !Runtime.Current.IsQuitting)
        {
            wasLoaded = true;
            Runtime
                .Current.Resources.Load<ITemplate<Sorvik>>(ResourceName)
                ?.Instantiate(Runtime.Current.Scenes.KeptRoot);
        }
        return pool.IfAlive();
    }
}
