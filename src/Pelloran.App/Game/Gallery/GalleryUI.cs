/*
 * Passes the scene's way back to the screen manager, which ignores it while locked.
 */
using Pelloran.Game.UI;

namespace Pelloran.Game.Gallery;

public sealed class GalleryUI : SceneBridge<GalleryUI.UIData>
{
    public GalleryScreenManager? galleryScreenManager;

    protected override void GoBack() => galleryScreenManager?.BackToHome();

    public sealed class UIData : SceneBridgeData;
}
