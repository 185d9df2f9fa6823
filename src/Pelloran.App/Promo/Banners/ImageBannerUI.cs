/*
 * Shows a picture with a link and stays hidden until the picture is downloaded. Redraw runs when
 * either address changes or downloads progress; it then shows the content, keeps it hidden, or
 * gives up the overlay's slot if the download failed. Tapping opens the link and closes, which
 * empties the same slot.
 */
using Pelloran.Promo.Images;

namespace Pelloran.Promo.Banners;

/// <summary>The banner of a push message. Until its picture is there it shows nothing and takes no press.</summary>
[StoredIn("CrossAdsS")]
public sealed class ImageBannerUI : UIBehavior<ImageBannerUI.UIData>, IPopupView
{
    public static readonly Template<ImageBannerUI> Template = new(root =>
        root.Add(new ImageBannerUI(root))
    );

    public readonly UrlImage image;
    public readonly SceneObject contentContainer;

    private ImageBannerUI(SceneObject root)
    {
        root.Place = Place.Full;
        // Only this child starts inactive. The component sits on the root, so it is not switched
        // off along with the content it has to reveal.
        contentContainer = new SceneObject("Content", root, active: false);
        image = contentContainer.Banner(onClickBtnOpen, onClickBtnClose);
    }

    public void onClickBtnOpen()
    {
        if (data is null)
            return;
        Runtime.Urls.Open(data.imgBannerLink.v);
        onClickBtnClose();
    }

    public void onClickBtnClose()
    {
        // Without an overlay above it there is no slot to empty, so the press does nothing, not
        // even a click sound.
        if (data?.findDataInParent<AppLoginUI.UIData>() is not { } overlay)
            return;
        AudioManager.instance.playClickButton();
        overlay.imageBanner.v = null;
    }

    protected override void Follow(Wiring wire, UIData data)
    {
        wire.DirtyOn(data.imgBanner, data.imgBannerLink);
        wire.DirtyOnDownloads();
    }

    protected override void Redraw(UIData data)
    {
        image.setUrl(data.imgBanner.v);
        var entry = ImageLoader.instance.findImageCache(data.imgBanner.v);
        // A picture that the cache has no entry for gives null here and counts as not ready.
        var isReady = entry is { IsReady: true };
        // Animates only on the change from hidden to shown; otherwise each later redraw would
        // replay it.
        if (isReady && !contentContainer.Active)
            contentContainer.PopIn();
        contentContainer.Active = isReady;

        // Left in its slot, a banner that will never be seen would still swallow a back press.
        if (entry is { HasFailed: true })
            data.findDataInParent<AppLoginUI.UIData>()?.imageBanner.v = null;
    }

    public sealed class UIData : Data
    {
        public readonly VO<string> imgBanner = new("");
        public readonly VO<string> imgBannerLink = new("");

        public bool processEvent(KeyEvent e) => this.CloseOnBack(e);
    }
}
