namespace Pelloran.Promo.Images.Cache;

[StoredIn("Images.Cache")]
public sealed class Success : ImageCache.State
{
    public readonly VO<DecodedPicture?> texture = new();

    /// <summary>A sharper copy for a larger place, on its way while this one stays on show.</summary>
    public readonly VD<Get> sharper = new();

    /// <summary>When a widget last let go of the picture, or when it came if none has shown it.</summary>
    internal long lastShown;

    private Sprite? oldSprite;
    private DecodedPicture? oldTexture;

    public override Type getType() => Type.Success;

    /// <summary>The one sprite that every widget of this address shows.</summary>
    public Sprite? getCommonSprite()
    {
        if (oldTexture != texture.v)
        {
            oldTexture = texture.v;
            oldSprite = oldTexture?.ToSprite("Download");
        }
        return oldSprite;
    }
}

public sealed class SuccessUpdate : UpdateBehavior<Success>
{
    protected override void Follow(Wiring wire, Success data)
    {
        wire.Do(arrived: _ => Arrive(data));
        // A sharper copy that takes the place of the picture is a download, and takes more room.
        wire.On(data.texture, () => Arrive(data));
    }

    private static void Arrive(Success picture)
    {
        if (picture.findDataInParent<ImageLoader>() is not { } loader)
            return;
        loader.changeIndex.v += 1;
        picture.lastShown = loader.Stamp();
        loader.MakeRoom(picture);
    }
}
