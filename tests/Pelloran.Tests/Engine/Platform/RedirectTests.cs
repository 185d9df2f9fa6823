/*
 * Runs WebRequest against loopback servers to pin which redirects it follows: those that stay on
 * the origin first asked, with the method and form kept or dropped by status. Other replies from
 * 300 to 399 end as network errors with status 0 and no text. A test scripts the replies, sends
 * through Finish, then compares the outcome with what the servers saw; elsewhere stands for a
 * foreign origin, whose connection count must stay at zero.
 */
using System.Text;
using static Pelloran.Tests.Support.LoopbackServer;

namespace Pelloran.Tests.Engine.Platform;

public sealed class RedirectTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so requests and connections are counted from
    /// zero.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly LoopbackServer server = new();
    private readonly LoopbackServer elsewhere = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        elsewhere.Dispose();
    }

    [Theory]
    [InlineData(302, "GET", "/new", "GET")]
    [InlineData(301, "POST", "/new", "GET")]
    [InlineData(302, "POST", "{here}/new", "GET")]
    [InlineData(303, "POST", "new", "GET")]
    [InlineData(307, "POST", "/new", "POST")]
    [InlineData(308, "POST", "{here}/new", "POST")]
    public void A_redirect_within_its_server_is_followed(
        int status,
        string method,
        string location,
        string resent
    )
    {
        server.On("/old", Reply.Redirect(status, Spell(location)));
        server.On("/new", new Reply("here"));
        var address = server.Address + "/old";
        using var request =
            method == "GET" ? WebRequest.Get(address) : WebRequest.Post(address, ("otp", "123"));
        request.SetHeader("secretKey", "k");

        Finish(request);

        Assert.Equal((false, "here"), (request.Failed, request.Text));
        var (first, second) = (server.Requests.First(), server.Requests.Last());
        Assert.Equal((2, resent, "/new"), (server.Requests.Count, second.Method, second.Path));
        // 307 and 308 repeat the POST with its form; 301, 302 and 303 turn it into a GET, which
        // must carry no fields.
        Assert.Equal(resent == "POST" ? first.Form : [], second.Form);
        Assert.Contains(("secretKey", "k"), second.Headers);
    }

    [Theory]
    [InlineData("{there}/stolen?key=secret")]
    [InlineData("http://localhost:{port}/stolen?key=secret")]
    [InlineData("https://127.0.0.1:{port}/stolen?key=secret")]
    [InlineData("{there}/back")]
    public void A_redirect_to_another_origin_fails_and_reaches_nobody(string location)
    {
        server.On("/start", Reply.Redirect(307, Spell(location)));
        // For the {there}/back row: a chain that would return home must still stop before its
        // first step away.
        elsewhere.On("/back", Reply.Redirect(307, server.Address + "/end"));
        using var request = WebRequest.Post(server.Address + "/start", ("otp", "123"));

        Finish(request);

        Assert.True(request is { IsNetworkError: true, StatusCode: 0 });
        Assert.DoesNotContain("secret", request.Error);
        Assert.Equal("/start", Assert.Single(server.Requests).Path);
        // Connections are counted besides requests because a step to the https row would fail in
        // its handshake and leave no request. The localhost and https rows name the first server's
        // own port, so a wrong step there would raise the first count, not the second.
        Assert.Equal((1, 0), (server.Connections, elsewhere.Connections));
    }

    /// <summary>Below 300 and from 400 on, a reply is an answer, whatever its address says.</summary>
    [Theory]
    [InlineData(299, "/new", false)]
    [InlineData(300, null, false)]
    [InlineData(302, "", false)]
    [InlineData(302, "http://[::1", false)]
    [InlineData(301, @"{there}\@{hostport}/stolen", false)]
    [InlineData(303, null, false)]
    [InlineData(304, "/new", false)]
    [InlineData(305, "/new", false)]
    [InlineData(306, null, false)]
    [InlineData(399, "/new", false)]
    [InlineData(400, "/new", false)]
    [InlineData(299, null, true)]
    [InlineData(305, "/new", true)]
    [InlineData(399, null, true)]
    [InlineData(400, null, true)]
    public void A_reply_of_status_300_to_399_that_is_not_followed_fails_and_its_body_is_not_the_answer(
        int status,
        string? location,
        bool picture
    )
    {
        const string Answer = """{"result":"success"}""";
        server.On("/new", new Reply("here"));
        // A picture request gets a real PNG, so a failure can't come from a body that doesn't
        // decode.
        byte[] body = picture ? Promo.PromoServer.Png() : Encoding.UTF8.GetBytes(Answer);
        server.On(
            "/start",
            // A reply that something has not changed has no body.
            new Reply(status == 304 ? [] : body, status)
            {
                Location = location is null ? null : Spell(location),
            }
        );
        var address = server.Address + "/start";

        using var request = Finish(
            picture ? WebRequest.GetPicture(address, new(8, 8)) : WebRequest.Get(address)
        );

        // 302 with an empty location gives (true, 0, ""), while 400 gives (false, 400, Answer): an
        // error status still counts as an answer.
        var answered = status is < 300 or >= 400;
        Assert.Equal(
            (!answered, answered ? status : 0, answered && !picture ? Answer : ""),
            (request.IsNetworkError, request.StatusCode, request.Text)
        );
        // Of the picture rows only 299 yields one; 400 is answered, yet its PNG isn't taken as a
        // picture.
        Assert.Equal(status < 300 && picture, request.Picture is not null);
        Assert.Equal((1, 0), (server.Connections, elsewhere.Connections));
    }

    [Fact]
    public void A_redirect_that_never_ends_fails()
    {
        // The path redirects to itself, so the request can finish only if something cuts the chain
        // short.
        server.On("/loop", Reply.Redirect(302, "/loop"));

        Assert.True(Finish(WebRequest.Get(server.Address + "/loop")).IsNetworkError);
    }

    private string Spell(string location) =>
        location
            .Replace("{here}", server.Address)
            .Replace("{there}", elsewhere.Address)
            .Replace("{hostport}", new Uri(server.Address).Authority)
            .Replace("{port}", $"{new Uri(server.Address).Port}");

    /// <summary>
    /// Returns the request it was given, so a caller can create, send and check it in one
    /// expression.
    /// </summary>
    private WebRequest Finish(WebRequest request)
    {
        request.Send();
        game.Await(() => request.IsDone);
        return request;
    }
}
