/*
 * Checks how version texts are ordered and what the game does with the answer. The first tests
 * call VersionOrder directly; the others set the running version or the server's reply before
 * Launch and look at the screen, because a build newer than the store's shows no promotion and a
 * version below the demanded one is covered by the forced update. The last two compare that screen
 * in a release and a debug build.
 */
using Pelloran.Account;
using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;
using Pelloran.Promo.Versions;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.Promo;

public class VersionTests : PromoScenario
{
    /// <summary>
    /// Well-formed versions compare part by part: 10 is above 9, leading zeros do not count and a
    /// missing part is zero. An empty part, an empty text or a letter makes it a text comparison,
    /// so "1.9b" is above "1.10" because '9' follows '1'.
    /// </summary>
    [Theory]
    [InlineData("1.9", "1.10", -1)]
    [InlineData("9", "10", -1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2.1", "1.2", 1)]
    [InlineData("1.99999999999999999999", "1.3", 1)]
    [InlineData("007.1", "7.01.0", 0)]
    [InlineData("1.0010", "1.9", 1)]
    [InlineData("0.0", "", 1)]
    [InlineData("", "0", -1)]
    [InlineData("1.", "1", 1)]
    [InlineData("1..2", "1.10", -1)]
    [InlineData("1.9b", "1.10", 1)]
    public void DottedNumbersCompareByNumberAndAllElseAsText(string left, string right, int order)
    {
        Assert.Equal(order, Math.Sign(VersionOrder.Compare(left, right)));
        // Swapping the sides must swap the sign, or sorting would depend on the order of the
        // input.
        Assert.Equal(-order, Math.Sign(VersionOrder.Compare(right, left)));
    }

    [Fact]
    public void AVersionOfMillionsOfDigitsIsReadDigitByDigitWithNothingMadeOfIt()
    {
        var digits = new string('9', 3_000_000);
        // Without its leading zeros the lower part also has 3,000,000 digits and differs only in
        // the last, 8 against 9, so neither length nor an early digit can decide.
        var (lower, higher) = ($"1.000{digits[1..]}8", $"1.{digits}");
        var (padded, text) = ($"{higher}.0", $"{higher}x");
        // Read after the long strings are built, so that only the comparisons are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var orders = (
            VersionOrder.Compare(lower, higher),
            VersionOrder.Compare(higher, "1.10"),
            VersionOrder.Compare(padded, higher),
            VersionOrder.Compare(text, "1.10")
        );
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(
            (-1, 1, 0, 1),
            (Math.Sign(orders.Item1), orders.Item2, orders.Item3, Math.Sign(orders.Item4))
        );
        // Made a number, each part would take more than a megabyte; the compiler may take a little.
        Assert.InRange(allocated, 0, 64 << 10);
    }

    /// <summary>
    /// The running version is 1.10. An equal store version promotes, whatever the case of
    /// "success"; 1.9 or an empty one blocks promotion and sign-in; a failed reply blocks promotion
    /// only.
    /// </summary>
    [Theory]
    [InlineData("Success", "1.10", true, true)]
    [InlineData("success", "1.9", false, false)]
    [InlineData("success", "", false, false)]
    [InlineData("error", "2.0", false, true)]
    public void ABuildNewerThanTheStoresShowsNoPromotionAndNoSignIn(
        string result,
        string latest,
        bool promotes,
        bool signsIn
    )
    {
        Game.Machine.Device.AppVersion = "1.10";
        server.Body["result"] = result;
        server.Body["appinfo"]!["app_latest_version"] = latest;
        server.AddApp("bees");
        server.AddBanner("sale");
        Launch();
        AppData.instance.state.Ensure<AppData.State.Offline>();
        Game.Step();

        Assert.Equal(promotes, Game.Shows<BtnMoreGameUI>());
        Assert.Equal(promotes, Game.Shows<CampaignPopUpUI>());
        Assert.Equal(signsIn, ShowsButton(Icon.Account));

        // Once connected, the account button shows whatever the version says.
        AppData.instance.state.Put(new AppData.State.Connect());
        Game.Step();
        Assert.True(ShowsButton(Icon.Account));
    }

    /// <summary>
    /// Equal is not enough: 1.10 demands nothing and 1.11 does. With 1.9, a text comparison would
    /// wrongly demand an update. A failed reply demands nothing.
    /// </summary>
    [Theory]
    [InlineData("success", "1.9", false)]
    [InlineData("success", "1.10", false)]
    [InlineData("success", "1.11", true)]
    [InlineData("error", "1.11", false)]
    public void AnUpdateIsDemandedOnlyAboveTheRunningVersion(string result, string from, bool due)
    {
        Game.Machine.Device.AppVersion = "1.10";
        server.Body["result"] = result;
        server.Config["force_update_appversion"] = from;
        Launch();

        Assert.Equal(due, Game.Shows<ForceUpdateAppVersionUI>());
    }

    [Fact]
    public void TheForcedUpdateStandsAloneAndLeadsOnlyToTheStore()
    {
        Game.Machine.Device.IsDebugBuild = false;
        Game.Machine.Settings["Links:Store"] = "https://store.test";
        server.Config["force_update_appversion"] = "50";
        server.AddBanner("sale");
        Launch();
        var screen = Game.Find<ForceUpdateAppVersionUI>();

        Game.Back();
        Game.Tap(screen, Icon.Download);

        Assert.StartsWith("https://store.test/", Assert.Single(Game.OpenedUrls));
        Assert.Equal(["Download"], Game.FindAll<KitButton>().Select(button => button.Owner.Name));
        // The banner behind the update was not seen, so it must not use up an impression.
        Assert.Equal(0, Saved("CAMPAIGN_POPUP_MAX_IMPRESSION_sale"));
        Assert.False(Game.Runtime.IsQuitting);
    }

    [Fact]
    public void ADebugBuildCanCloseItAndGetsBackWhatItHid()
    {
        Game.Machine.Device.IsDebugBuild = true;
        server.Config["force_update_appversion"] = "50";
        Launch();
        // The settings open behind the update: they stay hidden now and appear once it is closed.
        Overlay.onClickBtnSetting();
        Game.Step();
        Assert.False(Game.Shows<SettingUI>());

        Game.Tap(Game.Find<ForceUpdateAppVersionUI>(), Icon.Close);

        Assert.False(Game.Shows<ForceUpdateAppVersionUI>());
        Assert.True(Game.Shows<SettingUI>() && ShowsButton(Icon.Play));
    }
}
