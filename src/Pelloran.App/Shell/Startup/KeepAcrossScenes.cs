namespace Pelloran.Shell.Startup;

/// <summary>Lets its object outlive scene changes.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Owner.KeepAcrossScenes();
}
