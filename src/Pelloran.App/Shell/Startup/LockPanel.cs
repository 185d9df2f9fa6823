namespace Pelloran.Shell.Startup;

/// <summary>A panel that outlives scenes and can be shown over them.</summary>
public sealed class LockPanel : Component
{
    public required SceneObject container;

    public static LockPanel? Instance => InstanceOf<LockPanel>.Current;

    public void Show() => container.Active = true;

    public void Hide() => container.Active = false;

    public bool IsShow() => container.Active;

    protected override void OnCreate() => InstanceOf<LockPanel>.Claim(this);
}
