namespace Pelloran.Shell.Toasts.ToastS;

/// <summary>Logic that steps once in a frame and no more: neither when it is bound nor with the physics.</summary>
public abstract class FrameStepUpdate<K> : UpdateBehavior<K>
    where K : Data
{
    public sealed override void update() { }

    protected override void OnFrame() => base.update();
}
