/*
 * Makes the server exchanges of the last sign-in step: the session check, the Facebook sign-in and
 * the phone sign-in. Each routine sends its request, waits for the exchange and reads the reply.
 * It then ends in success, in failure with a reason, in a logout or, for an SMS proof, back in the
 * phone step. TaskRequest picks which routine runs.
 */
using System.Globalization;
using System.Text.Json;
using Pelloran.Account.LoginS.StateS.PhoneS;

namespace Pelloran.Account.LoginS.StateS.Steps;

public sealed partial class StepLoginUpdate
{
    /// <summary>
    /// After either of these error codes the player has to ask for a new SMS code; other codes let
    /// them type it again.
    /// </summary>
    private const int TooManyWrongCodes = 121;
    private const int CodeExpired = 125;

    public static readonly TxtLanguage txtLoginFailed = new(
        "Login failed",
        vi: "Đăng nhập thất bại",
        de: "Login fehlgeschlagen",
        fr: "Échec de la connexion",
        pt: "Falha na autenticação",
        es: "error de inicio de sesion",
        it: "Accesso fallito"
    );

    public static readonly TxtLanguage txtLoginWithPhoneFailed = new(
        "Login with phone failed",
        vi: "Đăng nhập bằng số điện thoại thất bại",
        de: "Anmeldung mit Telefon fehlgeschlagen",
        fr: "La connexion avec le téléphone a échoué",
        pt: "Falha no login com telefone",
        es: "Error al iniciar sesión con el teléfono",
        it: "Accesso con telefono fallito"
    );

    /// <summary>Even a refusal is read into the session's user.</summary>
    private static bool ReadUser(JsonElement reply)
    {
        var user = AppData.instance.user.Ensure<User>();
        user.parseJson(reply, needAccount: false);
        // The status is the one just parsed from the reply, so parseJson has to come first.
        return user.status.v == AccountServer.Ok;
    }

    private IEnumerable<Wait> CheckSession()
    {
        using var check = AccountServer.CheckSession();
        yield return AccountServer.Exchange(check);
        // A missing reply becomes a default element, so the switch below can treat it like a reply
        // without a status.
        var reply = AccountServer.ReplyOf(check) ?? default;
        switch (reply.IntAt("status"))
        {
            case null:
                login.Fail(StateFail.Reason.RequestLoginFail);
                break;
            case AccountServer.Ok:
                AppData.instance.user.v?.Profile?.parseJson(reply.At("data"));
                login.Succeed();
                break;
            // An ended session logs the player out instead of failing the attempt.
            case AccountServer.SessionEnded:
                AppData.instance.logout();
                break;
            default:
                FailWithToast();
                break;
        }
    }

    private IEnumerable<Wait> SignInByFacebook(AccountFacebook account)
    {
        using var signIn = AccountServer.SignInByFacebook(account);
        yield return AccountServer.Exchange(signIn);
        if (AccountServer.ReplyOf(signIn) is not { } reply)
            login.Fail(StateFail.Reason.RequestLoginFail);
        else if (ReadUser(reply))
            login.Succeed();
        else
            FailWithToast();
    }

    private IEnumerable<Wait> SignInByPhone(StepLogin.SubData? proof)
    {
        using var signIn = AccountServer.SignInByPhone(login, proof);
        yield return AccountServer.Exchange(signIn);
        var bySms = proof is StepLogin.SubData.SMS;
        // Tested before the reply is read: a failed SMS request returns to code entry, while with
        // another proof the player has no code to retype and the attempt goes on to the checks
        // below.
        if (signIn.Failed && bySms)
            returnToSendOTPSMS(code: 0);
        else if (AccountServer.ReplyOf(signIn) is not { } reply)
            login.Fail(StateFail.Reason.RequestLoginFail);
        else if (ReadUser(reply))
            login.Succeed();
        else
            PassOnRefusal(reply.At("error"), bySms);
    }

    private void PassOnRefusal(JsonElement error, bool bySms)
    {
        // A missing or empty server message falls back to the general phone text.
        ShowMessage(
            error.TextAt("message") is { Length: > 0 } message
                ? message
                : txtLoginWithPhoneFailed.get()
        );
        // A code that is missing or not a number counts as 0 and reopens code entry, while "121"
        // parses to 121 and leads to a new code request.
        if (bySms)
            returnToSendOTPSMS(
                int.TryParse(error.TextAt("code"), CultureInfo.InvariantCulture, out var code)
                    ? code
                    : 0
            );
        else
            login.Fail(StateFail.Reason.ServerReturnFail);
    }

    /// <summary>Lets the player type the code again, or ask for a new one if this one is spent.</summary>
    private void returnToSendOTPSMS(int code)
    {
        var step = new StepGetData();
        step.sub.Put(new StepGetDataPhoneNumber())
            .sub.Put<StepGetDataPhoneNumber.Sub>(
                code is TooManyWrongCodes or CodeExpired
                    ? new RequestOTP
                    {
                        serverSendOTP = { v = RequestOTP.ServerSendOTP.SMS },
                        state = { v = RequestOTP.State.Fail },
                    }
                    : new SendOTP()
            );
        // Moved to last, so the step arrives with its phone source and sub-step already chosen.
        login.MoveTo(step);
    }

    private void FailWithToast()
    {
        Toast.showMessage(txtLoginFailed.get());
        login.Fail(StateFail.Reason.ServerReturnFail);
    }
}
