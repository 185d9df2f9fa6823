namespace Pelloran.Promo.Images;

/// <summary>What a view needs in order to show a downloaded picture, or to wait for one.</summary>
public static class RemoteImages
{
    /// <summary>A picture that keeps its shape in its place, with a stand-in until it is there.</summary>
    public static UrlImage UrlImage(this SceneObject parent, Place at, Sprite? standIn = null)
    {
        var image = parent.Image(standIn, at);
        image.SmoothEdges = true;
        return image.Owner.Add(new UrlImage { loadingSprite = standIn, failSprite = standIn });
    }

    /// <summary>Goes dirty whenever an entry of the image cache comes, goes or changes its state.</summary>
    public static void DirtyOnDownloads(this Wiring wire) =>
        wire.Slot(ImageLoader.instance.imageCaches)
            .DirtyOn(entry => entry.url, entry => entry.state);
}
