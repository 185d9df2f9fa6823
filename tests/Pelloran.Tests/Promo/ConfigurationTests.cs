/*
 * Checks how a run fetches its promotional configuration from a loopback server, and what it falls
 * back on when that goes wrong. Most tests register an answer for ListPath, start a run with
 * Launch and read the outcome from CrossAdsManager.instance.Reply. The cache tests launch several
 * times, because an earlier run has to leave a reply in the preferences before a later failure can
 * fall back on it. Answers and device settings therefore have to be in place before the launch
 * that is to meet them.
 */
using Pelloran.Promo;
using Pelloran.Promo.CrossAdsS.AskS;
using Pelloran.Promo.CrossAdsS.AskS.SuccessS;
using Pelloran.Promo.MoreGames;
using Pelloran.Tests.Support.Protocols;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

public class ConfigurationTests : PromoScenario
{
    private const string ListPath = ConfigurationProtocol.ListPath;

    /// <summary>
    /// Null when the current run has a usable reply neither from the server nor from the cache, so
    /// the tests read null as a failed run.
    /// </summary>
    private static Success? Configuration => CrossAdsManager.instance.Reply;

    [Theory]
    [InlineData("Linux 6.10.1", "6.10.1")]
    [InlineData("Android OS 13 (TP1A)", "9")]
    public void TheOneRequestOfARunNamesTheAppAndTheDevice(string system, string systemVersion)
    {
        // The model holds an ampersand, a space and a plus sign, which have a meaning of their own
        // in a query string, so the test fails if the query is not escaped.
        var device = Game.Machine.Device;
        (device.AppVersion, device.Model) = ("1.2.3", "A&B +1");
        (device.SystemDescription, device.Language) = (system, SystemLanguage.German);
        // Set apart from the device's German so that the two sources can be told apart: the query
        // below expects "ge" from the device, the header "vi" from this setting.
        LanguageToolExtensions.LANGUAGE = TYPE_LANGUAGE.VIETNAMESE;
        server.Http.On(ListPath, new Reply("", 500));

        Launch();
        // Plays 130 seconds in one-second frames after the failed reply, long enough to show that
        // a run does not repeat the request by itself.
        Game.Step(130, frameTime: 1);
        // A request sent in the last frames may not have reached the server yet.
        Game.Await(() => Game.Runtime.Http.PendingCount == 0);

        var request = Assert.Single(server.Http.Requests);
        Assert.Equal(("GET", ListPath), (request.Method, request.Path));
        Assert.Equal(
            [
                ("appid", "com.mellu.pelloran"),
                ("app_version", "1.2.3"),
                ("country_code", "US"),
                ("lang_code", "ge"),
                ("platform", "2"),
                ("platform_version", systemVersion),
                ("device_info", "A&B +1"),
            ],
            request.Query
        );
        // The comparison is ordered, so moving a header breaks it. Host and Accept-Encoding are
        // left out because they belong to the HTTP transport and not to the game.
        Assert.Equal(
            [
                ("app_info", "1.2.3"),
                ("app_version", "1.2.3"),
                ("country_code", "US"),
                ("lang_code", "vi"),
                ("platform", "1"),
                ("device_info", "A&B +1"),
                ("user_id", "0"),
                ("bundleid", "com.mellu.pelloran"),
            ],
            request.Headers.Where(header => header.Name is not ("Host" or "Accept-Encoding"))
        );
    }

    [Fact]
    public void AFailureThatIsResetAsksAgainAfterTwoMinutes()
    {
        server.Http.On(ListPath, new Reply("", 500));
        Launch();
        // Swapped in only after the launch has met the 500, so that the second request succeeds
        // and Configuration turns from null to a value.
        server.Http.On(ListPath, new Reply("{}"));
        var failure = Game.Find<FailUpdate>();

        failure.Run(failure.taskReset());
        // 1190 frames of 0.1 s make 119 s, just short of the two minutes; the 20 frames further
        // down bring it to 121 s, just past them.
        Game.Step(1190, frameTime: 0.1f);
        // Lets a request that was sent too early reach the server, or the count below could miss
        // it.
        Game.Await(() => Game.Runtime.Http.PendingCount == 0);
        Assert.Single(server.Http.Requests);
        Game.Step(20, frameTime: 0.1f);

        Game.Await(() => Configuration is not null);
    }

    [Fact]
    public void AnAppCountsAsInstalledOnlyIfTheDesktopListsIt()
    {
        Game.Machine.Device.AppFolders =
        [
            Directory.CreateDirectory(Game.Machine.PathOf("apps")).FullName,
        ];
        File.WriteAllText(Game.Machine.PathOf("apps/app.bees.desktop"), "");
        // The last name leads by way of the parent folder to the very file that exists, yet has to
        // count as not installed: an id must not work as a path.
        string[] apps = ["app.bees", "app.owl", "../apps/app.bees"];

        Assert.Equal([true, false, false], apps.Select(Campaign.CheckAppInstalled));
    }

    /// <summary>
    /// The first run fills the cache. A reply that arrives without an error status but can't be
    /// read leaves the second run with nothing, cache or not; an error status or a dead server lets
    /// the later runs use the cache. The text "null" is valid JSON and still belongs to the
    /// unreadable ones.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>Sign in to this network</html>")]
    [InlineData("""{"result":"success","config":{""")]
    public void AnUnreadableReplyFailsThatRunAndLeavesTheCacheForOneWithoutAServer(string body)
    {
        server.Config["hotline"] = "1800";
        Launch();

        server.Http.On(ListPath, new Reply(body));
        Launch();
        Assert.Null(Configuration);

        // The body would be readable here, so it is the status alone that sends this run to the
        // cache.
        server.Http.On(ListPath, new Reply("{}", 500));
        Launch();
        Assert.Equal("1800", Configuration?.config.v?.hotline.v);

        server.Dispose();
        Launch();
        Assert.Equal("1800", Configuration?.config.v?.hotline.v);
    }

    [Theory]
    [InlineData("error")]
    [InlineData("over a megabyte")]
    [InlineData("redirect that is not followed")]
    [InlineData("status of a redirect that is never followed")]
    [InlineData("silence for a minute")]
    public void AReplyThatFailsStandsInForNothingAndTheCacheStandsInForIt(string failure)
    {
        server.Config["hotline"] = "1800";
        Launch();
        var cached = Saved();

        // Differs from the cached number, so a failed reply that got through would show as 1900
        // instead of 1800.
        server.Config["hotline"] = "1900";
        var body = server.Body.ToJsonString();
        server.Http.On(
            ListPath,
            failure switch
            {
                "error" => _ => new Reply(body, 500),
                // Still a valid reply, once the room after it is skipped.
                "over a megabyte" => _ => new Reply(body + new string(' ', 1 << 20)),
                "redirect that is not followed" => _ => new Reply(body, 302) { Location = "" },
                "status of a redirect that is never followed" => _ => new Reply(body, 305),
                _ => _ =>
                {
                    // Moves the game's clock while the request is open, so the timeout strikes
                    // without a real minute of waiting.
                    Game.WallClock.Advance(TimeSpan.FromMinutes(1));
                    return Reply.Never;
                },
            }
        );
        Launch();

        Assert.Equal("1800", Configuration?.config.v?.hotline.v);
        Assert.Equal(cached, Saved());

        string Saved() => Game.Machine.SavedPreferences().GetString(Prefs.JSON_CROSS_ADS_KEY);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AKeptReplyOverAMegabyteFromAnOlderBuildIsLetGoFromTheFile(int over)
    {
        server.Config["hotline"] = "1800";
        // Filled with quotes, which the preferences hold escaped, to a megabyte or one more character.
        var start = server.Body.ToJsonString()[..^1] + ",\"room\":\"";
        // Start lacks its closing brace and ends inside the open "room" string, so the final quote
        // and brace take two characters of the total. The rest is filled with two-character
        // escaped quotes, plus one x if it is odd: a room of 7 gives three pairs and an x.
        var room = Preferences.LongestText + over - start.Length - "\"}".Length;
        var body =
            start + string.Concat(Enumerable.Repeat("\\\"", room / 2)) + "x"[..(room % 2)] + "\"}";
        Assert.Equal(Preferences.LongestText + over, body.Length);
        // With the server failing, the second launch has only the kept text to turn to.
        server.Http.On(ListPath, new Reply("", 500));
        Launch();
        Game.Runtime.Preferences.SetString(Prefs.JSON_CROSS_ADS_KEY, body);
        Game.Runtime.Preferences.Save();

        Launch();

        // At exactly LongestText the reply is used and stays; one character more and the run has
        // no configuration and the key is gone from the saved file.
        Assert.Equal(over == 0 ? "1800" : null, Configuration?.config.v?.hotline.v);
        Assert.Equal(over == 0, Game.Machine.SavedPreferences().HasKey(Prefs.JSON_CROSS_ADS_KEY));
    }

    /// <summary>
    /// These bodies all parse as JSON, so unlike unreadable ones they are accepted as a reply, and
    /// the wrongly shaped parts must not stop the way from the menu to the map.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("[1]")]
    [InlineData("""{"result":"success","appinfo":7,"campaigns":"many","config":null}""")]
    [InlineData(
        """
            {"result":"success","appinfo":{"app_latest_version":"99"},"campaigns":[null,3,{"ad_creatives":[[],
            {"adformat_name":"mellu_library","ad_creative_info":{"title":"\ud800","icon_image":"ftp://x"}},
            {"adformat_name":"popup_banner","ad_creative_info":{"show_rate_open_app":"1","max_click":"1","max_impression":"1"}}]}]}
            """
    )]
    public void AReplyOfTheWrongShapeLeavesTheGamePlayable(string body)
    {
        server.Http.On(ListPath, new Reply(body));
        Launch();

        Assert.NotNull(Configuration);
        Assert.False(Overlay.IsCovering);
        Game.Tap(Game.Find("Play"));
        Game.RunUntil(() => Game.Shows<PickMapUI>());
    }

    [Fact]
    public void EveryValueIsReadByItselfAndOnlyFromAString()
    {
        var reply = new Success();
        reply.parseJson(
            JsonReading
                .Parse(
                    """
                    {"result":"SUCCESS","config":{"phone_verify":"090, 091,","hotline":1900},
                     "campaigns":{"any":{"id":4,"url":"campaign","ad_creatives":[{},{"id":"b","ad_creative_info":
                      {"max_click":5,"max_impression":" 7 ","show_rate_open_app":"5.0","title":null,
                       "image":"big","click_url":"own","start_time":"2026-03-04 05:06:07","end_time":"soon"}}]}}}
                    """
                )!
                .Value
        );

        // The campaigns come as an object with named entries instead of an array, and are still
        // read as a list.
        var campaign = Assert.Single(reply.campaigns.vs);
        var (bare, full) = (campaign.ad_creatives.vs[0], campaign.ad_creatives.vs[1]);
        var info = full.Info;
        Assert.True(reply.IsUsable);
        // Splitting at commas neither trims nor drops anything: the space before 091 stays, and
        // the trailing comma yields a third entry.
        Assert.Equal(["090", " 091", ""], reply.config.v!.phone_verify.vs);
        Assert.Equal(("", "", ""), (campaign.id.v, info.title.v, reply.config.v.hotline.v));
        // The bare number 5 is not taken and gives 0, the string " 7 " is read as 7 despite its
        // spaces, and "5.0" gives 0 because it is not written as a whole number.
        Assert.Equal(
            (0, 7, 0),
            (info.max_click.v, info.max_impression.v, info.show_rate_open_app.v)
        );
        Assert.Equal((3, DateTime.MinValue), (info.start_time.v.Month, info.end_time.v));
        // A creative without a link of its own takes the campaign's url; the next assertion shows
        // that its own click_url goes first and that "image" can serve as the icon.
        Assert.Equal(("", "campaign"), (bare.getAppIcon(), bare.getLinkStore()));
        Assert.Equal(("big", "own"), (full.getAppIcon(), full.getLinkStore()));
    }

    [Fact]
    public void WithNoServerSetNothingIsAskedOrShownWhateverTheCacheHolds()
    {
        server.AddApp("bees");
        server.AddBanner("sale");
        Launch();
        // Drops what the first, cache-filling run asked for, so that the emptiness check below
        // concerns the second run only.
        server.Http.Requests.Clear();

        Game.Machine.Settings["Servers:Configuration"] = "";
        Game.Relaunch();
        Game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        Game.Run(2);

        Assert.Equal(0, Game.Runtime.Http.PendingCount);
        Assert.Empty(server.Http.Requests);
        Assert.False(Overlay.IsCovering || Game.Shows<BtnMoreGameUI>());
        Assert.True(ShowsButton(Icon.MoreGames));
    }
}
