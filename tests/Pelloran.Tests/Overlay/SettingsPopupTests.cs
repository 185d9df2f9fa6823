/*
 * Tests the settings popup and the about popup it opens: their links, volume sliders and language.
 * The constructor gives the build a link for each button; tests then tap buttons, pass or fail the
 * parent gate, and look at the addresses the game handed over for opening, which are recorded.
 * Some tests restart the game, either to fetch links from a server or to see that a volume was
 * saved.
 */
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.Overlay;

public class SettingsPopupTests : OverlayScenario
{
    /// <summary>
    /// The store setting holds just the host; the path and the app's id are added to it.
    /// </summary>
    private const string StorePage =
        "https://store.test/store/apps/details?id=com.mellu.android.pelloran.free";

    /// <summary>
    /// The base class has already opened the game, so these links have to take effect without a
    /// restart.
    /// </summary>
    public SettingsPopupTests()
    {
        foreach (
            string name in (string[])["Store", "Facebook", "Youtube", "Twitter", "Zalo", "Website"]
        )
            game.Machine.Settings[$"Links:{name}"] = $"https://{name.ToLowerInvariant()}.test";
        game.Machine.Settings["Links:Hotline"] = "1900";
        game.Machine.Settings["Links:SupportMail"] = "help@mellu.test";
    }

    [Theory]
    [InlineData(false, Icon.Star, StorePage)]
    [InlineData(false, Icon.Friends, "https://facebook.test")]
    [InlineData(false, Icon.Video, "https://youtube.test")]
    [InlineData(false, Icon.News, "https://twitter.test")]
    [InlineData(false, Icon.Globe, "https://website.test")]
    [InlineData(false, Icon.Chat, "https://zalo.test")]
    [InlineData(false, Icon.Phone, "tel://1900")]
    [InlineData(false, Icon.Shield, "https://website.test/privacy")]
    [InlineData(
        false,
        Icon.Mail,
        "mailto:help@mellu.test?subject=Support%20for%20the%20app%20%5BPelloran%5D&body=Hello%2C%0AThank"
    )]
    [InlineData(true, Icon.Friends, "https://facebook.test")]
    [InlineData(true, Icon.Video, "https://youtube.test")]
    [InlineData(true, Icon.News, "https://twitter.test")]
    [InlineData(true, Icon.Globe, "https://website.test")]
    public void ALinkOpensOnceAndOnlyAfterARightAnswer(bool inAbout, Icon button, string address)
    {
        Component popup = game.OpenSettings();
        if (inAbout)
        {
            game.Tap(popup, Icon.Info);
            popup = game.Find<AboutUI>();
        }

        game.Tap(popup, button);
        // A wrong answer leaves the gate up with a new question, so it has to be closed by its
        // button before the link can be tried again.
        game.AnswerGate(right: false);
        game.Tap(game.Find<ParentGateUI>(), Icon.Close);
        Assert.Empty(game.OpenedUrls);

        game.Tap(popup, button);
        game.AnswerGate();

        // A prefix is compared because the mail address runs on with the rest of its body.
        Assert.StartsWith(address, Assert.Single(game.OpenedUrls));
        Assert.False(game.Shows<ParentGateUI>());
        Assert.True(popup.Owner.IsActive);
    }

    // The phone and two of the about popup's icons lie where the gate's answers come.
    [Theory]
    [InlineData(false, Icon.Phone, "tel://1900")]
    [InlineData(true, Icon.Friends, "https://facebook.test")]
    [InlineData(true, Icon.Video, "https://youtube.test")]
    [InlineData(true, Icon.News, "https://twitter.test")]
    [InlineData(true, Icon.Globe, "https://website.test")]
    public void NoRunOfTapsOnALinkGetsPastTheGateAndAGrownUpsRightAnswerOpensItOnce(
        bool inAbout,
        Icon button,
        string address
    )
    {
        Component popup = game.OpenSettings();
        if (inAbout)
        {
            game.Tap(popup, Icon.Info);
            popup = game.Find<AboutUI>();
        }

        game.RunOfTaps(
            game.PointOf(
                popup.Owner.GetAll<KitButton>().First(each => each.Owner.Name == $"{button}")
            )
        );
        // Gives a late opening time to show itself before the list is checked.
        game.Run(1);
        Assert.Empty(game.OpenedUrls);

        // The run of taps has left a gate open, and its current question is answered here.
        game.AnswerGate();
        Assert.StartsWith(address, Assert.Single(game.OpenedUrls));
    }

    [Theory]
    [InlineData(Icon.Friends, "fanpage", "https://fans.test", "https://fans.test")]
    [InlineData(Icon.Friends, "fanpage", "file:///usr/bin/xterm", null)]
    [InlineData(Icon.Phone, "hotline", "1800", "tel://1800")]
    [InlineData(Icon.Phone, "hotline", "1800\nxterm", null)]
    public void TheServersLinksReplaceTheBuildsAndPassTheSameCheck(
        Icon button,
        string key,
        string value,
        string? opened
    )
    {
        // The links are taken from the configuration even though its result reads "error", unlike
        // the offer to rate the app, which that result holds back.
        Configure("error", (key, value));

        game.Tap(game.OpenSettings(), button);
        game.AnswerGate();

        // Null stands for nothing opened. A refused value does not bring back the build's link:
        // the fanpage case with a file address opens nothing, although the build has a Facebook
        // link.
        Assert.Equal(opened, game.OpenedUrls.SingleOrDefault());
    }

    [Theory]
    [InlineData(Icon.Phone, "Links:Hotline")]
    [InlineData(Icon.Mail, "Links:SupportMail")]
    public void ANumberOrAddressThatTheBuildLacksIsReportedAsMissing(Icon button, string setting)
    {
        int missing = 0;
        game.Runtime.Urls.LinkMissing += () => missing++;
        // Blanked while the game runs, so the setting must be read no earlier than the tap.
        game.Machine.Settings[setting] = "";

        game.Tap(game.OpenSettings(), button);
        game.AnswerGate();

        // Reported once, after the gate was passed, with no address opened.
        Assert.Equal((1, 0), (missing, game.OpenedUrls.Count()));
    }

    [Fact]
    public void TheMusicSliderStopsStartsAndKeepsTheMusicsVolume()
    {
        MusicManager.Instance!.PlayTrack(MusicManager.MUSIC_TRACK.MENU);
        var settings = game.OpenSettings();
        var middle = game.PointOf(settings.musicSlider);

        // Dragging to the screen's left edge goes past the slider's end and so sets it to zero.
        game.Drag(middle, middle with { X = 0 });
        Assert.False(game.Sounds.IsAudible("menu"));
        Assert.Same(Icon.MusicOff.Sprite(), settings.icMusic.Sprite);

        game.Tap(middle);
        // The track must be heard again, at no more than the half that the slider's middle stands
        // for; the upper bound leaves a little tolerance.
        Assert.InRange(
            game.Sounds.Audible.Single(sound => sound.Clip.Name == "menu").Volume,
            0.01,
            0.51
        );

        // A new start shows that the value was saved and not just held in memory.
        game.Relaunch();
        Assert.Equal(0.5, game.OpenSettings().musicSlider.Value, 0.01);
    }

    [Fact]
    public void AButtonClicksOnceAsItGoesDownAtTheVolumeOfTheSoundSlider()
    {
        var settings = game.OpenSettings();
        // A tap lands on the slider's middle and sets it to half; clearing the log then drops
        // whatever sound that made.
        game.Tap(settings.soundSlider);
        game.Sounds.Clear();

        game.Press(game.PointOf(settings.tvAbout));
        // Checked before the release: the click has already played, at half volume. After the
        // release the popup is open and the log still holds one click.
        Assert.Equal(0.5, Assert.Single(game.Sounds.Played).Volume, 0.01);
        game.Release();

        Assert.True(game.Shows<AboutUI>());
        Assert.Equal(["click"], game.Sounds.Names);
        Assert.Equal(0.5, game.Machine.SavedPreferences().GetFloat("volume_soundfx"), 0.01);
    }

    [Theory]
    [InlineData(Language.Type.en, "Project manager:", "Pelloran © Mellu. All rights reserved.")]
    [InlineData(Language.Type.vi, "Quản lý dự án:", "Pelloran © Mellu. Bảo lưu mọi quyền.")]
    public void TheAboutPopupIsWhollyInTheGamesLanguage(
        Language.Type language,
        string credit,
        string rights
    )
    {
        // Set before the popup opens, so both texts are expected in this language from the start.
        Settings.instance.language.v = language;
        game.Tap(game.OpenSettings(), Icon.Info);

        var about = game.Find<AboutUI>();
        Assert.Contains(credit, about.tvCredit.Text);
        Assert.Contains(rights, about.tvCopyRight.Text);
    }

    [Fact]
    public void TheLanguageButtonSwitchesThePopupTheGateAndTheMail()
    {
        var settings = game.OpenSettings();

        // The game starts in English. One tap must translate the popup while it is open and show
        // the flag of the language now in use.
        game.Tap(settings.tvLanguage);
        Assert.Equal(
            ("Cài đặt", Icon.FlagVi.Sprite()),
            (settings.lbTitle.Text, settings.icLanguage.Sprite)
        );
        game.Tap(settings, Icon.Mail);
        Assert.True(game.Shows<Label>(label => label.Text == "Dành cho phụ huynh"));
        game.AnswerGate();
        // The address is percent-encoded, so it is decoded before the Vietnamese text and the line
        // break can be compared.
        Assert.Contains(
            "subject=Hỗ trợ ứng dụng [Pelloran]&body=Chào bạn,\n",
            Uri.UnescapeDataString(game.OpenedUrls.Single())
        );

        // The same popup is still there after the gate, and a second tap leads back to English.
        game.Tap(settings.tvLanguage);
        Assert.Equal("Setting", settings.lbTitle.Text);
    }
}
