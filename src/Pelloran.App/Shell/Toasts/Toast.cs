/*
 * Joins the queue in ToastData to the box in ToastMessageUI. ToastDataUpdate times the head and
 * removes it; each change of the queue or its state makes this dirty, and Redraw then tells the
 * box which message to show. The box's own states carry out the change.
 */
using Pelloran.Shell.Toasts.ToastS;

namespace Pelloran.Shell.Toasts;

/// <summary>The host of the in-app toast queue: it hands the message at the head to the box.</summary>
public sealed class Toast : UIBehavior<Toast.UIData>
{
    public required ToastMessageUI toastMessageUI;
    public required ToastDataUpdate toastDataUpdate;

    /// <summary>Shows a system toast, which has nothing to do with the queue.</summary>
    public static void showMessage(string message) => SystemToast.Instance?.Show(message);

    public static Toast Build(SceneObject root) =>
        root.Add(
            new Toast
            {
                toastDataUpdate = root.Add<ToastDataUpdate>(),
                toastMessageUI = ToastMessageUI.Build(
                    root.Child("ToastMessage", ToastMessageUI.HideRect)
                ),
            }
        );

    public override void refresh()
    {
        if (dirty && data is null)
            Log.Error("data null");
        base.refresh();
    }

    /// <summary>
    /// Binds the shared UIData, so messages added through UIData.instance reach this host.
    /// </summary>
    protected override void OnCreate() => setData(UIData.instance);

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Slot(data.toastData)
            .Bind(toastDataUpdate)
            .DirtyOn(queue => queue.messages, queue => queue.state);
        // A box that is unbound loses its message, so it does not keep pointing at one from the
        // queue.
        wire.Slot(data.toastMessageUI)
            .Bind(toastMessageUI)
            .Do(left: box => box.toastMessage.v = null);
    }

    /// <summary>
    /// Gives null when the queue is empty or in WaitNext. With A and B queued, A's removal sets
    /// WaitNext, so the box gets null although B is now the head; a step later the state is Normal
    /// and the box gets B.
    /// </summary>
    protected override void Redraw(UIData data) =>
        data.toastMessageUI
            .v
            ?.toastMessage.v = data.toastData.v
                is { state.v: ToastData.State.Normal, messages.vs: [var head, ..] }
                ? head
                : null;

    public sealed class UIData : Data
    {
        public readonly VD<ToastData> toastData = new(new ToastData());
        public readonly VD<ToastMessageUI.UIData> toastMessageUI = new(new ToastMessageUI.UIData());

        public static UIData instance => Runtime.Current.Single<UIData>();

        public static UIData get() => instance;
    }
}
