/*
 * Takes a SendOTP node from a typed code, or a credential that Firebase supplied, to the server's
 * step. Step runs again when the state, the code or the channel's data changes, and acts only in
 * Send. An SMS code goes on unchecked for the server to judge; a Firebase one is first exchanged
 * for a signed-in user. A failure there shows a toast and sets Fail, which makes the entry
 * editable again.
 */
using Pelloran.Account.LoginS.StateS.Steps;
using Pelloran.Account.Services;
using State = Pelloran.Account.LoginS.StateS.PhoneS.SendOTP.State;

namespace Pelloran.Account.LoginS.StateS.PhoneS;

/// <summary>Takes a confirmed code to the server's step: as it is, or by way of a Firebase sign-in.</summary>
public sealed class SendOTPUpdate : AttemptUpdate<SendOTP>
{
    public static readonly TxtLanguage txtOTPVerificationFail = new(
        "OTP verification failed",
        vi: "Xác nhận OTP thất bại",
        de: "OTP-Überprüfung fehlgeschlagen",
        fr: "La vérification OTP a échoué",
        pt: "Falha na verificação OTP",
        es: "La verificación de OTP falló",
        it: "Verifica OTP non riuscita"
    );
    public static readonly TxtLanguage txtCannotVerifyOTP = new(
        "Cannot verify OTP",
        vi: "Không thể xác nhận OTP",
        de: "OTP kann nicht überprüft werden",
        fr: "Impossible de vérifier OTP",
        pt: "Não é possível verificar o OTP",
        es: "No se puede verificar OTP",
        it: "Impossibile verificare OTP"
    );

    public override bool isShouldDisableUpdate() => true;

    protected override void Follow(Wiring wire, SendOTP data)
    {
        wire.DirtyOn(data.state, data.otp);
        wire.Slot(data.serverData).DirtyOnAny();
    }

    protected override void Step(SendOTP data)
    {
        // Comes first so that a restored session never waits for a code that nobody will type.
        if (login.IsRecheck)
        {
            HandOver(data, new StepLogin());
            return;
        }

        var firebase = data.serverData.v as SendOTP.ServerData.Firebase;
        var isConfirmed = firebase?.credential.v is not null;
        // A ready credential submits itself, but only from None: after a failure the state is
        // Fail, so it is not retried in a loop.
        if (isConfirmed && data.state.v == State.None)
            data.state.v = State.Send;
        else if (!isConfirmed && data.otp.v.Length == 0)
            data.state.v = State.None;

        // Also stops a second sign-in while one runs, since the state is then Wait.
        if (data.state.v != State.Send)
            return;
        if (firebase is null)
            login.MoveTo(StepLogin.With(new StepLogin.SubData.SMS { otp = { v = data.otp.v } }));
        else
            Run(SignInToFirebase(data, firebase));
    }

    private static void Fail(SendOTP entry, TxtLanguage reason)
    {
        entry.state.v = State.Fail;
        Toast.showMessage(reason.get());
    }

    private IEnumerable<Wait> SignInToFirebase(SendOTP entry, SendOTP.ServerData.Firebase sent)
    {
        var service = SignInServices.Current.Firebase;
        // Firebase's own credential takes precedence; otherwise one is built from the verification
        // id and the typed code. If neither gives one, the entry fails before any sign-in.
        if (
            (sent.credential.v ?? service.GetCredential(sent.verificationId.v, entry.otp.v))
            is not { } credential
        )
        {
            Fail(entry, txtCannotVerifyOTP);
            yield break;
        }

        // Leaves Send before the sign-in begins, so that another Step does not start a second one.
        entry.state.v = State.Wait;
        var signIn = service.SignInWithCredentialAsync(credential);
        // IsCompleted is also true for a failed or cancelled task, so success is tested separately
        // before Result is read.
        yield return Wait.Until(() => signIn.IsCompleted);
        if (!signIn.IsCompletedSuccessfully)
        {
            // The kind alone: the error's own words may quote the number or the code.
            var kind = signIn.Exception?.GetBaseException().GetType().Name ?? "cancelled";
            Engine.Log.Error($"SignInWithCredentialAsync encountered an error: {kind}");
            Fail(entry, txtOTPVerificationFail);
            yield break;
        }

        Engine.Log.Info("User signed in successfully");
        Engine.Log.Info($"Phone provider ID: {signIn.Result.ProviderId}");
        // If the player empties the code meanwhile, Step sets None and this result is dropped.
        if (entry.state.v == State.Wait)
            HandOver(
                entry,
                StepLogin.With(
                    new StepLogin.SubData.Firebase { firebaseUser = { v = signIn.Result } }
                )
            );
    }

    /// <summary>
    /// Stores the code in a phone account before moving on, because the new step acts at once;
    /// other kinds of account are left alone.
    /// </summary>
    private void HandOver(SendOTP entry, StepLogin step)
    {
        (login.account.v as AccountPhone)?.otp.v = entry.otp.v;
        login.MoveTo(step);
    }
}
