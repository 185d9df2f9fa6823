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

    [Fact]
    public void A_server_that_hangs_is_waited_for_until_the_request_is_disposed()
    {
        server.On("/", Reply.Never);
        var request = WebRequest.Get(server.Address).Send();
        game.Await(() => !server.Requests.IsEmpty);
        game.Run(5);
        Assert.False(request.IsDone);

        request.Dispose();
        game.Await(() => game.Runtime.Http.PendingCount == 0);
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

    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        game.Await(() => request.IsDone);
        return request;
    }
}
