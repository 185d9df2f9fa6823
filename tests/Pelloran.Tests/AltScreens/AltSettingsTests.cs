/*
 * Drives the alternative settings screen in a running game and checks that its entries reach the
 * shared Settings and survive a relaunch. Other tests cover the language choice, the order in
 * which going back closes the panels, and the links. The screen draws a data node and passes input
 * on to it, so unbinding the node silences the screen while the node keeps its state. Each test
 * opens its own game and finds the screen through Screen, and must find it again after a relaunch.
 */
using Pelloran.AltScreens;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.AltScreens;

public sealed class AltSettingsTests
{
    private const string Scene = "AltSettings";

    [Fact]
    public void EntriesChangeTheSharedSettingsWhichAreKeptAndSilenceNothing()
    {
        using var game = TestGame.Open(Scene);
        var screen = Screen(game);
        // Taken first, to show that switching sound and music off leaves the stored volumes alone.
        var volumes = (Prefs.Instance.GetVolumeSoundFx(), Prefs.Instance.GetVolumeMusic());
        Assert.Equal(("On", "On"), (screen.tvSoundState.Text, screen.tvMusicState.Text));

        game.Tap(screen, Icon.SoundOn);
        game.Tap(screen.tgEndlessMode);
        // In the order of Flags: sound, music, pause, endless mode. Sound has gone off and endless
        // mode on; the other two are untouched.
        Assert.Equal((false, true, false, true), Flags());
        Assert.Equal(("Off", "On"), (screen.tvSoundState.Text, screen.tvMusicState.Text));
        Assert.Same(screen.spriteSoundOff, screen.icSound.Sprite);

        game.Tap(screen, Icon.MusicOn);
        game.Tap(screen.tgCanPause);
        Assert.Equal(volumes, (Prefs.Instance.GetVolumeSoundFx(), Prefs.Instance.GetVolumeMusic()));
        Assert.Empty(game.Log.Errors);

        game.Relaunch();
        game.AwaitScene(Scene);
        // The relaunch has made a new screen, so the old reference is of no more use.
        screen = Screen(game);
        Assert.Equal((false, false, true, true), Flags());
        Assert.True(screen.tgCanPause.IsOn && screen.tgEndlessMode.IsOn);
        Assert.Same(screen.spriteMusicOff, screen.icMusic.Sprite);

        static (bool, bool, bool, bool) Flags()
        {
            var shared = Settings.instance;
            return (shared.sound.v, shared.music.v, shared.canPause.v, shared.endlessMode.v);
        }
    }

    [Fact]
    public void ALanguageChosenRedrawsEveryOpenScreenButLeavesTheScenesLanguage()
    {
        using var game = TestGame.Open(Scene);
        var screen = Screen(game);
        screen.onClickBtnHelp();
        screen.onClickBtnCredit();
        screen.onClickBtnLanguage();
        game.Run(0.5);
        var choice = game.Find<ChooseLanguageUI>();
        // The language in use cannot be chosen again.
        Assert.False(choice.btnEnglish.Interactable);

        game.Tap(choice, Icon.FlagVi);

        Assert.Equal(Language.Type.vi, Settings.instance.language.v);
        // The scenes keep a language of their own, which this choice must not change.
        Assert.Equal(TYPE_LANGUAGE.ENGLISH, LanguageToolExtensions.LANGUAGE);
        Assert.True(choice.btnEnglish.Interactable && !choice.btnVietnamese.Interactable);
        Assert.Equal(
            ("Cấu hình", "Tiếng Việt"),
            (screen.lbTitle.Text, screen.tvLanguageState.Text)
        );
        Assert.Equal("HƯỚNG DẪN CHƠI", game.Find<HelpUI>().lbTitle.Text);
        Assert.Equal("Hãy gặp đội của chúng tôi:", game.Find<CreditUI>().tvMeetOurTeam.Text);

        // German has no button here, and the screen treats it as English, in its label as in its
        // buttons.
        Settings.instance.language.v = Language.Type.de;
        game.Step();
        Assert.Equal("English", screen.tvLanguageState.Text);
        Assert.True(choice.btnVietnamese.Interactable && !choice.btnEnglish.Interactable);
    }

    [Fact]
    public void BackClosesLanguageThenHelpThenCreditAndOnlyThenLeaves()
    {
        using var game = TestGame.Open(Scene);
        var screen = Screen(game);
        screen.onClickBtnHelp();
        screen.onClickBtnLanguage();
        // Asking twice must not open a second panel, as Assert.Single checks below.
        screen.onClickBtnLanguage();
        // Opened last but closed last too: the order of closing goes by the kind of panel, not by
        // when it was opened.
        screen.onClickBtnCredit();
        Assert.Single(game.FindAll<ChooseLanguageUI>());

        // An ordinary key closes nothing.
        game.Hit(Key.A);
        Assert.Equal((true, true, true), Open());
        game.Back();
        Assert.Equal((false, true, true), Open());
        game.Back(Key.Backspace);
        Assert.Equal((false, false, true), Open());
        game.Back();
        Assert.Equal((false, false, false), Open());
        // Gives a change of scene time to happen, which shows that the last step back closed the
        // credits and did no more.
        game.Run(3);
        Assert.Equal(Scene, game.Scene);

        game.Back();
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);

        (bool, bool, bool) Open() =>
            (game.Shows<ChooseLanguageUI>(), game.Shows<HelpUI>(), game.Shows<CreditUI>());
    }

    [Fact]
    public void AnUnboundScreenTakesNoKeysAndWritesNoSwitchAndReopensWhereItWas()
    {
        using var game = TestGame.Open(Scene);
        var screen = Screen(game);
        // Kept so that the same node, with its help still open, can be bound again later.
        var node = screen.data!;
        game.Tap(screen, Icon.Help);

        screen.setData(null);
        game.Tap(screen.tgCanPause);
        Assert.False(game.Shows<HelpUI>());
        Assert.False(node.processEvent(new(Key.Escape, IsDown: false)));
        // The switch itself has moved, but with no node bound the shared setting has not followed
        // it.
        Assert.True(screen.tgCanPause.IsOn && !Settings.instance.canPause.v);

        // Help comes back without a tap, because the node still holds it. Closing it from the
        // panel then clears it there.
        screen.setData(node);
        game.Run(0.5);
        game.Tap(game.Find<HelpUI>(), Icon.Back);
        Assert.Null(node.help.v);
    }

    [Fact]
    public void LinksOpenTheirOwnAddressesWithoutAGate()
    {
        var machine = new TestMachine();
        // Ends in an open query, to which the game adds its own app identifier. Both addresses are
        // set before the game opens on this machine.
        machine.Settings["Links:AltStoreDetails"] = "https://store.example/store/apps/details?id=";
        machine.Settings["Links:AltPrivacyPolicy"] = "https://maker.example/privacy-policy/";
        using var game = TestGame.Open(Scene, machine);
        var screen = Screen(game);

        game.Tap(screen, Icon.Star);
        game.Tap(screen, Icon.Shield);

        Assert.Equal(
            [
                $"https://store.example/store/apps/details?id={game.Runtime.Device.AppIdentifier}",
                "https://maker.example/privacy-policy/",
            ],
            game.OpenedUrls
        );
    }

    private static SettingsUI Screen(TestGame game)
    {
        // Gives the screen a second to be set up before it is looked for.
        game.Run(1);
        return game.Find<SettingsUI>();
    }
}
