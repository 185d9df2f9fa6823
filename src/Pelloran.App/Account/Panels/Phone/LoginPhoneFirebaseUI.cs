/*
 * Connects the phone login panel to the current sign-in attempt. The handlers write the number,
 * the code or a new state into the login, and Redraw reads the login back to choose among three
 * screens, so no handler switches a screen itself. StepOf makes that choice, and the wiring in
 * Follow asks for a redraw when the sign-in changes. Each handler checks the login's stage before
 * it writes, because a click or an ended edit can come when the stage no longer allows it.
 */
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.LoginS.StateS.Steps;

namespace Pelloran.Account.Panels.Phone;

/// <summary>The entry of a phone number and of its one-time code. It only writes nodes: the attempt does the rest.</summary>
[StoredIn("AppDataS.BeforeLoginUIS.FirebaseS")]
public sealed partial class LoginPhoneFirebaseUI : UIBehavior<LoginPhoneFirebaseUI.UIData>
{
    /// <summary>The screens: number, code, signing in.</summary>
    public enum LoginByPhoneStep
    {
        RequestOTP,
        SendOTP,
        Login,
    }

    public Button btnResendOTP => resendOTPUI.btnResend;

    /// <summary>
    /// Null while the panel has no data, which turns the cancel handlers into no-ops.
    /// </summary>
    private Login? Attempt => data is null ? null : AppData.instance.SignIn;

    /// <summary>
    /// No login, another account type or an idle phone login all fall through to the number screen.
    /// </summary>
    public static LoginByPhoneStep StepOf(Login? login) =>
        login switch
        {
            { account.v: AccountPhone, Step: StepLogin or StepFirebaseAuth } =>
                LoginByPhoneStep.Login,
            { account.v: AccountPhone, PhoneStage: SendOTP } => LoginByPhoneStep.SendOTP,
            _ => LoginByPhoneStep.RequestOTP,
        };

    /// <summary>Asks for a code ("lấy mã") for the number in the field.</summary>
    public void onClickBtnLayMaOTP()
    {
        // Empty text has to be stopped here, since IsValidTelephone lets it pass.
        if (data is null || edtPhone.Text.Length == 0)
            return;
        if (!Telephone.IsValidTelephone(edtPhone.Text))
        {
            AppLoginUI.UIData.instance.message.Put(
                new MessageUI.UIData { keyMessage = { v = Telephone.txtPhoneNotValid } }
            );
            return;
        }
        if (Attempt is not { } login || !CanRequest(login))
            return;

        // The number is stored before the request is set going, so the request finds it in place.
        login.account.Ensure<AccountPhone>().phoneNumber.v = edtPhone.Text;
        // A failed request is restarted within its stage; otherwise the login is idle, as
        // CanRequest has ensured, and starts from the beginning.
        if (login.PhoneStage is RequestOTP failed)
            failed.state.v = RequestOTP.State.Start;
        else
            login.Start();
    }

    public void onClickBtnSendOTP()
    {
        if (
            Attempt?.PhoneStage is not SendOTP { IsEditable: true } entry
            || edtOTP.Text.Length == 0
        )
            return;
        // The code goes in before the state turns to Send, so that whatever acts on that state
        // finds it.
        entry.otp.v = edtOTP.Text;
        entry.state.v = SendOTP.State.Send;
    }

    public void onClickBtnBackOTP() => Attempt?.Cancel();

    public void onClickBtnHaveCredentialSendOTPCancel() => Attempt?.Cancel();

    public void onClickLoginByPhoneCancel() => Attempt?.Cancel();

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.Do(arrived: _ => edtPhone.Text = "");
        wire.DirtyOnSignIn();
        wire.Slot(data.resendOTP).Bind(resendOTPUI);
    }

    protected override void Redraw(UIData data)
    {
        edtPhone.Placeholder.Text = txtPhoneNumberPlaceHolder.get();
        tvRequestOTP.Text = txtRequestOTP.get();
        edtOTP.Placeholder.Text = txtOTPPlaceHolder.get();
        tvHaveCredentialFirebaseCancel.Text = tvCancelLoginByPhone.Text =
            txtHaveCredentialFirebaseCancel.get();

        var login = Attempt;
        var step = StepOf(login);
        // Must be read before the next line overwrites it. It tells a fresh arrival on the code
        // screen from a later redraw, which must not take the focus again.
        var wasOnNumberScreen = requestOTPContainer.Active;
        requestOTPContainer.Active = step == LoginByPhoneStep.RequestOTP;
        sendOTPContainer.Active = step == LoginByPhoneStep.SendOTP;
        loginByPhoneContainer.Active = step == LoginByPhoneStep.Login;
        codeSent.Active = step != LoginByPhoneStep.RequestOTP;
        // The back button belongs to the surrounding panel, so it is reached through the parent
        // data and skipped if that is absent.
        data.findDataInParent<BeforeLoginUI.UIData>()
            ?.findCallBack<BeforeLoginUI>()
            ?.btnBackOTP.Owner.Active = sendOTPContainer.Active;

        if (step == LoginByPhoneStep.RequestOTP)
        {
            edtOTP.Text = "";
            edtPhone.Interactable = btnRequestOTP.Interactable = CanRequest(login);
        }
        else if (login?.PhoneStage is SendOTP entry)
        {
            DrawCodeScreen(entry, login.PhoneNumber);
            if (wasOnNumberScreen && notHaveCredential.Active)
                edtOTP.Focus();
        }
        else
            tvLoginByPhone.Text = $"{txtLoggingInByPhone.get()}: {login?.PhoneNumber}";
    }

    /// <summary>
    /// A null login gives false, so the field and its button are then disabled.
    /// </summary>
    private static bool CanRequest(Login? login) =>
        login is { IsIdle: true } or { PhoneStage: RequestOTP { HasFailed: true } };

    private void DrawCodeScreen(SendOTP entry, string phoneNumber)
    {
        // Once Firebase holds a credential, no code need be typed, and the notice replaces the
        // entry field.
        haveCredential.Active =
            entry.serverData.v is SendOTP.ServerData.Firebase { credential.v: not null };
        notHaveCredential.Active = !haveCredential.Active;
        tvHaveCredentialFirebaseAuth.Text = $"{txtHaveCredentialFirebaseAuth.get()}: {phoneNumber}";

        edtOTP.Interactable = entry.IsEditable;
        btnResendOTP.Interactable = entry.IsEditable && data?.resendOTP.v?.resendOTPState.v is Can;
        btnSendOTP.Interactable = entry.IsEditable && edtOTP.Text.Length > 0;
        tvSendOTP.Text = (entry.IsEditable ? txtSendOTP : txtSendingOTP).get();
    }

    private void OnCodeTyped(string code)
    {
        // The confirm button depends on the text's length, which is a node's value and not
        // followed data, so the redraw is asked for by hand.
        makeDirty();
        SendOTP.Find()?.otp.v = code;
    }

    public sealed class UIData : Data
    {
        public readonly VD<ResendOTPUI.UIData> resendOTP = new(new ResendOTPUI.UIData());
    }
}
