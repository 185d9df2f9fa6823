using System.Text.Json;
using Pelloran.Account.LoginS;
using Pelloran.Account.LoginS.StateS.Steps;
using Pelloran.Account.Services;

namespace Pelloran.Account;

/// <summary>
/// The account server's requests, made but not yet sent. The names, their spelling and their order
/// are the server's. "VMG" marks its own SMS channel.
/// </summary>
public static class AccountServer
{
    /// <summary>The "status" of a reply that reports success.</summary>
    public const int Ok = 1;

    /// <summary>The "status" that says a session is no longer valid.</summary>
    public const int SessionEnded = -2;

    private const string CheckDefaultLink = "/auth/check-default-login";
    private const string RequestOTPLink = "/auth/get-otp-vmg";
    private const string LOGIN_BY_PHONE_URL = "/auth/login-by-phone";
    private const string LOGIN_BY_PHONE_URL_VMG = "/auth/login-by-phone-v2";
    private const string LoginBySignalV3Url = "/user/loginbysignalv3";
    private const string USER_DETAIL_URL = "/user/detail";
    private const string LOGOUT_URL = "/user/logout";

    private const string FacebookSignalType = "2";

    /// <summary>"Hệ điều hành", the operating system; every build sends the same.</summary>
    private const string Hdh = "2";

    private static string AppKey => Runtime.Current.BuildSettings["Keys:App"];

    private static string DeviceInfo => Runtime.Current.Device.Model;

    private static string SessionKey => AppData.instance.user.v?.data.v?.secret_key.v ?? "";

    /// <summary>Asks who is to send the one-time code.</summary>
    public static WebRequest CheckChannel(Login login) => AboutNumber(CheckDefaultLink, login);

    public static WebRequest RequestCode(Login login) => AboutNumber(RequestOTPLink, login);

    public static WebRequest SignInByPhone(Login login, StepLogin.SubData? proof)
    {
        var (sms, firebase) = (proof as StepLogin.SubData.SMS, proof as StepLogin.SubData.Firebase);
        var phone = sms is null
            ? AccountPhone.FormatPhoneNumber(login.PhoneNumber)
            : AccountPhone.FormatPhoneNumberForVMG(login.PhoneNumber);
        var idToken = firebase?.firebaseToken.v is { Length: > 0 } own
            ? own
            : AppData.instance.user.v?.oldIdToken.v;
        List<(string, string)> form =
        [
            ("appKey", AppKey),
            ("phone", phone),
            ("id_token", idToken ?? ""),
            ("fcm_token", firebase?.firebaseUser.v?.UserId ?? ""),
            ("device_id", AppIdentity.GetDeviceID()),
            ("device_info", DeviceInfo),
            ("app_id", AppIdentity.AppID),
            ("hdh", Hdh),
        ];
        return sms is null
            ? Post(LOGIN_BY_PHONE_URL, form)
            : Post(LOGIN_BY_PHONE_URL_VMG, [.. form, ("otp", sms.otp.v)]);
    }

    public static WebRequest SignInByFacebook(AccountFacebook account)
    {
        List<(string, string)> form =
        [
            ("type", FacebookSignalType),
            ("signal", $"facebook_{account.userId.v}"),
            ("acessToken", SignInServices.Current.Facebook.CurrentAccessToken),
            ("app_id", AppIdentity.AppID),
            ("appKey", AppKey),
            ("fcm_token", ""),
            ("device_info", DeviceInfo),
        ];
        if (AppIdentity.GetDeviceID() is { Length: > 0 } deviceId)
            form.Add(("device_id", deviceId));
        return Post(LoginBySignalV3Url, form);
    }

    public static WebRequest CheckSession() => InSession(Post(USER_DETAIL_URL));

    public static WebRequest LogOut() => InSession(Post(LOGOUT_URL, ("secretKey", SessionKey)));

    /// <summary>
    /// Sends a request and waits for its end, however long that takes: the step that waits bounds
    /// its own wait, as a sign-in's 300 s and its reply's 120 s. One sent without waiting, such as a
    /// code asked for again, keeps the request's own time.
    /// </summary>
    public static Wait Exchange(WebRequest request)
    {
        return Wait.For(Steps());
        IEnumerable<Wait> Steps()
        {
            request.TimeLimit = null;
            request.Send();
            // Even a request that fails at once must not end inside the step that began it.
            yield return Wait.Frame;
            yield return Wait.Until(() => request.IsDone);
        }
    }

    /// <summary>The reply of a request that has ended; null if it failed or is not a JSON object.</summary>
    public static JsonElement? ReplyOf(WebRequest request) =>
        request.Failed ? null : JsonReading.ParseObject(request.Text);

    private static WebRequest AboutNumber(string path, Login login) =>
        Post(
            path,
            ("phone", AccountPhone.FormatPhoneNumberForVMG(login.PhoneNumber)),
            ("appKey", AppKey),
            ("app_id", AppIdentity.AppID)
        );

    private static WebRequest InSession(WebRequest request)
    {
        request.SetHeader("secretKey", SessionKey);
        return request;
    }

    private static WebRequest Post(string path, params IEnumerable<(string, string)> form) =>
        WebRequest
            .Post(AppData.BaseUrl is "" ? "" : AppData.BaseUrl.TrimEnd('/') + path, form)
            .UpdateHeader();
}
