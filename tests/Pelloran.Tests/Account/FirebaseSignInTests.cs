/*
 * Signs in by phone when the account server leaves the code to Firebase. Each test starts with a
 * verification already requested, then plays Firebase's part through the scripted service: it
 * sends a code, confirms the number by itself, or reports a failure or timeout. Once Firebase is
 * satisfied, its id token goes to the account server, whose answer decides the attempt. A gate on
 * the scripted sign-in holds it open where a test has to look at the state in between.
 */
using Pelloran.Account.LoginS.StateS;
using Pelloran.Account.LoginS.StateS.PhoneS;
using Pelloran.Tests.Support.Protocols;

namespace Pelloran.Tests.Account;

public sealed class FirebaseSignInTests : AccountScenario
{
    /// <summary>
    /// Runs after the base constructor has opened the panel. The server's sending is switched off
    /// first, because its answer to the channel check decides which way the code comes.
    /// </summary>
    public FirebaseSignInTests()
    {
        accounts.SendsSms = false;
        AskForCode();
    }

    [Fact]
    public void WrongCodesCanBeMendedAndTheRightOneSignsIn()
    {
        Assert.True(firebase.Verifications is [("+84912345678", 60000, null, _)]);
        Assert.False(Phone.edtPhone.Interactable || Choice.btnLoginFacebook.Interactable);
        firebase.SendCode();
        // A timeout that follows the code is no failure, so no toast may appear.
        firebase.Notify(notices => notices.TimedOut(""));
        Settle();
        Assert.Null(ToastText);

        Confirm("12");
        Settle();
        Assert.Equal("Cannot verify OTP", ToastText);
        Pass(3);
        // Holds Firebase's sign-in so that the confirming state can be seen. Settle still returns,
        // since the gate is not an HTTP request.
        var gate = new TaskCompletionSource();
        firebase.SignInGate = gate.Task;
        Confirm("905061");
        Settle();
        Assert.Equal("Confirming...", Phone.tvSendOTP.Text);
        Assert.False(Phone.edtOTP.Interactable || Choice.btnLoginGoogle.Interactable);
        gate.SetResult();
        // The toast alone is not enough: the field must take input again before the next code is
        // typed.
        game.Await(() => ToastText == "OTP verification failed" && Phone.edtOTP.Interactable);

        // The gate stays open once its result is set, so this sign-in is not held.
        Confirm(ScriptedFirebase.Code);
        AwaitConnection();
        // One login only: the wrong codes were turned down before reaching the account server.
        Assert.Equal([CheckChannel, FirebaseLogin], Paths);
        Assert.Equal(
            $"appKey={AppKey} phone=+84912345678 id_token={ScriptedFirebase.IdToken} fcm_token=firebase-uid device_id= device_info=Test box app_id=com.mellu.ios.pelloran hdh=2",
            Spell(Sent(FirebaseLogin).Form)
        );
        // The number is searched for without its prefix, so that 0912345678 and +84912345678 would
        // both be found.
        Assert.All(
            ["912345678", "905061", ScriptedFirebase.Code, ScriptedFirebase.IdToken],
            secret => Assert.DoesNotContain(secret, string.Join('\n', game.Log.Lines))
        );
    }

    [Fact]
    public void AResentCodeIsCheckedAgainstItsOwnVerification()
    {
        var token = firebase.SendCode();
        // Each resend must hand back the token of the send just before it: the first resend that
        // of the original code, the second that of the first resend.
        for (var resends = 0; resends < 2; resends++)
        {
            // Resending is tapped only after this wait.
            Pass(61);
            game.Tap(Phone.btnResendOTP);
            Assert.Same(token, firebase.Verifications[^1].Token);
            token = firebase.SendCode();
        }
        Confirm(ScriptedFirebase.Code);
        AwaitConnection();
    }

    [Fact]
    public void ANumberThatFirebaseConfirmsNeedsNoCode()
    {
        var gate = new TaskCompletionSource();
        firebase.SignInGate = gate.Task;
        firebase.ConfirmByItself();
        Settle();
        // With no code to type, the field for it is hidden while Firebase confirms.
        Assert.False(Phone.edtOTP.Owner.IsActive);
        Assert.Equal(
            $"Firebase is confirming the otp for phone numbers: {Number}",
            Phone.tvHaveCredentialFirebaseAuth.Text
        );
        gate.SetResult();
        AwaitConnection();
    }

    [Fact]
    public void ALaterSignInBySmsCarriesTheLastIdToken()
    {
        // The account server fails after Firebase has given its id token, so the attempt ends but
        // the token has been obtained.
        server.On(FirebaseLogin, new LoopbackServer.Reply("", 500));
        firebase.ConfirmByItself();
        // A new number can be entered only when the attempt is idle and the phone field is back.
        game.Await(() => Attempt.IsIdle && Phone.edtPhone.Owner.IsActive);
        accounts.SendsSms = true;
        SignInBySms();
        Assert.Contains(("id_token", ScriptedFirebase.IdToken), Sent(SmsLogin).Form);
    }

    [Theory]
    [InlineData(false, "Get OTP failed")]
    [InlineData(true, "Get OTP timeout")]
    public void NoCodeComesAndThePlayerMayAskAgain(bool timedOut, string toast)
    {
        // No code was sent before this, so here a timeout does end the request, unlike one that
        // comes after the code.
        firebase.Notify(notices => (timedOut ? notices.TimedOut : notices.Failed)(""));
        Settle();
        Assert.Equal(toast, ToastText);
        Assert.True(Attempt.PhoneStage is RequestOTP { HasFailed: true });

        AskForCode("0961111111");
        // Asking again goes straight to Firebase with the new number; the channel is not checked a
        // second time.
        Assert.Equal(("+84961111111", 1), (firebase.PhoneNumber, Count(CheckChannel)));
    }

    [Theory]
    [InlineData("token", StateFail.Reason.RequestLoginFail, null)]
    [InlineData("server error", StateFail.Reason.RequestLoginFail, null)]
    [InlineData("refusal", StateFail.Reason.ServerReturnFail, "Not you")]
    public void AFailureAfterFirebaseEndsTheAttemptAtOnce(
        string failing,
        StateFail.Reason reason,
        string? box
    )
    {
        // The task has already failed when the game asks for the token, so no login is sent and
        // the expected count is 0. In the other two cases the request goes out once and the
        // server's reply ends the attempt.
        if (failing == "token")
            firebase.Token = Task.FromException<string>(new InvalidOperationException());
        server.On(
            FirebaseLogin,
            failing == "refusal" ? AccountProtocol.Refusal("126", "Not you") : new("", 500)
        );
        firebase.ConfirmByItself();
        game.Await(() => Attempt.IsIdle);
        Settle();
        Assert.Equal(
            (reason, box, failing == "token" ? 0 : 1),
            (Failure, Message, Count(FirebaseLogin))
        );
    }
}
