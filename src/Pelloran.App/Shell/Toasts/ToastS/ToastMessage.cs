namespace Pelloran.Shell.Toasts.ToastS;

public sealed class ToastMessage : Data
{
    public const float DefaultDuration = 2.5f;

    public readonly VO<int> toastIndex = new(0);
    public readonly VO<string> message = new("");

    /// <summary>The seconds it has spent at the head of the queue.</summary>
    public readonly VO<float> time = new(0);
    public readonly VO<float> duration = new(DefaultDuration);
}
