/*
 * Checks which popup opens by itself when the configuration is loaded before the game allows
 * popups. The runs begin in a blank scene, and the tests then put up the home screen and set
 * canForceOpenLogin by hand, since the order of these two steps decides the outcome.
 */
using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;
using Pelloran.Promo.Versions;

namespace Pelloran.Tests.Promo;

/// <summary>The usual order of things: the configuration is there before the game allows popups.</summary>
public class EarlyConfigurationTests() : PromoScenario(TestGame.BlankScene)
{
    [Theory]
    [InlineData(typeof(ForceUpdateAppVersionUI))]
    [InlineData(typeof(CampaignPopUpUI))]
    [InlineData(typeof(MoreGamePopUpUI))]
    public void APopupWaitsUntilPopupsAreAllowed(Type popup)
    {
        Game.Runtime.Preferences.SetInt("COUNT_SHOW_CROSS_AD_POPUP", 2);
        server.AddApp("bees");
        server.Config["show_popup_mellu_library"] = "1";
        // The cases build up to show precedence: the grid opens with only an app, a banner goes
        // before the grid, and a forced update before both.
        if (popup != typeof(MoreGamePopUpUI))
            server.AddBanner("sale");
        if (popup == typeof(ForceUpdateAppVersionUI))
            server.Config["force_update_appversion"] = "50";
        Launch();
        Overlay.mainUISub.Put(new HomeUI.UIData());
        Game.Run(2);
        Assert.False(Overlay.IsCovering);

        Overlay.canForceOpenLogin.v = true;
        PromoServer.Settle(Game);
        Game.Run(1.5);

        Assert.True(Game.Shows<Component>(view => view.GetType() == popup));
        // Only a banner that was really shown counts an impression, not one that the update pushed
        // aside.
        Assert.Equal(
            popup == typeof(CampaignPopUpUI) ? 1 : 0,
            Saved("CAMPAIGN_POPUP_MAX_IMPRESSION_sale")
        );
    }

    [Fact]
    public void ARunThatIsAwayFromHomeAtThatMomentGetsNoAutoOpening()
    {
        Game.Runtime.Preferences.SetInt("COUNT_SHOW_CROSS_AD_POPUP", 2);
        server.AddApp("bees");
        server.Config["show_popup_mellu_library"] = "1";
        Launch();
        Overlay.canForceOpenLogin.v = true;
        Game.Step(3);

        Overlay.mainUISub.Put(new HomeUI.UIData());
        Game.Run(2);

        Assert.False(Overlay.IsCovering);
        // The counter keeps its starting value, so the missed opening isn't used up.
        Assert.Equal(2, Saved("COUNT_SHOW_CROSS_AD_POPUP"));
    }
}
