/*
 * Holds the words of the phone login panel, each with English as its first argument and the
 * translations as named ones. Redraw and DrawCodeScreen fetch them with get() every time they run,
 * so nothing here is tied to a node.
 */
namespace Pelloran.Account.Panels.Phone;

public sealed partial class LoginPhoneFirebaseUI
{
    /// <summary>
    /// DrawCodeScreen appends a colon and the phone number, so the translations must end without
    /// punctuation of their own.
    /// </summary>
    public static readonly TxtLanguage txtHaveCredentialFirebaseAuth = new(
        "Firebase is confirming the otp for phone numbers",
        vi: "Firebase đang xác nhận otp cho số điện thoại",
        de: "Firebase bestätigt die otp für Telefonnummern",
        fr: "Firebase confirme l'OTP pour les numéros de téléphone",
        pt: "Firebase está confirmando o otp para números de telefone",
        es: "Firebase confirma la otp para números de teléfono",
        it: "Firebase sta confermando l'OTP per i numeri di telefono"
    );
    /// <summary>
    /// Followed by a colon and the number as well, on the screen of the Login step.
    /// </summary>
    public static readonly TxtLanguage txtLoggingInByPhone = new(
        "Logging in to the server by phone number",
        vi: "Đang đăng nhập server bằng số điện thoại",
        de: "Anmelden am Server über die Telefonnummer",
        fr: "Connexion au serveur par numéro de téléphone",
        pt: "Efetuando login no servidor por número de telefone",
        es: "Iniciar sesión en el servidor por número de teléfono",
        it: "Accesso al server per numero di telefono"
    );
    /// <summary>
    /// Goes into the field's placeholder and not its text, so an untouched field still counts as
    /// empty.
    /// </summary>
    public static readonly TxtLanguage txtPhoneNumberPlaceHolder = new(
        "Enter phone number...",
        vi: "Nhập số điện thoại...",
        de: "Telefonnummer eingeben...",
        fr: "Entrez le numéro de téléphone ...",
        pt: "Digite o número de telefone ...",
        es: "Introduzca el número de teléfono...",
        it: "Inserisci il numero di telefono..."
    );
    public static readonly TxtLanguage txtRequestOTP = new(
        "Get OTP Code",
        vi: "Lấy mã OTP",
        de: "Holen Sie sich den OTP-Code",
        fr: "Obtenez le code OTP",
        pt: "Obter o código OTP",
        es: "Obtenga el código OTP",
        it: "Ottieni il codice OTP"
    );
    public static readonly TxtLanguage txtOTPPlaceHolder = new(
        "Enter OTP...",
        vi: "Nhập OTP...",
        de: "OTP eingeben ...",
        fr: "Entrez OTP ...",
        pt: "Digite OTP ...",
        es: "Ingrese OTP ...",
        it: "Inserisci OTP ..."
    );
    /// <summary>
    /// The confirm button's caption while the code can be edited; txtSendingOTP takes its place
    /// while it cannot.
    /// </summary>
    public static readonly TxtLanguage txtSendOTP = new(
        "CONFIRM",
        vi: "XÁC NHẬN",
        de: "BESTÄTIGEN",
        fr: "CONFIRMER",
        pt: "CONFIRME",
        es: "CONFIRMAR",
        it: "CONFERMARE"
    );
    public static readonly TxtLanguage txtSendingOTP = new(
        "Confirming...",
        vi: "Đang xác nhận...",
        de: "Bestätigung...",
        fr: "Confirmation...",
        pt: "Confirmando...",
        es: "Confirmando...",
        it: "Confermando..."
    );
    /// <summary>
    /// Written to two buttons, on the confirmed-code screen and on the sign-in screen, so the
    /// wording must suit both.
    /// </summary>
    public static readonly TxtLanguage txtHaveCredentialFirebaseCancel = new(
        "Cancel",
        vi: "Huỷ",
        de: "Stornieren",
        fr: "Annuler",
        pt: "Cancelar",
        es: "Cancelar",
        it: "Annulla"
    );
}
