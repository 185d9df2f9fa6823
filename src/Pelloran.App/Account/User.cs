/*
 * Holds the signed-in user as watched properties and turns them into one JSON object and back. The
 * account travels as two keys, a number for its kind and an object with its fields, because the
 * kind must be known before the right Account class can be made to read the rest. The nested data
 * and account parse themselves.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

/// <summary>The signed-in user. Its JSON is both the server's sign-in reply and the saved session.</summary>
[StoredIn("AppDataS")]
public sealed class User : Data
{
    public readonly VD<Account> account = new(new AccountNone());
    public readonly VO<int> status = new(0);
    public readonly VO<bool> signup = new(false);
    public readonly VO<string> secretKey = new("");

    /// <summary>Spelt as the server spells it.</summary>
    public readonly VO<string> acess_token = new("");
    public readonly VD<MyData> data = new(new MyData());
    public readonly VO<string> api_version = new("");

    /// <summary>The last Firebase ID token, sent by a phone sign-in that has none of its own.</summary>
    public readonly VO<string> oldIdToken = new("");

    public UserData? Profile => data.v?.userData.v;

    /// <summary>The account is always written, whatever <paramref name="needAccount"/> says.</summary>
    public JsonObject convertToJSON(bool needAccount = true) =>
        new()
        {
            ["account_type"] = (int)(account.v?.getType() ?? Account.Type.None),
            ["account"] = account.v?.convertToJSON(),
            ["status"] = status.v,
            ["signup"] = signup.v,
            ["secretKey"] = secretKey.v,
            ["acess_token"] = acess_token.v,
            ["data"] = data.v?.convertToJSON(),
            ["api_version"] = api_version.v,
            ["oldIdToken"] = oldIdToken.v,
        };

    /// <summary>
    /// A missing key does not keep the old value: the plain fields fall back to 0, false or empty
    /// text. The account is the exception, and with needAccount false it is not touched at all.
    /// </summary>
    public void parseJson(JsonElement json, bool needAccount)
    {
        if (needAccount)
            ParseAccount(json.IntAt("account_type"), json.At("account"));
        status.v = json.IntAt("status") ?? 0;
        signup.v = json.BoolAt("signup") ?? false;
        secretKey.v = json.TextAt("secretKey") ?? "";
        acess_token.v = json.TextAt("acess_token") ?? "";
        data.v?.parseJson(json.At("data"));
        api_version.v = json.TextAt("api_version") ?? "";
        oldIdToken.v = json.TextAt("oldIdToken") ?? "";
    }

    private void ParseAccount(int? kind, JsonElement fields)
    {
        // A missing kind or a number not listed here gives null, which is not the same as None:
        // None replaces the account with an AccountNone, null leaves the present one standing. A
        // new kind of account needs a case here, or it will be written but not read back.
        Account? read = (Account.Type?)kind switch
        {
            Account.Type.None => new AccountNone(),
            Account.Type.Facebook => new AccountFacebook(),
            Account.Type.Phone => new AccountPhone(),
            _ => null,
        };
        if (read is null || fields.ValueKind == JsonValueKind.Undefined)
            return;
        read.parseJSON(fields);
        // Put in place only once it is filled, so whoever watches the account does not meet a
        // blank one.
        account.Put(read);
    }
}
