/*
 * Checks what reaches the saved preferences, and what is read back, by two routes: Prefs, which
 * holds progress and first-run values, and SettingsPref, a component that ties Settings.instance
 * to the "Settings_" keys. A test that needs older data stores it in the machine before it first
 * touches Prefs.Instance or adds the component. Results are then read from SavedPreferences, or
 * from a fresh instance after Relaunch.
 */
namespace Pelloran.Tests.Shell;

public sealed class SettingsTests
{
    /// <summary>
    /// Only a stored code of 0 counts as current and keeps the music at 0.25. With no code, or with
    /// 5, the first-run volume of 1 replaces it.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(5, 1)]
    [InlineData(0, 0.25)]
    public void First_run_values_are_written_unless_the_version_code_is_current(
        int? versionCode,
        float music
    )
    {
        using var game = TestGame.Empty();
        game.Machine.Store(stored =>
        {
            stored.SetFloat("volume_music", 0.25f);
            if (versionCode is { } code)
                stored.SetInt("key_version_code", code);
        });

        Assert.Equal(music, Prefs.Instance.GetVolumeMusic());
        // The fallback of −1 tells a missing key from a stored 0.
        Assert.Equal(0, game.Machine.SavedPreferences().GetInt("key_version_code", -1));
    }

    [Fact]
    public void Progress_keys_start_at_their_first_run_values_and_survive_a_relaunch()
    {
        using var game = TestGame.Empty();
        var prefs = Prefs.Instance;
        Assert.Equal(
            (1, 165, -1, false),
            (prefs.GetVolumeSoundFx(), prefs.GetMaxEnergy(), prefs.MaxLevel, prefs.IsFoundNew)
        );
        // This equals the time stored at the first run only because the test clock stands still
        // until it is advanced.
        var installed = game.WallClock.GetLocalNow().DateTime;

        prefs.SetEnergy(40);
        prefs.CheckSetupLanguage = false;
        prefs.SetInt(Prefs.KEY_DINOSAUR_TUT, 2);
        // This text is no date, so GetDate is expected to answer with the present time, which is a
        // day after the install.
        prefs.SetString(Prefs.LAST_SHOW_AT, "the day before");
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Relaunch();

        // Fetched again, as the earlier instance belongs to the run that has ended.
        prefs = Prefs.Instance;
        Assert.Equal(
            (40, true, false),
            (prefs.GetMaxEnergy(), prefs.CheckSetupLanguage, prefs.CheckShowDinosaurTut)
        );
        Assert.Equal(installed, prefs.GetDate(Prefs.KEY_LAST_TIME_ADD_ENERGY));
        Assert.Equal(installed.AddDays(1), prefs.GetDate(Prefs.LAST_SHOW_AT));
    }

    [Fact]
    public void Stored_settings_are_loaded_and_the_device_gives_the_language_that_is_not_stored()
    {
        using var game = TestGame.Empty();
        game.Machine.Device.Language = SystemLanguage.Vietnamese;
        game.Machine.Store(stored =>
        {
            stored.SetInt("Settings_Music", 0);
            // A stored 2 must read as true, just as 1 would. Sound and endless mode have no key,
            // so they show their defaults of true and false.
            stored.SetInt("Settings_CanPause", 2);
        });

        game.Root.Add<SettingsPref>();

        var settings = Settings.instance;
        Assert.Equal(Language.Type.vi, settings.language.v);
        Assert.Equal(
            (true, false, true, false),
            (settings.sound.v, settings.music.v, settings.canPause.v, settings.endlessMode.v)
        );
    }

    [Fact]
    public void The_settings_changed_in_a_frame_are_written_with_one_save()
    {
        using var game = TestGame.Empty();
        var writer = game.Root.Add<SettingsPref>();
        Settings.instance.countryCode.v = "VN";
        game.Step();
        // A frame after the country code alone has changed, nothing has been saved.
        Assert.Equal(0, game.Machine.Files.Saves);

        Settings.instance.sound.v = false;
        Settings.instance.language.v = Language.Type.fr;
        game.Step(2);

        var saved = game.Machine.SavedPreferences();
        // Only changed settings get a key, so music has none. The fallback of −1 proves that the 0
        // for sound was really written; 254 is the number of French.
        Assert.Equal(
            (0, 254, false),
            (
                saved.GetInt("Settings_Sound", -1),
                saved.GetInt("Settings_Language"),
                saved.HasKey("Settings_Music")
            )
        );
        // Two changes make one save, after which the writer has switched itself off until there is
        // more to write.
        Assert.Equal((1, false), (game.Machine.Files.Saves, writer.Enabled));

        // No step is taken before the relaunch, so a change still waiting to be written must
        // survive the end of the run.
        Settings.instance.endlessMode.v = true;
        game.Relaunch();
        Assert.Equal(1, game.Machine.SavedPreferences().GetInt("Settings_EndlessMode"));
    }
}
