/*
 * Loads the menu scene in the background while the logo plays, holds it inactive, and releases it
 * once. OnStart runs LoadScene, which fills pendingLoad; OnFrame starts the brand sound and counts
 * the time. The figure's Completed event, the time limit and a missing figure all lead to
 * OnFinish, which settles the language and then activates the pending load, or loads the menu
 * directly if there is none.
 */
using Pelloran.Engine.Figures;
using Pelloran.Game.Menu;

namespace Pelloran.Shell.Loading;

/// <summary>Prepares the menu behind the logo, and lets it in when the logo has played.</summary>
public sealed class SplashControl : Component
{
    private const float LongestSplash = 10;
    private const float BrandSoundDelay = 1.4f;

    public Figure? logoFigure;
    public AudioSource? melluAudio;

    private bool alreadyPlayAudio;
    private bool alreadyFinish;
    private float time;
    private SceneLoad? pendingLoad;

    protected override void OnCreate()
    {
        if (logoFigure is null)
            OnFinish();
        else
            logoFigure.Completed += _ => OnFinish();
    }

    protected override void OnStart() => Run(LoadScene());

    protected override void OnFrame()
    {
        updateAudio();
        // Past the limit this calls OnFinish again on later frames; alreadyFinish makes those
        // calls do nothing.
        if ((time += Time.Delta) >= LongestSplash)
            OnFinish();
    }

    private static void SettleLanguage()
    {
        var settings = Settings.instance;
        switch ((TYPE_LANGUAGE)Runtime.Current.Preferences.GetInt(Prefs.KEY_LANGUAGE, -1))
        {
            case TYPE_LANGUAGE.ENGLISH:
                settings.language.v = Language.Type.en;
                break;
            case TYPE_LANGUAGE.VIETNAMESE:
                settings.language.v = Language.Type.vi;
                break;
            default:
                // Any country but Vietnamese, including the initial Unknown, gives English.
                LanguageToolExtensions.LANGUAGE =
                    settings.ipAddressCountry.v == SystemLanguage.Vietnamese
                        ? TYPE_LANGUAGE.VIETNAMESE
                        : TYPE_LANGUAGE.ENGLISH;
                break;
        }
    }

    private IEnumerable<Wait> LoadScene()
    {
        yield return Wait.Frame;
        // If the splash ended during the wait, OnFinish has already loaded the menu, and a load
        // held inactive now would never be released.
        if (alreadyFinish)
            yield break;
        pendingLoad = Runtime.Scenes.LoadInBackground(ScreenLoadManager.SCREEN_MENU);
        pendingLoad.AllowActivation = false;
    }

    private void updateAudio()
    {
        // A missing figure gives null, which also counts as not above 0, so the sound waits for a
        // running track.
        if (alreadyPlayAudio || logoFigure?.TrackTime() is not > 0)
            return;
        alreadyPlayAudio = true;
        if (melluAudio is null)
            return;
        melluAudio.Volume = Runtime.Preferences.GetFloat(Prefs.KEY_VOLUME_SOUNDFX, 1);
        Log.Info($"sound volume: {melluAudio.Volume}");
        melluAudio.PlayDelayed(BrandSoundDelay);
    }

    private void OnFinish()
    {
        if (alreadyFinish)
            return;
        alreadyFinish = true;
        // The state and the language are set before the menu is let in, so that it can start with
        // them.
        MenuSceneManager.playAppNameState = MenuSceneManager.PlayAppNameState.Allow;
        SettleLanguage();
        if (pendingLoad is null)
            Runtime.Scenes.Load(ScreenLoadManager.SCREEN_MENU);
        else
            pendingLoad.AllowActivation = true;
    }
}
