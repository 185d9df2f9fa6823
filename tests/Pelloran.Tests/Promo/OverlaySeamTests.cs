/*
 * Stacks the campaign, more-games, message, banner, rating, settings and login popups on one home
 * screen and checks how they share the back key with the forced update. OpenEverything fills the
 * server before Launch and puts the rest on the overlay afterwards; DemandUpdate then changes the
 * reply the game already holds, so the update comes and goes without a new launch.
 */
using Pelloran.Account.Panels;
using Pelloran.Promo;
using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;
using Pelloran.Promo.Versions;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.Promo;

/// <summary>Promotion, the account and the settings on one home screen.</summary>
public class OverlaySeamTests : PromoScenario
{
    /// <summary>
    /// The order in which back presses must close them. A popup that OpenEverything adds needs its
    /// place here, or the press that closes it fails the test.
    /// </summary>
    private static readonly Type[] TopToBottom =
    [
        typeof(CampaignPopUpUI),
        typeof(MoreGamePopUpUI),
        typeof(MessageUI),
        typeof(ImageBannerUI),
        typeof(PopUpRateUI),
        typeof(SettingUI),
        typeof(BeforeLoginUI),
        typeof(ParentGateUI),
    ];

    /// <summary>
    /// Builds a new list on each read, so a stored copy stays as it was while the screen changes.
    /// </summary>
    private List<Type> Open => [.. Game.FindAll<IPopupView>().Select(view => view.GetType())];

    [Fact]
    public void EachBackPressClosesOnePopupAndTheMenuReturnsWithTheLoginChoiceGone()
    {
        OpenEverything();

        foreach (var popup in TopToBottom)
        {
            var before = Open;
            // The play button is hidden as long as the login choice is open: before the first
            // seven presses, but no longer before the eighth.
            Assert.Equal(before.Contains(typeof(BeforeLoginUI)), !ShowsButton(Icon.Play));
            Game.Back();
            Assert.Equal([popup], before.Except(Open));
        }

        Assert.False(Game.Runtime.IsQuitting);
    }

    [Fact]
    public void TheBackKeyLeavesAloneWhatTheForcedUpdateHides()
    {
        OpenEverything();
        Overlay.imageBanner.v = null;
        Game.Step();
        var before = Open;

        DemandUpdate("50");
        // One press for each open popup would empty the stack if the key reached it.
        foreach (var _ in before)
            Game.Back();
        DemandUpdate("");

        Assert.Equal(before, Open);
    }

    [Fact]
    public void TheForcedUpdateHoldsASceneAndStillWorksAfterAChangeOfScene()
    {
        server.Config["force_update_appversion"] = "50";
        Game.Machine.Settings["Links:Store"] = "https://store.test";
        Launch();

        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_GALLERY);
        Game.AwaitScene(ScreenLoadManager.SCREEN_GALLERY);
        Game.Run(3);
        Game.Back();
        Game.Run(3);
        // Without the update in front, the back press could have left the gallery.
        Assert.Equal(ScreenLoadManager.SCREEN_GALLERY, Game.Scene);

        ScreenLoadManager.Instance.LoadLevel(ScreenLoadManager.SCREEN_MENU);
        Game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        Game.Run(3);
        Game.Tap(Game.Find<ForceUpdateAppVersionUI>(), Icon.Download);

        Assert.Single(Game.OpenedUrls);
    }

    [Fact]
    public void AServersEndlessTextStaysInsideItsBox()
    {
        // 5,000 repeats of 16 characters make 80,000, with size tags that are never closed. The
        // same text reaches one label through the server and the other directly.
        var endless = string.Concat(Enumerable.Repeat("<size=9000>roar ", 5000));
        server.AddApp("bees")["title"] = endless;
        Launch();
        Game.Tap(Game.Find<BtnMoreGameUI>());
        Overlay.message.Put(new MessageUI.UIData { message = { v = endless } });
        Game.Run(0.3);

        Assert.All(
            [Game.Find<MessageUI>().tvMessage, Game.Find<MoreGameItemUI>().tvAppName],
            label => Assert.InRange(label.Layout.Size.Y, 1, label.Owner.Size.Y + 1)
        );
    }

    /// <summary>
    /// Needs a finished Launch, since it writes into the received reply. "50" raises the demand and
    /// an empty text withdraws it.
    /// </summary>
    private void DemandUpdate(string version)
    {
        CrossAdsManager.instance.Reply!.config.v!.force_update_appversion.v = version;
        Game.Run(0.3);
    }

    private void OpenEverything()
    {
        server.AddApp("bees");
        server.AddBanner("sale");
        var picture = server.Picture("news.png");
        Launch();
        Game.Find<BtnMoreGameUI>().onClickBtnMoreGame();
        Game.Find<HomeUI>().onClickBtnLogin();
        Overlay.isOpen.v = true;
        Game.OpenSettings().data!.popUpRate.Put(new PopUpRateUI.UIData());
        Overlay.imageBanner.Put(new ImageBannerUI.UIData { imgBanner = { v = picture } });
        Overlay.message.Put(new MessageUI.UIData());
        PromoServer.Settle(Game);
    }
}
