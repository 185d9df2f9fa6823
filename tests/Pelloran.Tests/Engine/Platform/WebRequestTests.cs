using Microsoft.Extensions.Logging;
using SkiaSharp;
using static Pelloran.Tests.Support.LoopbackServer;

namespace Pelloran.Tests.Engine.Platform;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_post_carries_its_fields_and_headers_in_order_and_is_answered_in_a_frame()
    {
        server.On("/login", new Reply("Xin chào"));
        using var request = WebRequest.Post(server.Address + "/login", ("z", "a&b=+ ế"), ("a", ""));
        request.SetHeader("secretKey", "k");
        request.SetHeader("device_info", "Máy");

        request.Send();
        game.AwaitWithoutFrames(() => !server.Requests.IsEmpty);
        Assert.False(request.IsDone);
        game.Await(() => request.IsDone);

        Assert.Equal((false, "Xin chào"), (request.Failed, request.Text));
        var seen = Assert.Single(server.Requests);
        Assert.Equal("POST", seen.Method);
        Assert.Equal([("z", "a&b=+ ế"), ("a", "")], seen.Form);
        Assert.Equal([("secretKey", "k"), ("device_info", "Máy")], seen.Headers[1..3]);
    }

    [Fact]
    public void An_error_status_and_a_refused_connection_raise_different_flags()
    {
        server.On("/", new Reply("sorry", 500));
        using var answered = Finish(WebRequest.Get(server.Address));
        server.Dispose();
        using var refused = Finish(WebRequest.Get(server.Address));

        Assert.True(answered is { IsHttpError: true, IsNetworkError: false, Text: "sorry" });
        Assert.True(refused is { IsHttpError: false, IsNetworkError: true, Error: not "" });
    }

    [Theory]
    [InlineData(1000, "sized", false)]
    [InlineData(1001, "sized", true)]
    [InlineData(1000, "unsized", false)]
    [InlineData(1001, "unsized", true)]
    [InlineData(1001, "gzip", true)]
    public void A_reply_longer_than_its_request_allows_fails_whether_or_not_it_says_its_length(
        int length,
        string form,
        bool fails
    )
    {
        var body = new byte[length];
        server.On(
            "/",
            form == "gzip"
                ? new Reply(Gzip(body)) { Headers = [("Content-Encoding", "gzip")] }
                : new Reply(body) { Sized = form == "sized" }
        );
        using var request = WebRequest.Get(server.Address);
        request.LargestReply = 1000;

        Finish(request);

        Assert.Equal(fails, request.IsNetworkError);
        Assert.Equal(fails ? 0 : length, request.Bytes.Length);
        Assert.Equal(fails ? "The reply is larger than 1000 bytes." : "", request.Error);
    }

    /// <summary>Of noise, so that its file takes several reads.</summary>
    [Theory]
    [InlineData("sized", false)]
    [InlineData("sized", true)]
    [InlineData("unsized", false)]
    [InlineData("unsized", true)]
    [InlineData("gzip", false)]
    [InlineData("gzip", true)]
    public void A_picture_is_decoded_from_its_reply_unless_that_is_longer_than_allowed(
        string form,
        bool tooLong
    )
    {
        using var noise = new SKBitmap(256, 192, SKColorType.Rgb888x, SKAlphaType.Opaque);
        new Random(3).NextBytes(noise.GetPixelSpan());
        var png = noise.ToPng();
        server.On(
            "/",
            form == "gzip"
                ? new Reply(Gzip(png)) { Headers = [("Content-Encoding", "gzip")] }
                : new Reply(png) { Sized = form == "sized" }
        );
        using var request = WebRequest.GetPicture(server.Address, noise.Info.Size);
        request.LargestReply = png.Length - (tooLong ? 1 : 0);

        Finish(request);

        Assert.Equal(tooLong, request.IsNetworkError);
        Assert.Empty(request.Bytes);
        using var picture = request.TakePicture();
        if (tooLong)
        {
            Assert.Null(picture);
            Assert.Equal($"The reply is larger than {request.LargestReply} bytes.", request.Error);
            return;
        }
        using var pixels = picture!.ToSprite("Noise").Rasterise(1);
        using var shown = SKBitmap.FromImage(pixels);
        Assert.Equal(noise.Pixels, shown.Pixels);
    }

    [Fact]
    public void Pictures_take_turns_in_order_and_one_given_up_makes_way_or_leaves_the_line()
    {
        var (held, _) = HoldEveryTurn();
        var answerA = new TaskCompletionSource();
        server.On("/a", new Reply(Promo.PromoServer.Png()) { After = answerA.Task });
        var (a, b, c) = (Picture("/a"), Picture("/b"), Picture("/c"));
        b.Dispose();
        game.WallClock.Advance(TimeSpan.FromSeconds(20));
        held[0].Dispose();
        game.Await(() => server.Requests.Any(seen => seen.Path == "/a"));

        // The two that hold their turns run out of their 30 seconds, as would a fourth that had
        // begun with them; the one let in has had ten.
        game.WallClock.Advance(TimeSpan.FromSeconds(10));
        answerA.SetResult();
        game.Await(() => a.IsDone && c.IsDone);

        Assert.True(a is { Failed: false, Picture.Size.Width: 8 }, a.Error);
        Assert.True(c is { Failed: false, Picture.Size.Width: 8 }, c.Error);
        Assert.Equal(
            ["/held", "/held", "/held", "/a", "/c"],
            server.Requests.Select(seen => seen.Path)
        );
        foreach (var request in (WebRequest[])[.. held, a, b, c])
            request.Dispose();
    }

    /// <summary>
    /// The replies are held back until just before or at the limit, for pictures that had a turn
    /// at once, for ones whose workers were held up ten seconds once their turns were handed out,
    /// and for one that waited ten seconds for its turn.
    /// </summary>
    [Theory]
    [InlineData("at once", 29_999, false)]
    [InlineData("at once", 30_000, true)]
    [InlineData("held up", 29_999, false)]
    [InlineData("held up", 30_000, true)]
    [InlineData("in line", 29_999, false)]
    [InlineData("in line", 30_000, true)]
    public void A_picture_that_has_not_come_whole_30_seconds_from_the_start_of_its_turn_fails_and_makes_way(
        string turn,
        int intoTurn,
        bool late
    )
    {
        var ten = TimeSpan.FromSeconds(10);
        var (held, answerHeld) = HoldEveryTurn(heldUp: turn == "held up" ? ten : TimeSpan.Zero);
        var answerNext = new TaskCompletionSource();
        server.On("/next", new Reply(Promo.PromoServer.Png()) { After = answerNext.Task });
        var next = Picture("/next");
        WebRequest[] timed = turn == "in line" ? [next] : [.. held];
        if (turn == "in line")
        {
            game.WallClock.Advance(ten);
            answerHeld.SetResult();
            game.Await(() =>
                held.All(request => request.IsDone)
                && server.Requests.Any(seen => seen.Path == "/next")
            );
        }

        game.WallClock.Advance(
            TimeSpan.FromMilliseconds(intoTurn) - (turn == "held up" ? ten : TimeSpan.Zero)
        );
        answerHeld.TrySetResult();
        answerNext.SetResult();
        game.Await(() => next.IsDone && held.All(request => request.IsDone));

        Assert.All(
            timed,
            request =>
                Assert.Equal(
                    late ? "The picture did not come whole within 30 seconds." : "",
                    request.Error
                )
        );
        // Whether the ones before it came whole or ran out of time, they made way for it.
        Assert.All(
            ((WebRequest[])[.. held, next]).Except(timed),
            request => Assert.True(request is { Failed: false, Picture.Size.Width: 8 })
        );
        foreach (var request in (WebRequest[])[.. held, next])
            request.Dispose();
    }

    [Theory]
    [InlineData("")]
    [InlineData("/api/user/detail")]
    [InlineData("file:///etc/passwd")]
    public void An_address_without_a_web_server_fails_at_once(string url)
    {
        using var request = WebRequest.Get(url).Send();

        Assert.True(request is { IsDone: true, IsNetworkError: true });
    }

    [Fact]
    public void A_header_value_cannot_smuggle_in_another_header()
    {
        using var request = WebRequest.Get(server.Address);
        request.SetHeader("country_code", "VN\r\nuser_id: 1");

        Assert.True(Finish(request).IsNetworkError);
        Assert.Empty(server.Requests);
    }

    /// <summary>A sender that bounds its own wait, as the account's steps do, sets no time.</summary>
    [Theory]
    [InlineData("answers at once", 0, true, false)]
    [InlineData("holds its body", 59, true, false)]
    [InlineData("holds its body", 60, false, false)]
    [InlineData("says nothing", 60, false, false)]
    [InlineData("holds its body", 3600, true, true)]
    public void A_request_without_its_whole_reply_a_minute_after_it_was_sent_fails(
        string answer,
        int seconds,
        bool answered,
        bool boundsItsOwnWait
    )
    {
        var body = new TaskCompletionSource();
        server.On(
            "/",
            answer == "says nothing"
                ? Reply.Never
                : new Reply("whole") { BodyAfter = answer == "holds its body" ? body.Task : null }
        );
        using var request = WebRequest.Get(server.Address);
        if (boundsItsOwnWait)
            request.TimeLimit = null;

        request.Send();
        game.Await(() => !server.Requests.IsEmpty);
        game.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        body.SetResult();
        game.Await(() => request.IsDone);

        Assert.Equal(
            answered ? (false, "whole", "") : (true, "", "No whole reply came within 60 seconds."),
            (request.IsNetworkError, request.Text, request.Error)
        );
    }

    [Theory]
    [InlineData("answers", null)]
    [InlineData("fails", "A request to {origin} failed: HTTP 500")]
    [InlineData("refuses", "A request to {origin} failed: Connection refused ({host})")]
    [InlineData("is no server", "A request failed: There is no server address.")]
    public void A_request_that_fails_says_why_in_a_line_that_names_only_its_server(
        string outcome,
        string? line
    )
    {
        game.Log.Level = LogLevel.Debug;
        var origin = new Uri(server.Address);
        server.On("/key", new Reply("{}", outcome == "fails" ? 500 : 200));
        if (outcome == "refuses")
            server.Dispose();
        var address = outcome == "is no server" ? "/key?secret=1" : $"{origin}key?secret=1";

        using var request = Finish(WebRequest.Get(address));

        Assert.Equal(line is not null, request.Failed);
        Assert.Equal(
            line is null
                ? []
                :
                [
                    line.Replace("{origin}", origin.GetLeftPart(UriPartial.Authority))
                        .Replace("{host}", origin.Authority),
                ],
            game.Log.Lines
        );
        Assert.Empty(game.Log.Printed);
    }

    /// <summary>
    /// A picture given up once its file has come whole, while it waits for the one turn to reduce a
    /// picture, leaves that line too: it ends without the turn, and so is never decoded.
    /// </summary>
    [Theory]
    [InlineData("while its server says nothing")]
    [InlineData("while its picture waits to be reduced")]
    public void A_request_given_up_ends_at_once_and_is_no_failure_to_tell(string when)
    {
        game.Log.Level = LogLevel.Debug;
        var reduced = when == "while its picture waits to be reduced";
        var taken = new TaskCompletionSource();
        // Larger than its fit, the picture is reduced. Without a length, its file ends where the
        // server closes its end, and the client lets go of the connection in the read that finds
        // that: once it has, nothing but the decode is left to give up.
        server.On(
            "/",
            reduced
                ? new Reply(Promo.PromoServer.Png(64, 64)) { Sized = false, Taken = taken }
                : Reply.Never
        );
        using var turnToReduce = reduced ? TakeTheTurnToReduce() : null;
        var request = reduced
            ? WebRequest.GetPicture(server.Address, new(8, 8)).Send()
            : WebRequest.Get(server.Address).Send();
        game.Await(() => reduced ? taken.Task.IsCompleted : !server.Requests.IsEmpty);

        request.Dispose();
        game.Await(() => game.Runtime.Http.PendingCount == 0);

        Assert.Empty(game.Log.Lines);
    }

    private static byte[] Gzip(byte[] content)
    {
        using var packed = new MemoryStream();
        using (
            var gzip = new System.IO.Compression.GZipStream(
                packed,
                System.IO.Compression.CompressionLevel.Optimal
            )
        )
            gzip.Write(content);
        return packed.ToArray();
    }

    /// <summary>
    /// Sends as many pictures as may be fetched at once, and waits for their requests, which the
    /// server answers once told to. Their workers may be held up first, once their turns are
    /// handed out, while the clock moves on by <paramref name="heldUp"/>, as on a busy machine.
    /// </summary>
    private (List<WebRequest> Held, TaskCompletionSource Answer) HoldEveryTurn(
        TimeSpan heldUp = default
    )
    {
        foreach (var path in (string[])["/a", "/b", "/c"])
            server.On(path, new Reply(Promo.PromoServer.Png()));
        var answer = new TaskCompletionSource();
        server.On("/held", new Reply(Promo.PromoServer.Png()) { After = answer.Task });
        List<WebRequest> held;
        using (var workers = heldUp > TimeSpan.Zero ? game.WallClock.HoldOthers() : null)
        {
            held =
            [
                .. Enumerable.Range(0, HttpService.PicturesAtOnce).Select(_ => Picture("/held")),
            ];
            if (workers is not null)
            {
                // Each stops at its first look at the clock, if it looks before it asks.
                game.AwaitWithoutFrames(() =>
                    workers.Readers + server.Connections >= HttpService.PicturesAtOnce
                );
                game.WallClock.Advance(heldUp);
            }
        }
        // A connection taken is not yet a request read: one given up before its bytes go never comes.
        game.Await(() =>
            server.Requests.Count(seen => seen.Path == "/held") == HttpService.PicturesAtOnce
        );
        return (held, answer);
    }

    /// <summary>
    /// Takes the process's one turn to reduce a picture until disposed, which nothing else holds for
    /// as long as a test needs.
    /// </summary>
    private static Turn TakeTheTurnToReduce()
    {
        Pictures.Reducing.Wait();
        return new(Pictures.Reducing);
    }

    private WebRequest Picture(string path) =>
        WebRequest.GetPicture(server.Address + path, new(8, 8)).Send();

    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        game.Await(() => request.IsDone);
        return request;
    }

    private sealed class Turn(SemaphoreSlim turns) : IDisposable
    {
        public void Dispose() => turns.Release();
    }
}
