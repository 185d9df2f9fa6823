using SkiaSharp;

namespace Pelloran.Promo.Images.Cache;

[StoredIn("Images.Cache")]
public sealed class Success : ImageCache.State
{
    public readonly VO<SKImage?> texture = new();

    private Sprite? oldSprite;
    private SKImage? oldTexture;

    public override Type getType() => Type.Success;

    /// <summary>The one sprite that every widget of this address shows.</summary>
    public Sprite? getCommonSprite()
    {
        if (oldTexture != texture.v)
        {
            oldTexture = texture.v;
            oldSprite = oldTexture is null ? null : Sprite.FromImage("Download", oldTexture);
        }
        return oldSprite;
    }
}

public sealed class SuccessUpdate : UpdateBehavior<Success>
{
    protected override void Follow(Wiring wire, Success data) =>
        wire.Do(arrived: _ => data.findDataInParent<ImageLoader>()?.changeIndex.v += 1);
}
