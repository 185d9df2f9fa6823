using Pelloran.Shell.CheckIpAddressS;
using Pelloran.Shell.CheckIpAddressS.NotS;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Shell;

public sealed class CountryCheckTests : IDisposable
{
    private const string Vietnam = """{"country":"Vietnam","countryCode":"VN"}""";

    private readonly LoopbackServer server = new();
    private readonly TestMachine machine = new();

    public CountryCheckTests() => machine.Settings["Servers:Geolocation"] = server.Address;

    private static bool IsAsking =>
        Settings.instance.checkIpAddressCountry.v is Not { sub.v: Request };
    private static bool IsKnown => Settings.instance.checkIpAddressCountry.v is Already;
    private string Cached => machine.SavedPreferences().GetString(Prefs.LocalizationIPAddress);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGoodReplyIsUsedAndStandsInWhenTheServerRefusesOrSaysNothingForAMinute(bool refuses)
    {
        server.On("/json", new Reply(Vietnam));
        using var game = TestGame.Launch(machine: machine);
        game.Await(() => IsKnown);
        Assert.Equal(SystemLanguage.Vietnamese, Settings.instance.ipAddressCountry.v);
        Assert.DoesNotContain(
            Assert.Single(server.Requests).Headers,
            header => header.Name == "bundleid"
        );

        if (refuses)
            server.Dispose();
        else
            server.On("/json", Reply.Never);
        game.Relaunch();
        if (!refuses)
        {
            game.Await(() => server.Requests.Count == 2);
            game.WallClock.Advance(WebRequest.UsualTimeLimit);
        }
        game.Await(() => IsKnown);
        Assert.Equal("VN", WebRequest.Get("").UpdateHeader().Headers["country_code"]);
    }

    [Theory]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("""{"countryCode":"FR"}""")]
    [InlineData("""{"country":"France","countryCode":33}""")]
    [InlineData("""{"country":"France","countryCode":"FR\r\nuser_id: 1"}""")]
    [InlineData("""{"country":"France","countryCode":"Đứ"}""")]
    [InlineData("null")]
    public void AnUnreadableReplySparesTheCacheAndIsAskedAgainAfterFortySeconds(string body)
    {
        server.On("/json", new Reply(body));
        using var game = TestGame.Launch(
            machine: machine.Store(store => store.SetString(Prefs.LocalizationIPAddress, Vietnam))
        );
        game.Await(() => !IsAsking);
        Assert.Equal((false, "US", Vietnam), (IsKnown, Settings.instance.countryCode.v, Cached));

        server.On("/json", new Reply("""{"country":"France","countryCode":"FR"}"""));
        game.Run(39.5);
        Assert.False(IsAsking || IsKnown);
        machine.Device.Reachability = NetworkReachability.NotReachable;
        game.Run(5);
        // A request sent in the last frames may not have reached the server yet.
        game.Await(() => game.Runtime.Http.PendingCount == 0);
        Assert.Single(server.Requests);

        machine.Device.Reachability = NetworkReachability.ViaLocalNetwork;
        game.Await(() => IsKnown);
        Assert.Equal(
            ("FR", SystemLanguage.Unknown),
            (Settings.instance.countryCode.v, Settings.instance.ipAddressCountry.v)
        );
    }
}
