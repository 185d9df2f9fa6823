namespace Pelloran.Shell.Toasts.ToastS;

/// <summary>The box of the in-app toasts. The components of its states move it and set its text.</summary>
public sealed class ToastMessageUI : UIBehavior<ToastMessageUI.UIData>
{
    public const float ShowBottom = 25;

    public static readonly Place HideRect = CreateRect(-5000);
    public static readonly Place ShowRect = CreateRect(ShowBottom);

    public required ToastBox toastMessageContainer;
    public required Label tvMessage;

    public static Place CreateRect(float bottomY) =>
        Place.At(Anchor.Bottom, 0, bottomY, 550, 53) with
        {
            Pivot = Anchor.Bottom,
        };

    public static ToastMessageUI Build(SceneObject root)
    {
        var pill = ToastBox.Build(root.Child("Pill", CreateRect(0)));
        // The pill, and not the box that the states place, moves out from under a popup.
        pill.Owner.Add<ClearOfPopups>();
        return root.Add(
            new ToastMessageUI { toastMessageContainer = pill, tvMessage = pill.Label }
        );
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        Log.Info($"Toast position: {Owner.LocalPosition}");
        wire.Slot(data.state)
            .Run<HideUpdate>()
            .Run<AppearUpdate>()
            .Run<ShowUpdate>()
            .Run<DisappearUpdate>();
    }

    public sealed class UIData : Data
    {
        /// <summary>The message that should be on show now.</summary>
        public readonly VO<ReferenceData<ToastMessage>> toastMessage = new();
        public readonly VD<State> state = new(new Hide());

        public abstract class State : Data
        {
            /// <summary>The message that the state carries.</summary>
            public readonly VO<ReferenceData<ToastMessage>> toastMessage = new();

            public enum Type
            {
                Hide,
                Appear,
                Show,
                Disappear,
            }

            public abstract Type getType();
        }
    }
}
