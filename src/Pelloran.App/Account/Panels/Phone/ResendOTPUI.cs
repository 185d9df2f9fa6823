/*
 * Runs a resend button that alternates between two states, Wait and Can, held in its data.
 * WaitUpdate lowers the time and puts Can in place at zero; a click puts Wait back and asks for a
 * new code by the channel that the login already uses, the server's SMS or Firebase. Redraw turns
 * the state into a caption, a width and a clickable or disabled button.
 */
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Account.Services;

namespace Pelloran.Account.Panels.Phone;

/// <summary>The button that asks for another code, and counts down until it may.</summary>
[StoredIn("AppDataS.BeforeLoginUIS.FirebaseS")]
public sealed class ResendOTPUI : UIBehavior<ResendOTPUI.UIData>
{
    /// <summary>
    /// The button is disabled during the countdown, when its caption still has to be legible.
    /// </summary>
    private const float CountdownOpacity = 0.75f;

    public static readonly TxtLanguage txtResendOTP = new(
        "Resend OTP",
        vi: "Gửi lại OTP",
        de: "Senden Sie OTP erneut",
        fr: "Renvoyer OTP",
        pt: "Reenviar OTP",
        es: "Reenviar OTP",
        it: "Rinvia OTP"
    );
    public static readonly TxtLanguage txtWait = new(
        "You will receive OTP code in",
        vi: "Bạn sẽ nhận được mã OTP trong",
        de: "Sie erhalten OTP-Code in",
        fr: "Vous recevrez le code OTP dans",
        pt: "Você receberá o código OTP em",
        es: "Recibirá el código OTP en",
        it: "Riceverai il codice OTP in formato"
    );

    public readonly KitButton btnResend;
    public readonly Label tvResendOTP;
    public readonly UIRectTransform waitRect = Place.Full;
    /// <summary>
    /// The short resend caption gets a button 100 narrower on each side; the countdown text needs
    /// the full width.
    /// </summary>
    public readonly UIRectTransform canRect = Place.Inset(100, 0, 100, 0);

    /// <summary>What the caption says, so that it is put together once a second and not each frame.</summary>
    private (string Words, int Seconds) shown;

    private ResendOTPUI(SceneObject root)
    {
        btnResend = root.TextButton(Place.Full, onClickBtnResendingOTP, hue: Hue.Cream);
        btnResend.DisabledOpacity = CountdownOpacity;
        tvResendOTP = btnResend.Caption;
    }

    public static ResendOTPUI Build(SceneObject root) => root.Add(new ResendOTPUI(root));

    public void onClickBtnResendingOTP()
    {
        if (data?.resendOTPState.v is not Can)
            return;
        // Leaving Can before anything is sent makes a second click stop at the check above.
        data.resendOTPState.Ensure<Wait>();
        if (AppData.instance.SignIn is not { PhoneNumber.Length: > 0 } login)
            return;
        switch (login.PhoneStage)
        {
            // The server's SMS can be asked for again in either stage, before or during the entry
            // of the code.
            case SendOTP { serverData.v: SendOTP.ServerData.SMS }:
            case RequestOTP { serverSendOTP.v: RequestOTP.ServerSendOTP.SMS }:
                // Nobody reads the reply: the player sees whether a code comes.
                AccountServer.RequestCode(login).Send();
                break;
            case SendOTP
            {
                // Firebase resends only against the token of an earlier sending; while that is
                // null, no case matches and nothing is sent.
                serverData.v: SendOTP.ServerData.Firebase { forceResendingToken.v: not null } sent
            }:
                ResendByFirebase(login, sent);
                break;
        }
    }

    protected override void Follow(Wiring wire, UIData data) =>
        wire.Slot(data.resendOTPState)
            .Run<WaitUpdate>()
            .Run<CanUpdate>()
            .As<Wait>()
            .DirtyOn(wait => wait.time);

    protected override void Redraw(UIData data)
    {
        var wait = data.resendOTPState.v as Wait;
        btnResend.Interactable = wait is null;
        // Rounding to three digits comes before the cast, which cuts off the fraction: 59.9996
        // becomes 60 and not 59, while 59.4 becomes 59.
        var (words, seconds) = wait is null
            ? (txtResendOTP.get(), 0)
            : (txtWait.get(), (int)Math.Round(wait.time.v, digits: 3));
        // The words are compared too, so a change of state or language gets through even when the
        // seconds are equal.
        if (shown == (words, seconds))
            return;
        shown = (words, seconds);
        // Minutes and seconds with two digits each: 60 gives 01:00 and 59 gives 00:59.
        tvResendOTP.Text = wait is null ? words : $"{words} {seconds / 60:D2}:{seconds % 60:D2}";
        (wait is null ? canRect : waitRect).set(btnResend.Owner);
    }

    private static void ResendByFirebase(Login login, SendOTP.ServerData.Firebase sent)
    {
        // The new code belongs to a new verification, so that one is what it must be checked against.
        var notices = new PhoneNotices(
            Completed: _ => { },
            Failed: _ => { },
            CodeSent: (id, token) =>
                (sent.forceResendingToken.v, sent.verificationId.v) = (token, id),
            TimedOut: _ => { }
        );
        SignInServices.Current.VerifyNumber(login.PhoneNumber, sent.forceResendingToken.v, notices);
    }

    public sealed class UIData : Data
    {
        /// <summary>
        /// Starts in Wait, so a new panel offers no resend until a countdown has run out.
        /// </summary>
        public readonly VD<ResendOTPState> resendOTPState = new(new Wait());

        public abstract class ResendOTPState : Data
        {
            public enum Type
            {
                Wait,
                Can,
            }

            public abstract Type getType();
        }
    }
}
