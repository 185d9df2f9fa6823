/*
 * Stores the language a player taps and goes straight on to the menu. On start, and again after a
 * tap, the toggle group is set to match the stored language.
 */
namespace Pelloran.Game.Menu;

/// <summary>Drives the scene that offers English and Vietnamese and then opens the menu.</summary>
public sealed class SelectLanguageScene : Component
{
    /// <summary>
    /// These indices must follow the order in which MenuScenes passes the choices to the
    /// ToggleGroup.
    /// </summary>
    private const int English = 0;
    private const int Vietnamese = 1;

    public ToggleGroup toggleLanguage = null!;

    public void SelectEnglishLanguage() => Select(TYPE_LANGUAGE.ENGLISH);

    public void SelectVietnameseLanguage() => Select(TYPE_LANGUAGE.VIETNAMESE);

    protected override void OnStart() => ShowChoice();

    private void Select(TYPE_LANGUAGE language)
    {
        Prefs.Instance.CheckSetupLanguage = true;
        // Stored before ShowChoice, which reads it back to pick the toggle.
        LanguageToolExtensions.LANGUAGE = language;
        ShowChoice();
        ScreenLoadManager.Instance.LoadLevelDirect(ScreenLoadManager.SCREEN_MENU);
    }

    private void ShowChoice() =>
        toggleLanguage.SelectedIndex =
            LanguageToolExtensions.LANGUAGE == TYPE_LANGUAGE.ENGLISH ? English : Vietnamese;
}
