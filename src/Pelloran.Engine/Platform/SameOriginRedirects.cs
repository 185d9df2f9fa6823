using System.Net;

namespace Pelloran.Engine.Platform;

/// <summary>
/// Follows redirects, but only within the origin (scheme, host and port) that a request was first
/// sent to: a redirect elsewhere would carry the request's headers and form along, and with them a
/// phone number, a code or a session key. Such a redirect, one too many, one that cannot be
/// followed at all, and any other reply of status 300 to 399 fail the request: the body of such a
/// reply is never taken for the answer.
/// </summary>
internal sealed class SameOriginRedirects(HttpMessageHandler sender) : DelegatingHandler(sender)
{
    private const int MostRedirects = 20;

    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    )
    {
        var origin = request.RequestUri!;
        for (var redirects = 0; ; redirects++)
        {
            var reply = await base.SendAsync(request, cancellation);
            var status = (int)reply.StatusCode;
            if (status is < 300 or > 399)
                return reply;
            var followed = IsRedirect(reply.StatusCode);
            var target = followed ? TargetOf(reply, request.RequestUri!) : null;
            reply.Dispose();

            // Only the origin is told, as the address itself may hold a secret.
            if (!followed)
                throw new HttpRequestException(
                    $"A reply of status {status} from {OriginOf(request.RequestUri!)} is no redirect that is followed"
                );
            if (target is null)
                throw new HttpRequestException(
                    $"A redirect from {OriginOf(request.RequestUri!)} gave no address to follow"
                );
            if (!IsSameOrigin(target, origin))
                throw new HttpRequestException(
                    $"Refused a redirect to another server, {OriginOf(target)}"
                );
            if (redirects == MostRedirects)
                throw new HttpRequestException($"More than {MostRedirects} redirects");
            if (TurnsIntoGet(reply.StatusCode, request.Method))
            {
                request.Method = HttpMethod.Get;
                request.Content = null;
            }
            request.RequestUri = target;
        }
    }

    private static bool IsRedirect(HttpStatusCode status) =>
        status
            is HttpStatusCode.MultipleChoices
                or HttpStatusCode.MovedPermanently
                or HttpStatusCode.Found
                or HttpStatusCode.SeeOther
                or HttpStatusCode.TemporaryRedirect
                or HttpStatusCode.PermanentRedirect;

    /// <summary>Where a redirect leads; null if it has no address, or one that does not parse.</summary>
    private static Uri? TargetOf(HttpResponseMessage reply, Uri from) =>
        reply.Headers.Location is { } location && Uri.TryCreate(from, location, out var target)
            ? target
            : null;

    // A 303 asks again by GET; a 300, 301 or 302 turns only a POST into a GET, as clients have long
    // done; a 307 or 308 repeats the request as it was, form and all.
    private static bool TurnsIntoGet(HttpStatusCode status, HttpMethod method) =>
        status switch
        {
            HttpStatusCode.SeeOther => method != HttpMethod.Get && method != HttpMethod.Head,
            HttpStatusCode.MultipleChoices
            or HttpStatusCode.MovedPermanently
            or HttpStatusCode.Found => method == HttpMethod.Post,
            _ => false,
        };

    private static bool IsSameOrigin(Uri one, Uri other) =>
        Uri.Compare(
            one,
            other,
            UriComponents.SchemeAndServer,
            UriFormat.Unescaped,
            StringComparison.OrdinalIgnoreCase
        ) == 0;

    /// <summary>Scheme, host and port: what of an address may be told, as the rest may hold a secret.</summary>
    internal static string OriginOf(Uri address) =>
        address.GetComponents(UriComponents.SchemeAndServer, UriFormat.UriEscaped);
}
