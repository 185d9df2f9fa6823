/*
 * Holds the translated texts of the sign-in panel, each with an English text first and six named
 * languages. Redraw picks the header and the separator by whether a code has been sent.
 * FacebookCaption maps the current step of a Facebook sign-in to one of the txtLoginFacebook
 * texts, so a new step needs a text here and a case there.
 */
namespace Pelloran.Account.Panels;

public sealed partial class BeforeLoginUI
{
    /// <summary>
    /// Used in two places: between the two service buttons at all times, and on the separator line
    /// above them until a code is sent.
    /// </summary>
    public static readonly TxtLanguage txtOr = new(
        "OR",
        vi: "HOẶC",
        de: "ODER",
        fr: "OU",
        pt: "OU",
        es: "O",
        it: "O"
    );

    /// <summary>The "or" while a code is entered ("nhập").</summary>
    public static readonly TxtLanguage txtOrNhapOTP = new(
        "YOU DON'T RECEIVE OTP CODE?\nPLEASE LOG IN BY ANY OTHER FORM",
        vi: "BẠN KHÔNG NHẬN ĐƯỢC MÃ OTP?\nVUI LÒNG ĐĂNG NHẬP BẰNG HÌNH THỨC KHÁC",
        de: "SIE ERHALTEN KEINEN OTP-CODE?\nBITTE MELDEN SIE SICH MIT EINEM ANDEREN FORMULAR AN",
        fr: "VOUS N'OBTENEZ PAS DE CODE OTP?\nVEUILLEZ VOUS CONNECTER PAR TOUT AUTRE FORMULAIRE",
        pt: "VOCÊ NÃO GANHA CÓDIGO OTP?\nENTRE EM QUALQUER OUTRO FORMULÁRIO",
        es: "¿NO OBTENES CÓDIGO OTP?\nINICIE SESIÓN POR CUALQUIER OTRO FORMULARIO",
        it: "NON OTTIENI IL CODICE OTP?\nPER FAVORE ACCEDI DA QUALUNQUE ALTRO MODULO"
    );

    /// <summary>The usual header ("đăng nhập tài khoản", log in to an account).</summary>
    public static readonly TxtLanguage txtDangNhapTaiKhoan = new(
        "LOGIN ACCOUNT",
        vi: "ĐĂNG NHẬP TÀI KHOẢN",
        de: "LOGIN ACCOUNT",
        fr: "COMPTE DE CONNEXION",
        pt: "CONTA DE LOGIN",
        es: "CUENTA DE INICIO DE SESIÓN",
        it: "ACCOUNT DI ACCESSO"
    );
    /// <summary>
    /// Caption while no Facebook sign-in is under way. ShowFacebookProgress compares against it to
    /// decide whether the spinner shows, so a step that maps to this text counts as idle.
    /// </summary>
    public static readonly TxtLanguage txtLoginFaceBookNone = new(
        "Login with Facebook",
        vi: "Đăng nhập bằng Facebook",
        de: "Mit Facebook einloggen",
        fr: "Se connecter avec Facebook",
        pt: "Entrar com o Facebook",
        es: "Iniciar sesión con Facebook",
        it: "Fai il login con facebook"
    );
    /// <summary>
    /// Covers StepStart, which moves on to StepGetData as soon as its updater runs, so the text is
    /// brief.
    /// </summary>
    public static readonly TxtLanguage txtLoginFacebookStart = new(
        "Logging in with Facebook ...",
        vi: "Đang đăng nhập bằng Facebook...",
        de: "Mit Facebook einloggen ...",
        fr: "Connexion avec Facebook ...",
        pt: "Fazendo login com o Facebook ...",
        es: "Iniciando sesión con Facebook ...",
        it: "Accesso con Facebook ..."
    );
    /// <summary>
    /// Covers StepGetData, which takes in both the Facebook login and the profile read after it.
    /// </summary>
    public static readonly TxtLanguage txtLoginFacebookGetData = new(
        "Retrieving Facebook account data ...",
        vi: "Đang lấy dữ liệu tài khoản Facebook...",
        de: "Abrufen von Facebook-Kontodaten ...",
        fr: "Récupération des données de compte Facebook ...",
        pt: "Recuperando dados da conta do Facebook ...",
        es: "Recuperando datos de la cuenta de Facebook ...",
        it: "Recupero dei dati dell'account Facebook ..."
    );
    /// <summary>
    /// Covers StepFirebaseAuth, which a Facebook account passes through on its way to StepLogin.
    /// </summary>
    public static readonly TxtLanguage txtLoginFacebookFirebaseAuth = new(
        "Authenticating with Firebase...",
        vi: "Đang xác nhận bằng Firebase...",
        de: "Authentifizierung mit Firebase ...",
        fr: "Authentification avec Firebase ...",
        pt: "Autenticando com Firebase ...",
        es: "Autenticando con Firebase ...",
        it: "Autenticazione con Firebase ..."
    );
    /// <summary>
    /// Covers StepLogin, from the wait for a connection to the server's reply.
    /// </summary>
    public static readonly TxtLanguage txtLoginFacebookLogin = new(
        "Logging in with your Facebook account ...",
        vi: "Đang đăng nhập bằng tài khoản Facebook...",
        de: "Melden Sie sich mit Ihrem Facebook-Konto an ...",
        fr: "Connexion avec votre compte Facebook ...",
        pt: "Fazendo login com sua conta do Facebook ...",
        es: "Iniciando sesión con su cuenta de Facebook ...",
        it: "Accesso con il tuo account Facebook ..."
    );
    /// <summary>
    /// First line of the header once a code is sent, with txtHeaderSendOTPToPhone on the line below
    /// in smaller type.
    /// </summary>
    public static readonly TxtLanguage txtHeaderNhapMaOTP = new(
        "ENTER OTP CODE",
        vi: "NHẬP MÃ OTP",
        de: "OTP-CODE EINGEBEN",
        fr: "ENTRER LE CODE OTP",
        pt: "INSERIR CÓDIGO OTP",
        es: "INGRESE EL CÓDIGO OTP",
        it: "INSERISCI IL CODICE OTP"
    );
    /// <summary>
    /// The phone number is put right after this text, so each translation has to read well with a
    /// number at its end.
    /// </summary>
    public static readonly TxtLanguage txtHeaderSendOTPToPhone = new(
        "The OTP code has been sent to the phone number",
        vi: "MÃ OTP ĐÃ ĐƯỢC GỬI ĐẾN SỐ ĐIỆN THOẠI",
        de: "DER OTP-CODE WURDE AN DIE TELEFONNUMMER GESENDET",
        fr: "LE CODE OTP A ÉTÉ ENVOYÉ AU NUMÉRO DE TÉLÉPHONE",
        pt: "O CÓDIGO OTP FOI ENVIADO PARA O NÚMERO DE TELEFONE",
        es: "EL CÓDIGO OTP HA SIDO ENVIADO AL NÚMERO DE TELÉFONO",
        it: "IL CODICE OTP È STATO INVIATO AL NUMERO DI TELEFONO"
    );
}
