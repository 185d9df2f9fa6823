namespace Pelloran.Shell.Toasts.ToastS;

/// <summary>The queue's clock: counts the head's time and removes it when that is up.</summary>
public sealed class ToastDataUpdate : FrameStepUpdate<ToastData>
{
    public override bool isShouldDisableUpdate() => false;

    protected override void Follow(Wiring wire, ToastData data) =>
        wire.DirtyOn(data.messages, data.state);

    protected override void OnFrame()
    {
        if (dirty && data is null)
            Log.Error("data null");
        base.OnFrame();
    }

    protected override void Step(ToastData data)
    {
        if (data.state.v == ToastData.State.WaitNext)
        {
            data.state.v = ToastData.State.Normal;
        }
        else if (data.state.v != ToastData.State.Normal)
        {
            Log.Error($"unknown state: {data.state.v}");
        }
        else if (data.messages.vs is [var head, ..])
        {
            // Not left to the change of `time`, which a frame that takes no time does not make.
            dirty = true;
            if ((head.time.v += Time.Delta) < head.duration.v)
                return;
            data.messages.remove(head);
            data.state.v = ToastData.State.WaitNext;
        }
    }
}
