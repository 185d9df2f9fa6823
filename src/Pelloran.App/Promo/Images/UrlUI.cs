namespace Pelloran.Promo.Images;

/// <summary>A picture that is given an address, and is drawn by the image cache from then on.</summary>
public abstract class UrlUI : Component
{
    public Sprite? loadingSprite;
    public Sprite? failSprite;

    /// <summary>An empty address leaves the widget as it is.</summary>
    public void setUrl(string? url) => ImageLoader.instance.addImageSet(this, url);

    /// <summary>Lets go of the address and shows the failure picture.</summary>
    public void Clear()
    {
        ImageLoader.instance.removeImageSet(this);
        setSprite(failSprite);
    }

    public abstract void setSprite(Sprite? sprite);

    protected override void OnDestroyed() => ImageLoader.instance.removeImageSet(this);
}

/// <summary>Shows the picture on its object's <see cref="Image"/>.</summary>
public sealed class UrlImage : UrlUI
{
    public override void setSprite(Sprite? sprite) => Owner.Get<Image>()?.Sprite = sprite;
}

/// <summary>Shows the picture on its object's <see cref="SpriteRenderer"/>.</summary>
public sealed class UrlSprite : UrlUI
{
    public override void setSprite(Sprite? sprite) => Owner.Get<SpriteRenderer>()?.Sprite = sprite;
}
