/*
 * Holds what the player is told when asking for a code fails. Explain picks a numbered text by the
 * server's error code; the rest cover failed requests and Firebase's notices.
 */
namespace Pelloran.Account.LoginS.StateS.PhoneS;

public sealed partial class RequestOTPUpdate
{
    /// <summary>
    /// The number in the name is the server's code as text, "120" here, which Explain matches; a
    /// new code needs a case there too.
    /// </summary>
    public static readonly TxtLanguage txtErrorCode120 = new(
        "You have exceeded the number of times getting new OTP per day. Please try again in 24 hours.",
        vi: "Bạn đã lấy OTP quá số lần cho phép trong 1 ngày.Vui lòng thử lại sau 24h."
    );
    public static readonly TxtLanguage txtErrorCode121 = new(
        "You have entered wrong OTP too many times. Please wait for 10 minutes and try again.",
        vi: "Bạn đã nhập sai OTP quá số lần cho phép.Vui lòng đợi 10 phút và thử lại."
    );
    public static readonly TxtLanguage txtErrorCode122 = new(
        "Please wait for 5 minutes to get a new OTP",
        vi: "Vui lòng đợi 5 phút lấy lại OTP"
    );
    public static readonly TxtLanguage txtErrorCode125 = new(
        "OTP code has been expire. Please get a new OTP.",
        vi: "Mã OTP đã hết hạn.Vui lòng lấy lại OTP và thử lại"
    );
    public static readonly TxtLanguage txtErrorCode126 = new(
        "You have entered wrong OTP. Please try again",
        vi: "Bạn đã nhập sai OTP.Vui lòng nhập đúng OTP."
    );
    /// <summary>
    /// Goes to the message box when a request fails, and also when the channel check returns a
    /// status other than Ok.
    /// </summary>
    public static readonly TxtLanguage txtNoInternetConnection = new(
        "No internet connection. Please check and try again",
        vi: "Không có kết nối mạng. Vui lòng thử lại"
    );
    /// <summary>
    /// A toast for Firebase's failure notice; failures of the SMS channel use the message box or
    /// show nothing.
    /// </summary>
    public static readonly TxtLanguage txtGetOTPFail = new(
        "Get OTP failed",
        vi: "Yêu cầu gửi OTP thất bại",
        de: "OTP abrufen fehlgeschlagen",
        fr: "Obtenir OTP a échoué",
        pt: "Falha na obtenção do OTP",
        es: "Obtener OTP falló",
        it: "Ottieni OTP non riuscito"
    );
    /// <summary>
    /// A toast for Firebase's timeout notice, dropped if the code entry has already replaced the
    /// request.
    /// </summary>
    public static readonly TxtLanguage txtGetOTPTimeOut = new(
        "Get OTP timeout",
        vi: "Yêu cầu gửi OTP hết thời gian đợi",
        de: "Holen Sie sich das OTP-Timeout",
        fr: "Obtenir le délai d'expiration OTP",
        pt: "Obter tempo limite do OTP",
        es: "Obtener tiempo de espera de OTP",
        it: "Ottieni timeout OTP"
    );
}
