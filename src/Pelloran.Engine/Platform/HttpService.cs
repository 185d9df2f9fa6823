using System.Net;
using System.Text;
using SkiaSharp;

namespace Pelloran.Engine.Platform;

/// <summary>Carries <see cref="WebRequest"/>s over the network, off the main thread.</summary>
public sealed class HttpService(Action<Action> postToMainThread, TimeProvider clock) : IDisposable
{
    /// <summary>
    /// How many pictures are downloaded and decoded at once. The others wait their turn, in the
    /// order in which they were sent, so that a picture's file is held only while its turn lasts.
    /// </summary>
    public const int PicturesAtOnce = 3;

    /// <summary>
    /// How long a picture has, from the start of its turn, to come whole: a server that holds its
    /// connections open would otherwise keep every other picture waiting.
    /// </summary>
    public static readonly TimeSpan PictureTime = TimeSpan.FromSeconds(30);

    private readonly Turns pictureTurns = new(PicturesAtOnce, clock);

    // Made at the first real request: out of the box there is none.
    private HttpClient? client;

    /// <summary>How many requests have been sent and have not yet ended.</summary>
    public int PendingCount { get; private set; }

    /// <summary>Closes its connections; the requests under way and in line fail.</summary>
    public void Dispose()
    {
        pictureTurns.Close();
        client?.Dispose();
    }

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
        // A picture takes its place in line at once, so that pictures are fetched in the order sent.
        var turn = request.IsPicture ? pictureTurns.Take(request.Abandoned) : null;
        // The request's time runs from now; a picture's from the start of its turn.
        var late = turn is null ? Late(request.TimeLimit) : null;
        _ = Task.Run(async () =>
        {
            var finish = turn is null
                ? await Exchange(sender, request, address, late!)
                : await ExchangePicture(sender, request, address, turn);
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

    /// <summary>Sends the request and returns its reply as soon as its headers have come.</summary>
    private static async Task<HttpResponseMessage> Ask(
        HttpClient sender,
        WebRequest request,
        Uri address,
        CancellationToken abandoned
    )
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
        return await sender.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abandoned);
    }

    private CancellationTokenSource Late(TimeSpan? limit) =>
        limit is { } time ? new(time, clock) : new();

    /// <summary>Returns what the main thread must do to end the request.</summary>
    private static async Task<Action> Exchange(
        HttpClient sender,
        WebRequest request,
        Uri address,
        CancellationTokenSource late
    )
    {
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(
            request.Abandoned,
            late.Token
        );
        try
        {
            using var reply = await Ask(sender, request, address, cut.Token);
            var status = (int)reply.StatusCode;
            var body = await ReplyBodies.Read(reply.Content, request.LargestReply, cut.Token);
            return () => request.Complete(status, body);
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            return () =>
                request.Fail(
                    $"No whole reply came within {request.TimeLimit?.TotalSeconds} seconds."
                );
        }
        catch (Exception error)
        {
            // Whatever went wrong, the sender is waiting and must hear that it is over.
            return () => request.Fail(error.Message);
        }
        finally
        {
            late.Dispose();
        }
    }

    /// <inheritdoc cref="Exchange"/>
    private async Task<Action> ExchangePicture(
        HttpClient sender,
        WebRequest request,
        Uri address,
        Task<long> turn
    )
    {
        long began;
        try
        {
            began = await turn;
        }
        catch (Exception error)
        {
            return () => request.Fail(error.Message);
        }
        try
        {
            var (status, picture) = await FetchPicture(sender, request, address, began);
            return () => request.Complete(status, picture);
        }
        catch (Exception error)
        {
            return () => request.Fail(error.Message);
        }
        finally
        {
            pictureTurns.Give();
        }
    }

    /// <summary>
    /// Downloads a picture within its time, counted from the moment its turn <paramref name="began"/>,
    /// and decodes it once its file has come whole, unless it has been abandoned by then.
    /// </summary>
    private async Task<(int Status, DecodedPicture? Picture)> FetchPicture(
        HttpClient sender,
        WebRequest request,
        Uri address,
        long began
    )
    {
        var left = PictureTime - clock.GetElapsedTime(began);
        using var late = new CancellationTokenSource(
            left > TimeSpan.Zero ? left : TimeSpan.Zero,
            clock
        );
        using var cut = CancellationTokenSource.CreateLinkedTokenSource(
            request.Abandoned,
            late.Token
        );
        int status;
        SKData file;
        try
        {
            using var reply = await Ask(sender, request, address, cut.Token);
            status = (int)reply.StatusCode;
            if (status >= WebRequest.FirstErrorStatus)
                return (status, null);
            file = await ReplyBodies.ReadNative(reply.Content, request.LargestReply, cut.Token);
        }
        catch (OperationCanceledException) when (late.IsCancellationRequested)
        {
            throw new TimeoutException(
                $"The picture did not come whole within {PictureTime.TotalSeconds} seconds."
            );
        }
        using (file)
            return (
                status,
                await Pictures.DecodeAsync(file, request.PictureFit, request.Abandoned)
            );
    }
}
