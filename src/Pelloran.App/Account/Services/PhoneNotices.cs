namespace Pelloran.Account.Services;

/// <summary>What a phone verification reports: one or more of these.</summary>
/// <param name="Completed">The number was confirmed without a typed code.</param>
/// <param name="Failed">With an error text, which may quote the number.</param>
/// <param name="CodeSent">With the verification id that the code belongs to.</param>
/// <param name="TimedOut">The device did not pick up the code by itself in time.</param>
public sealed record PhoneNotices(
    Action<PhoneCredential> Completed,
    Action<string> Failed,
    Action<string, ForceResendingToken> CodeSent,
    Action<string> TimedOut
)
{
    /// <summary>The same notices, each handled at the start of the next frame.</summary>
    public PhoneNotices OnMainThread(Runtime runtime) =>
        new(
            credential => runtime.Post(() => Completed(credential)),
            error => runtime.Post(() => Failed(error)),
            (id, token) => runtime.Post(() => CodeSent(id, token)),
            id => runtime.Post(() => TimedOut(id))
        );
}
