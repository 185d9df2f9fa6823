/*
 * Carries a Facebook sign-in's four texts to and from JSON under the same keys, so what
 * convertToJSON writes, parseJSON can read.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

[StoredIn("LoginS")]
public sealed class AccountFacebook : Account
{
    public readonly VO<string> userId = new("");
    public readonly VO<string> firstName = new("");
    public readonly VO<string> lastName = new("");
    public readonly VO<string> accessToken = new("");

    public override Type getType() => Type.Facebook;

    public override JsonObject convertToJSON() =>
        new()
        {
            ["userId"] = userId.v,
            ["firstName"] = firstName.v,
            ["lastName"] = lastName.v,
            ["accessToken"] = accessToken.v,
        };

    /// <summary>
    /// Overwrites all four fields: a text that cannot be read becomes empty, whereas AccountPhone
    /// keeps its old number.
    /// </summary>
    public override void parseJSON(JsonElement json)
    {
        userId.v = json.TextAt("userId") ?? "";
        firstName.v = json.TextAt("firstName") ?? "";
        lastName.v = json.TextAt("lastName") ?? "";
        accessToken.v = json.TextAt("accessToken") ?? "";
    }
}
