/*
 * Checks how loud SoundManager plays, how many sounds it lets overlap and which clip it picks. The
 * test framework builds a new instance of the class for each case, so every case has its own empty
 * game and sound manager, and Dispose ends that game. Tests ask for sounds by name and then read
 * what was heard from game.Sounds.
 */
namespace Pelloran.Tests.Shell;

public sealed class SoundManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly SoundManager effects;

    public SoundManagerTests() => effects = game.Root.Child("Effects").Add<SoundManager>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A factor below 1 counts by its fifth power: 0.5 gives 0.03125. A factor above 1 simply
    /// multiplies, so 0.25 × 2.6 gives 0.65, and the result stops at 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(0.5, 1, 0.5)]
    [InlineData(1, 0.5, 0.03125)]
    [InlineData(0.25, 2.6, 0.65)]
    [InlineData(1, 2.6, 1)]
    public void The_level_comes_from_the_volume_and_the_factor(
        float volume,
        float factor,
        float level
    )
    {
        effects.SetVolume(volume);
        effects.Play("hit", factor);

        Assert.Equal(level, Assert.Single(game.Sounds.Audible).Volume, precision: 5);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 6)]
    public void A_name_overlaps_itself_five_times_unless_time_stands_still(
        float timeScale,
        int heard
    )
    {
        game.Runtime.Time.Scale = timeScale;
        for (var i = 0; i < 6; i++)
            effects.Play("hit");
        Assert.Equal(heard, game.Sounds.Count("hit"));

        // Once the clip has run out, its count must be back at zero, or the name would stay
        // blocked.
        game.Run(effects.soundMap["hit"].Length + 0.1);
        Assert.Equal(0, effects.currentlyPlayingCount["hit"]);
    }

    [Fact]
    public void Nothing_plays_for_an_unknown_name_at_volume_zero_or_with_every_channel_busy()
    {
        effects.Play("nosuch");
        Assert.Contains("SoundManager: Tried to play undefined sound: nosuch", game.Log.Lines);

        effects.SetVolume(0);
        effects.Play("hit");
        effects.SetVolume(1);
        effects.Setup();
        // Only 16 of the 20 are heard, one for each channel. Passing the sound itself instead of
        // its name avoids the limit of five for a name.
        for (var i = 0; i < 20; i++)
            effects.Play(effects.soundMap["slide"]);
        effects.Play("hit");

        Assert.Equal(Enumerable.Repeat("slide", 16), game.Sounds.Names);
        // Neither refused "hit" may leave a count behind, as that would use up its five places.
        Assert.Equal(0, effects.currentlyPlayingCount["hit"]);
    }

    /// <summary>
    /// German gets the English voice clip.
    /// </summary>
    [Theory]
    [InlineData(TYPE_LANGUAGE.VIETNAMESE, "voice/vi/onGoToFarm")]
    [InlineData(TYPE_LANGUAGE.GERMAN, "voice/en/onGoToFarm")]
    public void The_guide_speaks_the_current_language(TYPE_LANGUAGE language, string clip)
    {
        LanguageToolExtensions.LANGUAGE = language;
        effects.Play("onGoToFarm");

        Assert.Same(game.Runtime.Audio.Clip(clip), Assert.Single(game.Sounds.Played).Clip);
    }

    [Fact]
    public void The_click_is_silent_until_it_has_a_source_and_then_follows_the_effect_volume()
    {
        // Makes no sound, so the single one found below is the click that follows Build.
        AudioManager.instance.playClickButton();
        AudioManagerBehavior.Build(game.Root);
        effects.SetVolume(0.3f);
        AudioManager.instance.playClickButton();

        Assert.True(Assert.Single(game.Sounds.Played) is { Clip.Name: "click", Volume: 0.3f });
    }
}
