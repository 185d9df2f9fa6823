/*
 * Registers account routes on a loopback server and answers each with JSON. A phone login first
 * asks for a code, which is kept by phone number and raised through CodeSent, then trades it for a
 * session; the other login routes open one without a code check. Each login ends in Admit, which
 * files the user's data under a fresh secret key, and the detail and logout routes find it by that
 * key. Requests may be served at the same time, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using static Pelloran.Tests.Support.LoopbackServer;

namespace Pelloran.Tests.Support.Protocols;

/// <summary>
/// An account server that keeps its codes and sessions in memory. It checks its own SMS codes and
/// session keys, and takes the outside services' tokens on trust.
/// </summary>
public sealed class AccountProtocol
{
    /// <summary>Where the paths begin; the game's setting ends in it.</summary>
    public const string Root = "/api";

    private readonly ConcurrentDictionary<string, string> codes = new();
    private readonly ConcurrentDictionary<string, object> sessions = new();
    private int users;

    public AccountProtocol(LoopbackServer server)
    {
        Address = server.Address + Root;
        // SendsSms is read inside the handler, so a test may change it between requests.
        server.On(
            $"{Root}/auth/check-default-login",
            _ => Json(new { status = 1, data = SendsSms })
        );
        server.On($"{Root}/auth/get-otp-vmg", SendCode);
        server.On($"{Root}/auth/login-by-phone-v2", CheckCode);
        server.On($"{Root}/auth/login-by-phone", request => Admit(Field(request, "phone")));
        server.On($"{Root}/user/loginbysignalv3", _ => Admit(phone: ""));
        server.On($"{Root}/user/detail", Describe);
        server.On(
            $"{Root}/user/logout",
            request => Json(new { status = sessions.TryRemove(SessionKey(request), out _) ? 1 : 0 })
        );
    }

    /// <summary>The value for "Servers:Account".</summary>
    public string Address { get; }

    /// <summary>Whether it sends the codes itself, or leaves them to Firebase.</summary>
    public bool SendsSms { get; set; } = true;

    public ICollection<string> SessionKeys => sessions.Keys;

    /// <summary>Stands in for the SMS: raised with each new code.</summary>
    public event Action<string>? CodeSent;

    public static Reply Refusal(string code, string message = "") =>
        Json(new { status = 0, error = new { code, message } });

    public void EndSessions() => sessions.Clear();

    private static Reply Json(object body) => new(JsonSerializer.Serialize(body));

    /// <summary>
    /// Find gives a pair of nulls when no name matches, so a missing field reads as empty text.
    /// </summary>
    private static string Field(Request request, string name) =>
        request.Form.Find(each => each.Name == name).Value ?? "";

    private static string SessionKey(Request request) =>
        request.Headers.Find(each => each.Name == "secretKey").Value ?? "";

    private static string NewKey() => RandomNumberGenerator.GetHexString(32);

    private Reply SendCode(Request request)
    {
        // A second request for the same phone replaces its code. The code is stored before the
        // event is raised, so a subscriber can use it at once.
        var code = codes[Field(request, "phone")] = RandomNumberGenerator.GetString(
            "0123456789",
            6
        );
        CodeSent?.Invoke(code);
        return Json(new { status = 1 });
    }

    private Reply CheckCode(Request request)
    {
        var phone = Field(request, "phone");
        if (!codes.ContainsKey(phone))
            return Refusal("125", "That code has expired.");
        // Removes the entry only if phone and code both match: a wrong guess leaves the code
        // usable, and a right one works once, after which the answer is 125. Phone "912345678" is
        // admitted as "0912345678".
        return codes.TryRemove(new(phone, Field(request, "otp")))
            ? Admit($"0{phone}")
            : Refusal("126", "That is not the code we sent.");
    }

    private Reply Admit(string phone)
    {
        // Every login counts as a new user, even with a known phone: ids run "1", "2" and so on.
        var (id, key) = (
            Interlocked.Increment(ref users).ToString(CultureInfo.InvariantCulture),
            NewKey()
        );
        var userData = sessions[key] = new
        {
            id,
            full_name = "Mai Nguyễn",
            phone,
        };
        // The property names are the JSON names that the client receives.
        return Json(
            new
            {
                status = 1,
                acess_token = NewKey(),
                data = new
                {
                    user_id = id,
                    secret_key = key,
                    refresh_key = NewKey(),
                    userData,
                },
            }
        );
    }

    /// <summary>
    /// After logout or EndSessions the key is unknown, which gives status -2.
    /// </summary>
    private Reply Describe(Request request) =>
        sessions.TryGetValue(SessionKey(request), out var data)
            ? Json(new { status = 1, data })
            : Json(new { status = -2 });
}
