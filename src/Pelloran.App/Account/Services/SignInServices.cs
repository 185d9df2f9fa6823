using Pelloran.Account.LoginS.StateS.PhoneS;

namespace Pelloran.Account.Services;

/// <summary>
/// The outside services of a run. Neither has a kit for desktop systems, so unless a host provides
/// its own, each reports failure at once.
/// </summary>
public sealed class SignInServices
{
    public static SignInServices Current => Runtime.Current.Single<SignInServices>();

    public IFacebookLogin Facebook { get; init; } = new NoFacebook();

    public IFirebaseAuth Firebase { get; init; } = new NoFirebase();

    /// <summary>Has Firebase send a code to a number as typed. The notices come on the main thread.</summary>
    public void VerifyNumber(string number, ForceResendingToken? token, PhoneNotices notices) =>
        Firebase.VerifyPhoneNumber(
            AccountPhone.FormatPhoneNumber(number),
            StepGetDataPhoneNumber.PhoneAuthTimeoutMs,
            token,
            notices.OnMainThread(Runtime.Current)
        );

    private sealed class NoFacebook : IFacebookLogin
    {
        public bool IsInitialized => false;

        public bool IsLoggedIn => false;

        public string CurrentAccessToken => "";

        public void Init(Action completed, Action<bool> gameShown) => completed();

        public void ActivateApp() { }

        public void LogInWithReadPermissions(
            IReadOnlyList<string> permissions,
            Action<string?> completed
        ) => completed(null);

        public void GraphGet(string path, Action<IReadOnlyDictionary<string, string>?> completed) =>
            completed(null);

        public void LogOut() { }
    }

    private sealed class NoFirebase : IFirebaseAuth
    {
        private const string Refusal = "Firebase Authentication is not available on this system.";

        public void VerifyPhoneNumber(
            string phoneNumber,
            uint timeoutMs,
            ForceResendingToken? forceResendingToken,
            PhoneNotices notices
        ) => notices.Failed(Refusal);

        public PhoneCredential? GetCredential(string verificationId, string code) => null;

        public Task<IFirebaseUser> SignInWithCredentialAsync(PhoneCredential credential) =>
            Task.FromException<IFirebaseUser>(new NotSupportedException(Refusal));
    }
}
