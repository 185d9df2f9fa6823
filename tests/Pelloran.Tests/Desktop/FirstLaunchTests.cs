/*
 * Checks what a first start shows, plays and saves on the way to the menu. One test steps the game
 * frame by frame; the others run it in a real window, compare its pictures with a glimpse of the
 * menu taken beforehand, and judge sound by counting the loud seconds in the recording.
 */
using Pelloran.Engine.Audio.Mixing;

namespace Pelloran.Tests.Desktop;

public class FirstLaunchTests
{
    /// <summary>
    /// Comes to 655 in whole-number division, so samples of 656 and up count as sound.
    /// </summary>
    private const int Audible = short.MaxValue / 50;
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    // The real window can only be sampled; here every single frame is seen.
    [Fact]
    public void NoFrameFromTheStartToTheMenuIsBlank()
    {
        using var game = TestGame.Launch(SplashScene.Name);
        game.Runtime.Resize(160, 90);
        game.Step();
        game.RunUntil(() =>
        {
            // Checked before the scene is compared, so the menu frame that ends the run must not
            // be blank either.
            Assert.False(Glimpse.Of(game).IsBlank, $"{game.Scene} shows a blank frame.");
            return game.Scene == ScreenLoadManager.SCREEN_MENU;
        });
    }

    [WindowFact]
    public void TheSplashLeadsToTheMenuWithSoundAndTheFirstRunKeysAreWritten()
    {
        var menu = Glimpse.OfScene(ScreenLoadManager.SCREEN_MENU);
        using var game = new RealGame();

        game.Launch();
        // Blank pictures pass only until the first drawn one; in the next wait a blank one fails
        // the test.
        game.AwaitPicture(picture => !new Glimpse(picture).IsBlank);
        game.AwaitPicture(picture =>
        {
            var seen = new Glimpse(picture);
            Assert.False(seen.IsBlank);
            return seen.LooksLike(menu);
        });
        // No effect lasts this long.
        game.Await(() => SoundingSeconds(game) > 4);

        Assert.Equal(0, game.Close());
        Assert.Empty(game.Process.Output.Concat(game.Process.Errors));
        var saved = game.Machine.SavedPreferences();
        // A missing key reads as NaN, which equals none of these numbers, so even the 0 shows that
        // its key was written.
        Assert.Equal(
            [0, 1, 1, 165, -1, 1],
            new[]
            {
                "key_version_code",
                "volume_music",
                "volume_soundfx",
                "key_energy",
                "key_max_level",
                "KEY_FIRSTTIME_OPEN_APP",
            }.Select(key => saved.GetFloat(key, float.NaN))
        );
        Assert.True(saved.HasKey("key_last_time_add_energy"));
    }

    [WindowFact]
    public void WithTheMusicTurnedDownTheMenuIsSilentUntilAButtonClicks()
    {
        var menu = Glimpse.OfScene(ScreenLoadManager.SCREEN_MENU);
        using var game = new RealGame();
        game.Machine.WithSave(_ => Prefs.Instance.SetVolumeMusic(0));
        game.Machine.Store(preferences => preferences.SetFloat(SettingsPref.MusicKey, 0));

        game.Launch("--scene", ScreenLoadManager.SCREEN_MENU);
        game.AwaitPicture(picture => new Glimpse(picture).LooksLike(menu));
        Assert.Equal(0, SoundingSeconds(game));

        game.Click(1206, 74);
        game.Await(() => SoundingSeconds(game) > 0);
    }

    private static int SoundingSeconds(RealGame game)
    {
        // Cut into pieces of one second, the last perhaps shorter: 2.5 seconds of steady sound
        // count as 3. One loud sample is enough for a piece.
        var recorded = game.RecordedSound();
        var sounding = 0;
        for (var start = 0; start < recorded.Length; start += Second)
        {
            var second = recorded[start..Math.Min(start + Second, recorded.Length)];
            if (second.ContainsAnyInRange((short)(Audible + 1), short.MaxValue))
                sounding++;
        }
        return sounding;
    }
}
