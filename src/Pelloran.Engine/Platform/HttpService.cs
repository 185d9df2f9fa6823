using System.Net;
using System.Text;

namespace Pelloran.Engine.Platform;

/// <summary>Carries <see cref="WebRequest"/>s over the network, off the main thread.</summary>
public sealed class HttpService(Action<Action> postToMainThread) : IDisposable
{
    // Made at the first real request: out of the box there is none.
    private HttpClient? client;

    /// <summary>How many requests have been sent and have not yet ended.</summary>
    public int PendingCount { get; private set; }

    /// <summary>Closes its connections.</summary>
    public void Dispose() => client?.Dispose();

    internal void Send(WebRequest request)
    {
        if (
            !Uri.TryCreate(request.Url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
        {
            request.Fail("There is no server address.");
            return;
        }

        var sender = client ??= CreateClient();
        PendingCount++;
        _ = Task.Run(async () =>
        {
            var finish = await Exchange(sender, request, address);
            postToMainThread(() =>
            {
                PendingCount--;
                finish();
            });
        });
    }

    private static HttpClient CreateClient() =>
        new(
            new SameOriginRedirects(
                new SocketsHttpHandler
                {
                    AllowAutoRedirect = false,
                    UseCookies = false,
                    AutomaticDecompression = DecompressionMethods.All,
                    RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
                }
            )
        )
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    /// <summary>Returns what the main thread must do to end the request.</summary>
    private static async Task<Action> Exchange(HttpClient sender, WebRequest request, Uri address)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, address);
            if (request.Form is not null)
            {
                message.Method = HttpMethod.Post;
                message.Content = new FormUrlEncodedContent(request.Form);
            }
            // Add refuses line breaks, so a value from outside cannot smuggle in another header.
            foreach (var (name, value) in request.Headers)
                message.Headers.Add(name, value);

            using var reply = await sender.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                request.Abandoned
            );
            var status = (int)reply.StatusCode;
            var body = await ReplyBodies.Read(
                reply.Content,
                request.LargestReply,
                request.Abandoned
            );
            return () => request.Complete(status, body);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the sender is waiting and must hear that it is over.
            return () => request.Fail(error.Message);
        }
    }
}
