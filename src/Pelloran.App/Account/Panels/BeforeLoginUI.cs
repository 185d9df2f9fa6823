/*
 * Builds the sign-in popup and keeps it in step with the current Login. A click on Facebook or
 * Google puts a new account into that Login and starts it, while the phone way is left to the
 * LoginPhoneFirebaseUI widget inside loginPhoneContainer. Follow marks the panel dirty when the
 * sign-in changes; Redraw then sets the header, captions and spinner and locks both service
 * buttons while an attempt is busy. Closing the panel also cancels the attempt.
 */
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.LoginS.StateS.Steps;
using Pelloran.Account.Panels.Phone;
using Pelloran.Game.UI;

namespace Pelloran.Account.Panels;

/// <summary>The panel that offers the ways to sign in.</summary>
[StoredIn("AppDataS")]
public sealed partial class BeforeLoginUI : UIBehavior<BeforeLoginUI.UIData>, IPopupView
{
    /// <summary>
    /// Measured from the Services group, which itself sits at -28, so the buttons lie at -208 from
    /// the panel's centre.
    /// </summary>
    private const float ServicesY = -180;

    private static readonly TextStyle OfferStyle = Styles.Caption(Hue.Blue, 35);
    private static readonly TextStyle ProgressStyle = OfferStyle with { Size = 26, Wrap = true };

    public static readonly Template<BeforeLoginUI> Template = new(root =>
        root.Add(new BeforeLoginUI(root))
    );

    public readonly Label tvLoginFacebook;
    public readonly KitButton btnLoginFacebook;
    public readonly Label tvLoginGoogle;
    public readonly KitButton btnLoginGoogle;
    public readonly Label lbHeader;
    public readonly SceneObject blink1;
    public readonly SceneObject blink2;
    public readonly Label lbOr;
    public readonly Label lbOr2;
    public readonly KitButton btnClose;
    public readonly Template<LoginPhoneFirebaseUI> loginPhoneFirebaseTemplate =
        LoginPhoneFirebaseUI.Template;
    /// <summary>
    /// Parent under which Follow shows the phone widget.
    /// </summary>
    public readonly SceneObject loginPhoneContainer;

    /// <summary>The phone widget shows it on its code screen.</summary>
    public readonly KitButton btnBackOTP;

    private readonly PopupFrame frame;
    private readonly SceneObject facebookSpinner;

    private BeforeLoginUI(SceneObject root)
    {
        frame = root.Popup(1060, 640, onClickBtnClose);
        var panel = frame.Panel;
        // CloseButton is nullable; the ! relies on a popup built with a close handler having one.
        btnClose = frame.CloseButton!;
        btnBackOTP = panel.IconButton(
            Icon.Back,
            Place.At(Anchor.TopLeft, 24, -26),
            onClickBtnBackOTP,
            size: 96
        );
        // Hidden at first, as there is no code screen yet to go back from.
        btnBackOTP.Owner.Active = false;

        lbHeader = panel.Label(
            Styles.Heading with
            {
                Size = 50,
                Wrap = false,
            },
            Place.Center(920, 108, y: 190)
        );
        (blink1, blink2) = (Blink(panel, -330, 0.7f), Blink(panel, 330, 0.9f));
        panel.Onlookers(spread: 372, y: 20, width: 224);
        loginPhoneContainer = panel.Child("Phone", Place.Center(500, 200, y: 26));

        lbOr = panel.Label(Styles.Small, Place.Center(860, 62, y: -120));

        var services = panel.Child("Services", Place.Center(0, 0, y: -28));
        btnLoginFacebook = services.TextButton(
            Place.Center(510, 88, -172, ServicesY),
            onClickBtnFacebookLogin,
            hue: Hue.Blue,
            icon: Icon.Friends
        );
        // Sits exactly where the icon is, so ShowFacebookProgress shows one of the two at a time.
        facebookSpinner = btnLoginFacebook.Face!.Spinner(btnLoginFacebook.Picture.Owner.Place);
        // Centred in the gap between the buttons: Facebook ends at -172 + 255 = 83 and Google
        // begins at 302 - 125 = 177, which gives 130.
        lbOr2 = services.Label(Styles.Small, Place.Center(84, 40, 130, ServicesY + 6));
        btnLoginGoogle = services.TextButton(
            Place.Center(250, 88, 302, ServicesY),
            onClickBtnGoogleLogin,
            "Google",
            Hue.Orange,
            Icon.Globe
        );
        (tvLoginFacebook, tvLoginGoogle) = (btnLoginFacebook.Caption, btnLoginGoogle.Caption);
    }

    /// <summary>True unless a sign-in is busy with something other than waiting for the player.</summary>
    public static bool IsFacebookGoogleInteractable() =>
        AppData.instance.SignIn
            is { IsIdle: true }
                or { PhoneStage: RequestOTP { HasFailed: true } or SendOTP { IsEditable: true } };

    /// <summary>
    /// Acts only under an open overlay, so a second click after closing does not cancel again. With
    /// no sign-in present it just closes.
    /// </summary>
    public void onClickBtnClose()
    {
        if (data?.findDataInParent<AppLoginUI.UIData>() is not { isOpen.v: true } overlay)
            return;
        overlay.isOpen.v = false;
        AppData.instance.SignIn?.Cancel();
    }

    public void onClickBtnFacebookLogin() => SignInWith(new AccountFacebook());

    public void onClickBtnGoogleLogin() => SignInWith(new AccountGoogle());

    /// <summary>
    /// The button lies on this panel but the phone widget knows how to step back, so the click is
    /// passed on; without a widget nothing happens.
    /// </summary>
    public void onClickBtnBackOTP() =>
        data?.loginPhone.v?.findCallBack<LoginPhoneFirebaseUI>()?.onClickBtnBackOTP();

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => frame.Panel.PopIn());
        wire.DirtyOn(Settings.instance.ipAddressCountry, Settings.instance.checkIpAddressCountry);
        wire.DirtyOnSignIn();
        wire.Slot(data.loginPhone).Show(loginPhoneFirebaseTemplate, loginPhoneContainer);
    }

    protected override void Redraw(UIData data)
    {
        // The slot wired in Follow has nothing to show until this data exists.
        data.loginPhone.Ensure<LoginPhoneFirebaseUI.UIData>();
        var login = AppData.instance.SignIn;
        // A step other than RequestOTP counts as a code already sent; the header, stars and
        // separator all hang on this.
        var isCodeSent =
            LoginPhoneFirebaseUI.StepOf(login) != LoginPhoneFirebaseUI.LoginByPhoneStep.RequestOTP;

        frame.Title.Text = AfterLoginUI.txtAccount.get();
        lbHeader.Text = isCodeSent
            ? $"{txtHeaderNhapMaOTP.get()}\n<size=40><color=#B28E76>{txtHeaderSendOTPToPhone.get()} </color>{login?.PhoneNumber}</size>"
            : txtDangNhapTaiKhoan.get();
        blink1.Active = blink2.Active = !isCodeSent;
        lbOr.Text = (isCodeSent ? txtOrNhapOTP : txtOr).get();
        lbOr2.Text = txtOr.get();
        ShowFacebookProgress(FacebookCaption(login));
        // Both buttons share one answer, since either would replace the account of the same Login.
        btnLoginFacebook.Interactable = btnLoginGoogle.Interactable =
            IsFacebookGoogleInteractable();
    }

    /// <summary>
    /// Looks at the step only for a Facebook account. Another account, or no login at all, gives
    /// null and so the idle caption.
    /// </summary>
    private static TxtLanguage FacebookCaption(Login? login) =>
        (login?.account.v is AccountFacebook ? login.Step : null) switch
        {
            StepStart => txtLoginFacebookStart,
            StepGetData => txtLoginFacebookGetData,
            StepFirebaseAuth => txtLoginFacebookFirebaseAuth,
            StepLogin => txtLoginFacebookLogin,
            _ => txtLoginFaceBookNone,
        };

    /// <summary>
    /// Puts a pulsing star above the middle of the panel and returns its object so Redraw can hide
    /// it. The two callers use 0.7 and 0.9 seconds, which keeps the stars from pulsing in step.
    /// </summary>
    private static SceneObject Blink(SceneObject panel, float x, float seconds)
    {
        var star = panel.Image("ui/star-on", Place.Center(56, 56, x, 192)).Owner;
        return star.Add(new AutoLoopScale { time = seconds }).Owner;
    }

    private void ShowFacebookProgress(TxtLanguage caption)
    {
        // The idle caption doubles as the flag, so text, spinner and icon can't disagree.
        var isBusy = facebookSpinner.Active = caption != txtLoginFaceBookNone;
        btnLoginFacebook.Picture.Owner.Active = !isBusy;
        // A busy button is disabled too, and full opacity keeps its progress text readable.
        btnLoginFacebook.DisabledOpacity = isBusy ? 1 : Control.UsualDisabledOpacity;
        tvLoginFacebook.Style = isBusy ? ProgressStyle : OfferStyle;
        tvLoginFacebook.Text = caption.get();
    }

    /// <summary>
    /// Repeats the test behind the buttons' Interactable, because the sign-in may have changed
    /// since the last redraw.
    /// </summary>
    private void SignInWith(Account account)
    {
        if (
            data is null
            || AppData.instance.SignIn is not { } login
            || !IsFacebookGoogleInteractable()
        )
            return;
        // The account goes in before Start, because the steps choose their data source and request
        // by it.
        login.account.Put(account);
        login.Start();
    }

    /// <summary>
    /// Data for the BeforeLogin form of the login overlay; loginPhone is empty until the first
    /// Redraw fills it.
    /// </summary>
    public sealed class UIData : AppLoginUI.UIData.Sub
    {
        public readonly VD<LoginPhoneFirebaseUI.UIData> loginPhone = new();

        public override Type getType() => Type.BeforeLogin;

        public override bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
