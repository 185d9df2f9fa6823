/*
 * Tests the campaign popup shown at launch, using banners that a local server hands out. Each test
 * adds banners with their spacing and caps, launches the game once or several times, and checks
 * whether the popup is open and which counters were saved. Those counters outlive a launch, which
 * is how the caps hold.
 */
using Pelloran.Promo.Banners;
using Pelloran.Tests.Overlay;
using Reply = Pelloran.Tests.Support.LoopbackServer.Reply;

namespace Pelloran.Tests.Promo;

public class CampaignBannerTests : PromoScenario
{
    private bool IsOpen => Game.Shows<CampaignPopUpUI>();

    [Fact]
    public void ItKeepsItsSpacingAndStopsAtItsImpressionCap()
    {
        server.AddBanner("sale", spacing: 2, impressions: 2);

        // Spacing 2 puts it on launches 2 and 4; launch 6 would be next, but two impressions reach
        // the cap.
        Assert.Equal([2, 4], LaunchesWhere(6, () => IsOpen));
        Assert.Equal(2, Saved("CAMPAIGN_POPUP_MAX_IMPRESSION_sale"));
        // Six launches leave this at 4, so launches after the cap no longer add to it.
        Assert.Equal(4, Saved("CAMPAIGN_POPUP_OPEN_APP_COUNT"));
    }

    [Theory]
    [InlineData("https://store.test/own", 1)]
    [InlineData("file:///usr/bin/xterm", 0)]
    public void ATapIsTrackedAndCountsTowardsTheClickCapEvenIfItsLinkIsRefused(
        string link,
        int opened
    )
    {
        // The space and the ampersand in the id show that the tracked values are encoded and
        // arrive whole.
        var banner = server.AddBanner("a b&c", clicks: 1);
        (banner["click_url"], banner["image"]) = (link, server.Picture("plain.png"));
        Launch();

        Game.Tap(Game.Find("Picture"));

        Assert.False(IsOpen);
        Assert.Equal(Enumerable.Repeat(link, opened), Game.OpenedUrls);
        Assert.Equal(
            [
                ("appid", "app.a b&c"),
                ("campaignid", "c-a b&c"),
                ("adcreative_id", "a b&c"),
                ("count", "1"),
            ],
            Assert.Single(TrackedClicks)
        );
        Assert.DoesNotContain(
            server.Http.Requests.Last().Headers,
            header => header.Name == "bundleid"
        );
        Launch();
        // The one allowed click is spent, in the refused case too.
        Assert.False(IsOpen);
    }

    [Fact]
    public void TheBackKeyClosesItBeforeAnythingElseAndCountsNoClick()
    {
        server.AddBanner("sale");
        Launch();
        // The settings are opened while the banner is up; the back key must take the banner and
        // leave them.
        Game.OpenSettings();

        Game.Back();
        Game.Run(2);

        Assert.False(IsOpen || Game.Runtime.IsQuitting);
        Assert.True(Game.Shows<SettingUI>());
        Assert.Equal(1, Saved("CAMPAIGN_POPUP_MAX_IMPRESSION_sale"));
        Assert.Equal(0, Saved("CAMPAIGN_POPUP_MAX_CLICK_sale"));
    }

    [Fact]
    public void OneWhosePictureFailsNeitherOpensNorCounts()
    {
        server.AddBanner("sale");
        // The reply arrives but cannot be decoded as an image.
        server.Protocol.ServePicture("sale.png", new Reply("not a picture"));
        Launch();

        Assert.False(Overlay.IsCovering);
        Assert.Equal(0, Saved("CAMPAIGN_POPUP_MAX_IMPRESSION_sale"));
    }

    [Fact]
    public void EachBannerIsDrawnUntilItIsUsedUp()
    {
        // A click cap of 0 is reached before any click, so this one is never shown.
        server.AddBanner("spent", clicks: 0);
        server.AddBanner("one", impressions: 1);
        server.AddBanner("two", impressions: 2);

        // One impression plus two fill three launches, and the fourth has nothing left, whichever
        // banner is drawn first.
        Assert.Equal([1, 2, 3], LaunchesWhere(4, () => IsOpen));
        Assert.Equal(
            [0, 1, 2],
            ((string[])["spent", "one", "two"]).Select(id =>
                Saved($"CAMPAIGN_POPUP_MAX_IMPRESSION_{id}")
            )
        );
    }
}
