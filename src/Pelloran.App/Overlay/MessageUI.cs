namespace Pelloran.Overlay;

/// <summary>The one message box: a title, a text and a button.</summary>
public sealed class MessageUI : UIBehavior<MessageUI.UIData>, IPopupView
{
    public static readonly TxtLanguage txtTitle = new("Message", vi: "Thông báo");
    public static readonly TxtLanguage txtBtn = new("Continue", vi: "Tiếp tục");

    public static readonly Template<MessageUI> Template = new(root =>
        root.Add(new MessageUI(root))
    );

    public readonly Label tvMessage;
    public readonly Label tvTitle;
    public readonly Label tvBtn;
    public readonly SceneObject background;

    private MessageUI(SceneObject root)
    {
        var frame = root.Popup(780, 440);
        background = frame.Dimmer.Owner;
        tvTitle = frame.Title;
        // A message may be the server's, so nothing in it is taken for a tag.
        tvMessage = frame.Panel.Label(
            Styles.Body with
            {
                Size = 36,
                Tags = false,
            },
            Place.Inset(70, 84, 70, 174)
        );
        tvBtn = frame
            .Panel.TextButton(Place.At(Anchor.Bottom, 0, 112, 300, 96), onClickBtnClose)
            .Caption;
    }

    public void onClickBtnClose()
    {
        if (data is not { } closing)
            return;
        closing.action.v?.Invoke();
        // The action may have put up the next message, which has to stay.
        if (closing.findDataInParent<AppLoginUI.UIData>() is { } root && root.message.v == closing)
        {
            AudioManager.instance.playClickButton();
            root.message.v = null;
        }
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(
            data.keyMessage,
            data.message,
            data.keyTitle,
            data.keyBtn,
            data.showBackground
        );
        wire.Slot(data.forceLanguage).As<Language.Force.Have>().DirtyOn(force => force.language);
    }

    protected override void Redraw(UIData data)
    {
        var force = data.forceLanguage.v;
        tvMessage.Text = data.message.v is { Length: > 0 } plain
            ? plain
            : data.keyMessage.v?.get(force) ?? "";
        tvTitle.Text = data.keyTitle.v?.get(force) ?? "Thông báo";
        tvBtn.Text = data.keyBtn.v?.get(force) ?? "Đồng ý";
        background.Active = data.showBackground.v;
    }

    public sealed class UIData : Data
    {
        public readonly VO<TxtLanguage?> keyMessage = new();

        /// <summary>Shown in place of <see cref="keyMessage"/> unless it is empty.</summary>
        public readonly VO<string> message = new("");
        public readonly VO<TxtLanguage?> keyTitle = new(txtTitle);
        public readonly VO<TxtLanguage?> keyBtn = new(txtBtn);
        public readonly VO<bool> showBackground = new(true);

        /// <summary>Runs when the box is closed, but not when another message replaces it.</summary>
        public readonly VO<Action?> action = new();
        public readonly VD<Language.Force> forceLanguage = new(new Language.Force.None());

        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
