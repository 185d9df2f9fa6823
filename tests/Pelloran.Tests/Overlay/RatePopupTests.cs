/*
 * Tests when the settings popup brings up the offer to rate the app. The constructor restarts the
 * game with a server configuration that asks for the offer; a helper then opens and closes the
 * settings repeatedly and returns the openings at which the offer appeared.
 */
namespace Pelloran.Tests.Overlay;

public class RatePopupTests : OverlayScenario
{
    public RatePopupTests()
    {
        game.Machine.Settings["Links:Store"] = "https://store.test";
        Configure("success", ("show_popup_rate_app", "1"));
    }

    [Fact]
    public void ItComesOnTheThirdSixthAndNinthOpeningAndOpeningTwiceCountsOnce()
    {
        Assert.Equal([3, 6, 9], OpeningsWithAnOffer(12));
        Assert.Equal(3, game.Machine.SavedPreferences().GetInt("KEY_NOTI_COUNT_OPEN_RATE"));
        Assert.Empty(game.OpenedUrls);
    }

    [Theory]
    [InlineData("success", "0")]
    [InlineData("error", "1")]
    public void ItStaysAwayUnlessTheServerAsksForIt(string result, string setting)
    {
        Configure(result, ("show_popup_rate_app", setting));

        Assert.Empty(OpeningsWithAnOffer(3));
    }

    [Fact]
    public void ItStaysAwayAfterFiveClosings()
    {
        // Four closings are on record, so the offer at the third opening is the fifth and the
        // sixth and ninth bring none.
        PopUpRateUI.CountOpenRate = 4;

        Assert.Equal([3], OpeningsWithAnOffer(9));
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void AnyStarEndsTheAskingAndThreeOrMoreOpenTheStoreThroughTheGate(int star, int opened)
    {
        // Uses up two openings, so the next one brings the offer.
        OpeningsWithAnOffer(2);
        game.OpenSettings();
        var row = game.Find<StarContainer>();

        game.Press(game.PointOf(row.btnStars[star - 1]));
        Assert.Equal(star, row.btnStars.Count(image => image.Sprite == row.showSprite));
        game.Release();
        game.Step();
        Assert.Empty(game.OpenedUrls);
        // Two stars raise no gate; three do, and the store opens after its right answer.
        if (game.Shows<ParentGateUI>())
            game.AnswerGate();
        game.Back();

        Assert.Equal(opened, game.OpenedUrls.Count());
        Assert.Empty(OpeningsWithAnOffer(6));
    }

    private List<int> OpeningsWithAnOffer(int openings)
    {
        var offered = new List<int>();
        for (int opening = 1; opening <= openings; opening++)
        {
            game.OpenSettings();
            // Opens them again while they are open. If this counted, the third opening would
            // already fall in round two.
            game.OpenSettings();
            if (game.Shows<PopUpRateUI>())
            {
                offered.Add(opening);
                game.Back();
            }
            game.Back();
        }
        return offered;
    }
}
