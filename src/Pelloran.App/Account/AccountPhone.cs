using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pelloran.Account;

[StoredIn("LoginS")]
public sealed class AccountPhone : Account
{
    private const string CountryCode = "84";
    private const string InternationalPrefix = "+" + CountryCode;
    private const int NationalLength = 9;

    /// <summary>As the player typed it.</summary>
    public readonly VO<string> phoneNumber = new("");

    /// <summary>The last one-time code. It is not part of the JSON.</summary>
    public readonly VO<string> otp = new("");

    /// <summary>The international form, which Firebase takes.</summary>
    public static string FormatPhoneNumber(string number) =>
        number.StartsWith('0') ? InternationalPrefix + number[1..] : number;

    /// <summary>The national form, which the account server's SMS channel takes.</summary>
    public static string FormatPhoneNumberForVMG(string number)
    {
        number = Without("0", number);
        // A national number may itself begin with the country code's digits.
        if (number.Length != NationalLength)
            number = Without(CountryCode, number);
        return Without(InternationalPrefix, number);
    }

    public override Type getType() => Type.Phone;

    public override JsonObject convertToJSON() => new() { ["phoneNumber"] = phoneNumber.v };

    public override void parseJSON(JsonElement json) =>
        phoneNumber.v = json.TextAt("phoneNumber") ?? phoneNumber.v;

    private static string Without(string prefix, string number) =>
        number.StartsWith(prefix, StringComparison.Ordinal) ? number[prefix.Length..] : number;
}
