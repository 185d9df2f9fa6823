using Pelloran.Promo.Images.Cache;

namespace Pelloran.Promo.Images;

/// <summary>One address and how its download stands. Putting it back to <see cref="Get"/> tries again.</summary>
[StoredIn("Images")]
public sealed class ImageCache : Data
{
    public readonly VO<string> url = new("");
    public readonly VD<State> state = new(new Get());

    public bool IsReady => state.v is Success;

    public bool HasFailed => state.v is Fail;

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
