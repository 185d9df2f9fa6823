namespace Pelloran.Account.Services;

/// <summary>Firebase Authentication by phone number. Notices and results arrive on any thread.</summary>
public interface IFirebaseAuth
{
    /// <summary>Has a code sent to a number in international form; again, if a token is given.</summary>
    void VerifyPhoneNumber(
        string phoneNumber,
        uint timeoutMs,
        ForceResendingToken? forceResendingToken,
        PhoneNotices notices
    );

    /// <summary>Null when no credential can be made of the code.</summary>
    PhoneCredential? GetCredential(string verificationId, string code);

    Task<IFirebaseUser> SignInWithCredentialAsync(PhoneCredential credential);
}

public interface IFirebaseUser
{
    string UserId { get; }

    string PhoneNumber { get; }

    string ProviderId { get; }

    /// <summary>The user's ID token, without a forced refresh.</summary>
    Task<string> TokenAsync();
}

/// <summary>Proof that a number is the player's. Only the service that made it looks inside.</summary>
public class PhoneCredential;

/// <summary>Lets a code be sent again. Only the service that made it looks inside.</summary>
public class ForceResendingToken;
