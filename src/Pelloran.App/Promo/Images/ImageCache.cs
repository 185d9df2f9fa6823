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
    /// that place wants, from a file that has more, is downloaded again; it stays on show until the
    /// sharper copy is there, and for good if that fails.
    /// </summary>
    internal void Ask(SKSizeI place)
    {
        var grown = Larger(fit, place);
        if (grown == fit)
            return;
        fit = grown;
        download?.PictureFit = fit;
        Sharpen();
    }

    /// <summary>Ends a download with the picture that came, if one did.</summary>
    internal void Arrive(DecodedPicture? picture)
    {
        if (state.v is not Success shown)
            state.Put<State>(
                picture is null ? new Fail() : new Success { texture = { v = picture } }
            );
        else
        {
            shown.sharper.v = null;
            if (picture is null)
                return;
            var old = shown.texture.v;
            shown.texture.v = picture;
            old?.Dispose();
        }
        // A larger place asked once its decode had begun.
        Sharpen();
    }

    internal static SKSizeI Larger(SKSizeI one, SKSizeI other) =>
        new(Math.Max(one.Width, other.Width), Math.Max(one.Height, other.Height));

    private void Sharpen()
    {
        if (
            state.v is Success { texture.v: { } held, sharper.v: null } shown
            && !held.IsSharpIn(fit)
        )
            shown.sharper.Put(new Get());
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
        wire.Slot(data.state)
            .Run<GetUpdate>()
            .Run<SuccessUpdate>()
            .Run<FailUpdate>()
            .As<Success>()
            .Slot(shown => shown.sharper)
            .Run<GetUpdate>();
}
