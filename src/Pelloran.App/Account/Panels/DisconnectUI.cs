/*
 * Shows the panel of a session in the Disconnect state, drawn from the login which that state
 * holds. The constructor builds the nodes once; Follow marks the panel dirty when the identity,
 * the session or the login's progress changes, and Redraw then writes texts, account row and
 * buttons from the current state. IsNeedRetry decides both whether the retry button shows and
 * whether its handler acts, so the two agree. Closing and logging out are inherited from
 * SessionPanel.
 */
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.LoginS.StateS.Steps;
using Pelloran.Promo.Images;

namespace Pelloran.Account.Panels;

/// <summary>The panel of a restored session that the server has yet to confirm.</summary>
[StoredIn("AppDataS")]
public sealed class DisconnectUI : SessionPanel<DisconnectUI.UIData>
{
    /// <summary>
    /// Distance of each button from the centre when both show: with centres at -156 and 156 and a
    /// width of 296, a gap of 16 stays between them.
    /// </summary>
    private const float ButtonSpread = 156;

    public static readonly TxtLanguage txtMessage = new(
        "Logging in again ...",
        vi: "Đang đăng nhập lại...",
        de: "Erneut anmelden ...",
        fr: "Se reconnecter ...",
        pt: "Fazendo login novamente ...",
        es: "Iniciando sesión de nuevo ...",
        it: "Accesso di nuovo ..."
    );
    public static readonly TxtLanguage txtRetry = new(
        "Retry",
        vi: "Thử lại",
        de: "Wiederholen",
        fr: "Recommencez",
        pt: "Repetir",
        es: "Rever",
        it: "Riprova"
    );

    public static readonly Template<DisconnectUI> Template = new(root =>
        root.Add(new DisconnectUI(root))
    );

    public readonly Label lbHeader;
    public readonly Label tvMessage;
    public readonly Label tvLogOut;
    public readonly SceneObject accountFacebookContainer;
    public readonly Label tvFullName;
    public readonly UrlImage avatar;
    public readonly SceneObject accountPhoneContainer;
    public readonly Label tvPhoneNumber;
    public readonly KitButton btnRetry;
    public readonly Label tvRetry;

    private readonly SceneObject panel;
    private readonly SceneObject spinner;
    private readonly KitButton btnLogOut;

    private DisconnectUI(SceneObject root)
    {
        var frame = root.Popup(820, 600, onClickBtnClose);
        (panel, lbHeader) = (frame.Panel, frame.Title);
        var nameRow = Place.Row(290, 64, 64, 64);

        accountFacebookContainer = panel.Child("Facebook", Place.Full);
        avatar = accountFacebookContainer.Portrait();
        tvFullName = accountFacebookContainer.Label(Identity.NameStyle, nameRow);
        accountPhoneContainer = panel.Child("Phone", Place.Full);
        // This portrait is not kept in a field, since Redraw gives it no address and it stays on
        // its built-in picture.
        accountPhoneContainer.Portrait();
        tvPhoneNumber = accountPhoneContainer.Label(Identity.NameStyle, nameRow);

        tvMessage = panel.Label(Styles.Small with { Size = 32 }, Place.Row(358, 56, 240, 240));
        spinner = panel.Spinner(Place.At(Anchor.Top, -200, -386, 52, 52));
        btnRetry = panel.TextButton(
            ButtonAt(-ButtonSpread),
            onClickBtnRetry,
            hue: Hue.Blue,
            icon: Icon.Replay
        );
        btnLogOut = panel.TextButton(
            ButtonAt(0),
            onClickBtnLogout,
            hue: Hue.Red,
            icon: Icon.Logout
        );
        (tvRetry, tvLogOut) = (btnRetry.Caption, btnLogOut.Caption);
    }

    /// <summary>
    /// Null in any state but Disconnect, or when that state holds no login; callers then find
    /// nothing to retry.
    /// </summary>
    private static Login? Recheck =>
        (AppData.instance.state.v as AppData.State.Disconnect)?.login.v;

    /// <summary>Whether the check has come to a halt.</summary>
    public static bool IsNeedRetry() =>
        Recheck
            is { IsIdle: true }
                or {
                    // A phone login can halt inside a stage without being idle, so a failed
                    // request and a failed code are matched as well. A null login matches neither
                    // pattern and gives false.
                    PhoneStage: RequestOTP { HasFailed: true }
                        or SendOTP { state.v: SendOTP.State.Fail }
                };

    public void onClickBtnRetry()
    {
        // The state may have moved on since the last redraw, so the click is tested again.
        if (data is null || Recheck is not { } login || !IsNeedRetry())
            return;
        // An idle login has to be started, while one halted in a phone stage is sent back to its
        // first step.
        if (login.IsIdle)
            login.Start();
        else
            login.MoveTo(new StepStart());
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        FollowSession(wire, panel);
        // The login is followed only through the Disconnect state. Its inner progress matters too,
        // because IsNeedRetry reads the phone stage.
        wire.Slot(AppData.instance.state)
            .As<AppData.State.Disconnect>()
            .Slot(session => session.login)
            .DirtyOnProgress();
    }

    protected override void Redraw(UIData data)
    {
        lbHeader.Text = AfterLoginUI.txtAccount.get();
        tvMessage.Text = txtMessage.get();
        tvLogOut.Text = AfterLoginUI.txtLogOut.get();
        tvRetry.Text = txtRetry.get();

        // Both rows put the name in the same place, so each shows for its own account type; with
        // no account both are hidden.
        accountPhoneContainer.Active = Identity.Account is AccountPhone;
        accountFacebookContainer.Active = Identity.Account is AccountFacebook;
        tvPhoneNumber.Text = tvFullName.Text = Identity.Name;
        if (accountFacebookContainer.Active)
            avatar.setUrl(Identity.Picture);

        // One answer sets all three: true gives retry at -156, logout at 156 and a transparent
        // spinner; false hides retry, centres logout and shows the spinner.
        var canRetry = btnRetry.Owner.Active = IsNeedRetry();
        spinner.Opacity = canRetry ? 0 : 1;
        btnLogOut.Owner.Place = ButtonAt(canRetry ? ButtonSpread : 0);
    }

    private static Place ButtonAt(float x) => Place.At(Anchor.Bottom, x, 116, 296, 96);

    public sealed class UIData : AppLoginUI.UIData.Sub
    {
        public override Type getType() => Type.Disconnect;

        public override bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
