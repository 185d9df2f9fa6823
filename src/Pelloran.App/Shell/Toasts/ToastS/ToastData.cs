namespace Pelloran.Shell.Toasts.ToastS;

/// <summary>The messages that wait to be shown, head first.</summary>
public sealed class ToastData : Data
{
    public readonly LD<ToastMessage> messages = new();
    public readonly VO<int> maxIndex = new(0);
    public readonly VO<State> state = new(State.Normal);

    public enum State
    {
        Normal,

        /// <summary>The head has just gone; lasts one step, so that the box leaves between two messages.</summary>
        WaitNext,
    }

    public void addMessage(string message)
    {
        var added = new ToastMessage();
        added.toastIndex.v = maxIndex.v++;
        added.message.v = message;
        messages.Put(added);
    }
}
