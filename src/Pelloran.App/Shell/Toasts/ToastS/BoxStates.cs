/*
 * Adds only a type tag to each state; the behaviour is in the updater that ToastMessageUI runs for
 * the state's class.
 */
namespace Pelloran.Shell.Toasts.ToastS;

public sealed class Hide : ToastMessageUI.UIData.State
{
    public override Type getType() => Type.Hide;
}

public sealed class Appear : ToastMessageUI.UIData.State
{
    public override Type getType() => Type.Appear;
}

public sealed class Show : ToastMessageUI.UIData.State
{
    public override Type getType() => Type.Show;
}

public sealed class Disappear : ToastMessageUI.UIData.State
{
    public override Type getType() => Type.Disappear;
}
