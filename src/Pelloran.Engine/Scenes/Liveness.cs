namespace Pelloran.Engine.Scenes;

/// <summary>Makes a reference to something destroyed read as missing.</summary>
public static class Liveness
{
    /// <summary>The object, or null once it is destroyed.</summary>
    public static SceneObject? IfAlive(this SceneObject? sceneObject) =>
        sceneObject is { IsDestroyed: false } ? sceneObject : null;

    /// <summary>The component, or null once it is destroyed.</summary>
    public static T? IfAlive<T>(this T? component)
        where T : Component => component is { IsDestroyed: false } ? component : null;
}

/// <summary>Holds a run's one <typeparamref name="T"/>: what a static <c>Instance</c> forwards to.</summary>
public sealed class InstanceOf<T>
    where T : Component
{
    private T? component;

    /// <summary>The component last stored, while it lives.</summary>
    public static T? Current
    {
        get => Runtime.Current.Single<InstanceOf<T>>().component.IfAlive();
        set => Runtime.Current.Single<InstanceOf<T>>().component = value;
    }

    /// <summary>Keeps the first claimant across scenes; a later one's object is destroyed.</summary>
    public static bool Claim(T claimant)
    {
        if ((Current ??= claimant) != claimant)
        {
            claimant.Owner.Destroy();
            return false;
        }
        if (!claimant.Owner.IsWithin(claimant.Runtime.Scenes.KeptRoot))
            claimant.Owner.KeepAcrossScenes();
        return true;
    }
}
