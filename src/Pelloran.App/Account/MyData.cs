/*
 * Keeps the id, keys and user data of a session and converts them to and from JSON under the same
 * field names.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

/// <summary>The server's record of a session.</summary>
[StoredIn("AppDataS")]
public sealed class MyData : Data
{
    public readonly VO<string> user_id = new("");

    /// <summary>The session key.</summary>
    public readonly VO<string> secret_key = new("");
    public readonly VO<string> refresh_key = new("");
    public readonly VD<UserData> userData = new(new UserData());

    public JsonObject convertToJSON() =>
        new()
        {
            ["user_id"] = user_id.v,
            ["secret_key"] = secret_key.v,
            ["refresh_key"] = refresh_key.v,
            ["userData"] = userData.v?.convertToJSON(),
        };

    /// <summary>
    /// A missing text becomes an empty string, so no old id or key is left over after a parse.
    /// </summary>
    public void parseJson(JsonElement json)
    {
        user_id.v = json.TextAt("user_id") ?? "";
        secret_key.v = json.TextAt("secret_key") ?? "";
        refresh_key.v = json.TextAt("refresh_key") ?? "";
        userData.v?.parseJson(json.At("userData"));
    }

    /// <summary>
    /// Parsing a default element empties the texts through the same fallbacks.
    /// </summary>
    public void reset() => parseJson(default);
}
