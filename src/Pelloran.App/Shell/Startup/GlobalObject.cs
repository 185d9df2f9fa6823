/*
 * Builds the object tree that InitScene instantiates before the first scene. Build adds the
 * components to one root and its children, then the overlay and notice screens, and returns the
 * GlobalObject that it adds last. The order of the calls is the order of creation, so a component
 * that needs another must stand after it.
 */
using Pelloran.Account.Services;
using Pelloran.Account.Session;
using Pelloran.Game.Flow;
using Pelloran.Game.Gallery;
using Pelloran.Game.Runner;
using Pelloran.Promo;
using Pelloran.Promo.Images;
using Pelloran.Promo.Push;
using Pelloran.Promo.Push.OneSignalS;

namespace Pelloran.Shell.Startup;

/// <summary>The start-up object, which carries everything that lasts for the whole run.</summary>
public sealed class GlobalObject : Component
{
    /// <summary>
    /// InitScene loads the template by this name and skips the instantiation when the lookup yields
    /// null, so a mismatch raises no error there.
    /// </summary>
    public const string ResourceName = "GlobalObject";

    public static Template<GlobalObject> Template { get; } = new(Build);

    // Components are created in the order in which they stand here.
    private static GlobalObject Build(SceneObject root)
    {
        root.Add<KeepAcrossScenes>();
        root.Add<EventDispatcher>();
        root.Add<SettingsPref>();
        root.Add<SettingsUpdate>();
        root.Add<RegisterDictionary>();
        AudioManagerBehavior.Build(root);
        root.Child("SoundManager").Add<SoundManager>();
        root.Child("MusicManager").Add(new MusicManager { playOnStart = false });
        root.Child("ScreenManager").Add<ScreenManager>();
        root.Child("Analytics").Add<FirebaseIntegration>();
        // One lookup serves both games' pooled items: the gallery's dinosaur puzzle item and all
        // of the runner's templates.
        root.Child("Templates")
            .Add(
                new PoolTemplateLookupManager
                {
                    arrTemplateLookup = [GalleryDinosaurPuzzleItem.Pooled, .. RunnerPool.Templates],
                }
            );
        root.Child("FacebookLogin").Add<FacebookLogin>();
        root.Child("SavedSession").Add<AppDataPreferenceUpdate>();
        root.Child("Session").Add<AppDataUpdate>();

        root.Child("ImageLoader").Add<ImageLoaderUpdate>();
        // After the settings and the session, as its request names the country and the user.
        root.Child("Configuration").Add<CrossAdsManagerUpdate>();
        root.Child("Push").Add<OneSignalManagerUpdate>();
        root.Child("CloudMessaging").Add<FirebaseMessageManagerUpdate>();

        var overlay = root.ScreenRoot("Overlay", ScreenOrder.Overlay);
        // The same overlay serves as main UI and as the source of the size, so Global's width and
        // height are the overlay's and not the screen's pixels.
        root.Add(new GlobalUpdate { mainUI = overlay, getSizeUI = overlay });
        AppLoginUI.Template.Instantiate(overlay);
        PopupParentGate.Template.Instantiate(root);

        LoadingOverlay.Build(root.Child("ScreenLoadManager"));
        // Toasts is 300 against Overlay's 100 and Loading's 200, so notices stay visible above a
        // loading screen.
        var notices = root.ScreenRoot("Notices", ScreenOrder.Toasts);
        Toast.Build(notices);
        SystemToast.Build(notices);
        return root.Add<GlobalObject>();
    }
}
