/*
 * Stands in for the Facebook and Firebase sign-in services, so that a test decides what each one
 * answers. Callbacks go through Elsewhere.Run, which runs them on a new thread and waits for it,
 * so they come from a foreign thread yet have finished when the call returns. The Firebase side
 * works in order: VerifyPhoneNumber records the notices, SendCode or ConfirmByItself notifies the
 * latest of them, and SignInWithCredentialAsync then accepts or refuses the credential.
 */
using Pelloran.Account.Services;

namespace Pelloran.Tests.Account;

/// <summary>Facebook Login as a test tells it to be. It answers from another thread.</summary>
public sealed class ScriptedFacebook : IFacebookLogin
{
    /// <summary>
    /// The slash and the ampersand show up a caller that puts the token into a URL or a form
    /// without escaping it: a bare &amp; would cut it short.
    /// </summary>
    public const string Token = "fb/token&7";

    public List<string> Calls { get; } = [];
    public bool PlayerAgrees { get; set; } = true;
    public Dictionary<string, string>? Profile { get; set; } =
        new() { ["first_name"] = "Mai", ["last_name"] = "Nguyễn" };
    public Action<bool>? GameShown { get; private set; }

    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string CurrentAccessToken => IsLoggedIn ? Token : "";

    public void Init(Action completed, Action<bool> gameShown)
    {
        Calls.Add("init");
        (IsInitialized, GameShown) = (true, gameShown);
        Elsewhere.Run(completed);
    }

    public void ActivateApp() => Calls.Add("activate");

    public void LogInWithReadPermissions(
        IReadOnlyList<string> permissions,
        Action<string?> completed
    )
    {
        Calls.Add($"log in: {string.Join(',', permissions)}");
        // Set before the callback runs, so that CurrentAccessToken already gives the token inside
        // it. A refusal also ends an earlier login.
        IsLoggedIn = PlayerAgrees;
        Elsewhere.Run(() => completed(IsLoggedIn ? "4242" : null));
    }

    public void GraphGet(string path, Action<IReadOnlyDictionary<string, string>?> completed)
    {
        Calls.Add(path);
        Elsewhere.Run(() => completed(Profile));
    }

    public void LogOut() => IsLoggedIn = false;
}

/// <summary>Firebase Authentication, whose notices a test gives by hand. Only the newest code is good.</summary>
public sealed class ScriptedFirebase : IFirebaseAuth, IFirebaseUser
{
    public const string Code = "739146";
    public const string IdToken = "firebase-id-token";

    private readonly PhoneCredential good = new();
    private string verificationId = "";

    public List<(
        string Number,
        uint TimeoutMs,
        ForceResendingToken? Token,
        PhoneNotices Notices
    )> Verifications { get; } = [];
    public Task<string> Token { get; set; } = Task.FromResult(IdToken);
    public Task SignInGate { get; set; } = Task.CompletedTask;

    public string UserId => "firebase-uid";
    /// <summary>
    /// Needs a verification to have been asked for; on an empty list the index throws.
    /// </summary>
    public string PhoneNumber => Verifications[^1].Number;
    public string ProviderId => "phone";

    public void Notify(Action<PhoneNotices> notice) =>
        Elsewhere.Run(() => notice(Verifications[^1].Notices));

    public ForceResendingToken SendCode()
    {
        var token = new ForceResendingToken();
        // Numbered by the verifications so far: the second gives "verification-2", and from then
        // on a code paired with "verification-1" is refused.
        verificationId = $"verification-{Verifications.Count}";
        Notify(notices => notices.CodeSent(verificationId, token));
        return token;
    }

    public void ConfirmByItself() => Notify(notices => notices.Completed(good));

    public void VerifyPhoneNumber(
        string phoneNumber,
        uint timeoutMs,
        ForceResendingToken? forceResendingToken,
        PhoneNotices notices
    ) => Verifications.Add((phoneNumber, timeoutMs, forceResendingToken, notices));

    /// <summary>
    /// A code of the wrong length gives null at once. One of six digits that is wrong, or that
    /// comes with an outdated id, gives a fresh credential, which fails later, at the sign-in.
    /// </summary>
    public PhoneCredential? GetCredential(string verificationId, string code) =>
        code.Length != Code.Length ? null
        : code == Code && verificationId == this.verificationId ? good
        : new PhoneCredential();

    public Task<IFirebaseUser> SignInWithCredentialAsync(PhoneCredential credential) =>
        Task.Run<IFirebaseUser>(async () =>
        {
            // A test that sets an unfinished task here holds the sign-in open until it completes
            // that task.
            await SignInGate;
            return credential == good
                ? this
                : throw new InvalidOperationException($"Bad code for {PhoneNumber}");
        });

    public Task<string> TokenAsync() => Token;
}

file static class Elsewhere
{
    /// <summary>On a thread that knows no runtime, as a service's own thread would not.</summary>
    public static void Run(Action action)
    {
        var thread = new Thread(() => action());
        // UnsafeStart does not carry the caller's execution context over, so async-local values of
        // the test are absent in the callback.
        thread.UnsafeStart();
        // Makes the call synchronous. An action that waits for the calling thread would therefore
        // deadlock.
        thread.Join();
    }
}
