/*
 * Pins down how a user record is read from JSON and written back, and the forms in which phone
 * numbers and type names leave the program. Reading replaces everything with what the reply holds,
 * except that the account is touched only when the caller asks for it. No game is opened, as the
 * methods under test work on plain objects.
 */
using Pelloran.Account;
using Pelloran.Serial;

namespace Pelloran.Tests.Account;

public sealed class RecordTests
{
    /// <summary>
    /// Most values in userData give their own place, counted from 0, even in the dates: update_time
    /// is the 8th and falls on 8 January. A value read into the wrong field therefore shows up in
    /// the comparison.
    /// </summary>
    private const string Whole = """
        {"account_type":1,"account":{"userId":"a","firstName":"b","lastName":"c","accessToken":"d"},
        "status":1,"signup":true,"secretKey":"e","acess_token":"f",
        "data":{"user_id":"g","secret_key":"h","refresh_key":"i","userData":{
        "id":"0","username":"1","full_name":"2","password":"3","email":"4","about":"5","avatar":"6",
        "status":"7","update_time":"2020-01-08 13:00:00","create_time":"2020-01-09 00:00:01",
        "address":"10","remember_token":"11","phone":"12","birthday":"0001-01-01 00:00:00",
        "role_id":"14","modify_time":"2020-01-15 23:59:59","modify_by":"16","gender":"17",
        "login_type":18,"is_connect":"19","ip":"20","first_name":"21","last_name":"22",
        "device_info":"23","os_info":"24","coins":"25","app_id":"26","create_by":"27",
        "device_id":"28","signup":true}},"api_version":"j","oldIdToken":"k"}
        """;

    /// <summary>
    /// The line breaks are only there for reading and none lies inside a value, so removing them
    /// gives the exact text. Comparing text checks the order of the keys as well.
    /// </summary>
    [Fact]
    public void EveryKeyIsReadAndWrittenBackInOrder() =>
        Assert.Equal(Whole.ReplaceLineEndings(""), Read(Whole).convertToJSON().ToJsonString());

    /// <summary>
    /// The wrong values include a lone surrogate that is no valid text, a fraction for a whole
    /// number, 30 February, and 99999999999, which does not fit in 32 bits.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData(
        """{"status":"1","signup":1,"secretKey":5,"acess_token":null,"data":[],"oldIdToken":"\ud800"}"""
    )]
    [InlineData(
        """{"status":1.5,"data":{"user_id":7,"userData":{"id":7,"login_type":"1","birthday":"2020-02-30 00:00:00"}}}"""
    )]
    [InlineData("""{"account_type":0,"account":{},"status":99999999999,"data":{"userData":"x"}}""")]
    public void WhatIsMissingOrMistypedIsEmptiedAndAReplyNeverTouchesTheAccount(string reply)
    {
        // Starts from a full record, so anything the reply fails to overwrite would remain and be
        // noticed.
        var user = Read(Whole);
        user.parseJson(JsonReading.ParseObject(reply)!.Value, needAccount: false);

        Assert.IsType<AccountFacebook>(user.account.v);
        // The account was rightly kept, so it is emptied by hand before the rest is compared with
        // a new user.
        user.account.Put(new AccountNone());
        Assert.Equal(
            new User().convertToJSON().ToJsonString(),
            user.convertToJSON().ToJsonString()
        );
    }

    /// <summary>
    /// An account of null still counts as a present key and gives an empty phone account. A missing
    /// key, a kind written as text and the kind 3 all give AccountNone.
    /// </summary>
    [Theory]
    [InlineData("""{"account_type":2,"account":null}""", typeof(AccountPhone))]
    [InlineData("""{"account_type":2}""", typeof(AccountNone))]
    [InlineData("""{"account_type":"2","account":{}}""", typeof(AccountNone))]
    [InlineData("""{"account_type":3,"account":{}}""", typeof(AccountNone))]
    public void AnAccountNeedsBothItsKeysAndAKindThatCanBeRestored(string record, Type kind) =>
        Assert.IsType(kind, Read(record).account.v);

    /// <summary>
    /// The first form turns a leading 0 into +84 and leaves the others as typed; the second drops
    /// 0, 84 or +84. Only one prefix goes: in 0841234567 the 84 after the zero belongs to the
    /// number, so 841234567 remains.
    /// </summary>
    [Theory]
    [InlineData("0912345678", "+84912345678", "912345678")]
    [InlineData("84912345678", "84912345678", "912345678")]
    [InlineData("+84912345678", "+84912345678", "912345678")]
    [InlineData("0841234567", "+84841234567", "841234567")]
    public void ANumberHasTwoFormsOnTheWire(string typed, string international, string national) =>
        Assert.Equal(
            (international, national),
            (AccountPhone.FormatPhoneNumber(typed), AccountPhone.FormatPhoneNumberForVMG(typed))
        );

    /// <summary>
    /// The stored names differ from the namespaces the types live in. They must stay as they are,
    /// or records already written would no longer match their types.
    /// </summary>
    [Theory]
    [InlineData(typeof(User), "AppDataS.User")]
    [InlineData(typeof(AppData.State.Connect), "AppDataS.AppData+State+Connect")]
    [InlineData(typeof(AccountPhone), "LoginS.AccountPhone")]
    public void BinaryRecordsKeepTheirTypeNames(Type type, string stored) =>
        Assert.Equal(stored, NodeTypes.NameOf(type));

    private static User Read(string record)
    {
        var user = new User();
        user.parseJson(JsonReading.ParseObject(record)!.Value, needAccount: true);
        return user;
    }
}
