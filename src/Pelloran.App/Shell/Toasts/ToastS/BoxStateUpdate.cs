/*
 * Runs the toast box as a cycle: Hide, Appear, Show, Disappear and back to Hide. Step places the
 * box and writes the carried message's text, then Advance decides whether to Enter the next state.
 * The box's toastMessage is what should be shown, the state's own is what is being shown, and the
 * difference between them drives the cycle.
 */
namespace Pelloran.Shell.Toasts.ToastS;

/// <summary>One state of the toast box: places the box, writes its text, and may lead to the next state.</summary>
public abstract class BoxStateUpdate<TState> : FrameStepUpdate<TState>
    where TState : ToastMessageUI.UIData.State
{
    protected virtual Place Layout => ToastMessageUI.ShowRect;

    protected static void Enter(
        ToastMessageUI.UIData box,
        ToastMessageUI.UIData.State next,
        ToastMessage? carried
    )
    {
        // Set before the state is put in place, so that its updater finds the message from its
        // first step.
        next.toastMessage.v = carried;
        box.state.Put(next);
    }

    protected abstract void Advance(TState state, ToastMessageUI.UIData box);

    protected override void Follow(Wiring wire, TState data)
    {
        wire.DirtyOn(data.toastMessage);
        wire.Parent<ToastMessageUI.UIData>().DirtyOn(box => box.toastMessage);
    }

    protected sealed override void Step(TState data)
    {
        if (
            data.findDataInParent<ToastMessageUI.UIData>() is not { } box
            || box.findCallBack<ToastMessageUI>() is not { } view
        )
            return;
        view.Owner.Place = Layout;
        if (data.toastMessage.v.data is { } own)
        {
            view.tvMessage.Text = own.message.v;
            view.toastMessageContainer.Fit();
        }
        Advance(data, box);
    }
}

public sealed class HideUpdate : BoxStateUpdate<Hide>
{
    protected override Place Layout => ToastMessageUI.HideRect;

    protected override void Advance(Hide state, ToastMessageUI.UIData box)
    {
        // Takes two steps. The first copies the wanted message into the state, which makes this
        // dirty again; the second finds it, by then written to the label, and enters Appear. While
        // nothing is wanted the copy stays empty and the box stays hidden.
        if (state.toastMessage.v.data is { } own)
            Enter(box, new Appear(), own);
        else
            state.toastMessage.v = box.toastMessage.v;
    }
}

public sealed class AppearUpdate : BoxStateUpdate<Appear>
{
    protected override void Advance(Appear state, ToastMessageUI.UIData box) =>
        Enter(box, new Show(), state.toastMessage.v.data);
}

public sealed class ShowUpdate : BoxStateUpdate<Show>
{
    protected override void Advance(Show state, ToastMessageUI.UIData box)
    {
        // Differs for another message and also for null, so an expired message leaves even when
        // none follows.
        if (state.toastMessage.v.data != box.toastMessage.v.data)
            Enter(box, new Disappear(), state.toastMessage.v.data);
    }
}

public sealed class DisappearUpdate : BoxStateUpdate<Disappear>
{
    /// <summary>
    /// Carries null, as Hide would otherwise take the old message for a new one and show it again.
    /// </summary>
    protected override void Advance(Disappear state, ToastMessageUI.UIData box) =>
        Enter(box, new Hide(), null);
}
