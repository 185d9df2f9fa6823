using Pelloran.Promo;

namespace Pelloran.Account.Panels.Phone;

/// <summary>The check that a number must pass before a code is asked for.</summary>
public static class Telephone
{
    private const int NumberLength = 10;
    private const int PrefixLength = 3;

    public static readonly TxtLanguage txtPhoneNotValid = new(
        "Phone number is not valid.",
        vi: "Số điện thoại không hợp lệ."
    );

    /// <summary>Vietnam's mobile prefixes, for as long as the configuration names none.</summary>
    private static readonly string[] BuiltInPrefixes = (
        "086,096,097,098,032,033,034,035,036,037,038,039,088,091,094,083,084,"
        + "085,081,082,089,090,093,070,079,077,076,078,092,056,058,099,059"
    ).Split(',');

    /// <summary>The empty text passes, and so does any prefix if the configuration's list is empty.</summary>
    public static bool IsValidTelephone(string text)
    {
        if (text.Length == 0)
            return true;
        if (text.Length != NumberLength || !text.All(each => each is '+' or (>= '0' and <= '9')))
            return false;
        var prefixes =
            CrossAdsManager.instance.UsableReply?.config.v?.phone_verify.vs
                as IReadOnlyCollection<string>
            ?? BuiltInPrefixes;
        return prefixes.Count == 0 || prefixes.Contains(text[..PrefixLength]);
    }
}
