using Pelloran.Promo.Images.Cache;
using SkiaSharp;

namespace Pelloran.Promo.Images;

/// <summary>One address and how its download stands. Putting it back to <see cref="Get"/> tries again.</summary>
[StoredIn("Images")]
public sealed class ImageCache : Data
{
    public readonly VO<string> url = new("");
    public readonly VD<State> state = new(new Get());

    /// <summary>The most pixels of any place that has asked for the picture; it is decoded to fit.</summary>
    internal SKSizeI fit;

    /// <summary>The download under way, which still takes a larger fit until its decode begins.</summary>
    internal WebRequest? download;

    public bool IsReady => state.v is Success;

    public bool HasFailed => state.v is Fail;

    /// <summary>
    /// Has the picture fit a place of so many pixels as well. One that came with fewer pixels than
    /// that place wants, from a file that has more, is downloaded again.
    /// </summary>
    internal void Ask(SKSizeI place)
    {
        var grown = new SKSizeI(
            Math.Max(fit.Width, place.Width),
            Math.Max(fit.Height, place.Height)
        );
        if (grown == fit)
            return;
        fit = grown;
        download?.PictureFit = fit;
        if (state.v is Success { texture.v: { } held } && !held.IsSharpIn(fit))
        {
            state.Put(new Get());
            held.Dispose();
        }
    }

    /// <summary>Ends a download with the picture that came, if one did.</summary>
    internal void Arrive(DecodedPicture? picture)
    {
        if (picture is null)
            state.Put(new Fail());
        // A larger place asked once its decode had begun.
        else if (!picture.IsSharpIn(fit))
        {
            picture.Dispose();
            state.Put(new Get());
        }
        else
            state.Put(new Success { texture = { v = picture } });
    }

    public abstract class State : Data
    {
        public enum Type
        {
            Get,
            Success,
            Fail,
        }

        public abstract Type getType();
    }
}

public sealed class ImageCacheUpdate : UpdateBehavior<ImageCache>
{
    protected override void Follow(Wiring wire, ImageCache data) =>
        wire.Slot(data.state).Run<GetUpdate>().Run<SuccessUpdate>().Run<FailUpdate>();
}
