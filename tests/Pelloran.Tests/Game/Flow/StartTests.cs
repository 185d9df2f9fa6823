/*
 * Checks what the game settles at its start: stored progress, the first-launch mark and the
 * language. Each test opens a scene, then relaunches the same game to see what has lasted.
 */
using Pelloran.Game.Flow;
using Pelloran.Game.Menu;

namespace Pelloran.Tests.Game.Flow;

public class StartTests
{
    /// <summary>
    /// Stored progress is only ever lowered. With 0, 1 and 3 done the gap is at 2, so a stored 3
    /// becomes 1, while a stored 1 stays 1 although 2 is done. With nothing done the level is -1,
    /// but the page stops at 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4, -1, 0)]
    [InlineData(new[] { 0, 1, 3 }, 3, 1, 1)]
    [InlineData(new[] { 0, 1, 2 }, 1, 1, 1)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 }, 9, 9, 9)]
    public void ProgressIsPulledBackToTheFirstGap(
        int[] done,
        int stored,
        int maxLevel,
        int lastPage
    )
    {
        var machine = new TestMachine().WithSave(save =>
        {
            save.WithFound(done);
            Prefs.Instance.MaxLevel = Prefs.Instance.LastPageMenu = stored;
        });
        using var game = TestGame.Open("MenuScene", machine);

        Assert.Equal((maxLevel, lastPage), (Prefs.Instance.MaxLevel, Prefs.Instance.LastPageMenu));
        Assert.True(Registry.isFirstTimeOpen);
        game.Relaunch();
        game.AwaitScene("MenuScene");
        Assert.False(Registry.isFirstTimeOpen);
    }

    // English is selected already, and must still answer a tap.
    [Theory]
    [InlineData("FlagEn", TYPE_LANGUAGE.ENGLISH)]
    [InlineData("FlagVi", TYPE_LANGUAGE.VIETNAMESE)]
    public void AFlagChoosesTheLanguageAndOpensTheMenu(string flag, TYPE_LANGUAGE language)
    {
        using var game = TestGame.Open("SelectLanguage");
        game.Tap(game.Find(flag));

        Assert.True(game.Shows<IntroScreenManager>());
        game.Relaunch();
        game.AwaitScene("SelectLanguage");
        Assert.Equal(
            (true, language),
            (Prefs.Instance.CheckSetupLanguage, LanguageToolExtensions.LANGUAGE)
        );
        Assert.True(game.Find(flag).Get<Toggle>()!.IsOn);
    }
}
