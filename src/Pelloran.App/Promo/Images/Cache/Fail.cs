namespace Pelloran.Promo.Images.Cache;

/// <summary>No network, an error status, or bytes that are no picture. The cache never retries by itself.</summary>
[StoredIn("Images.Cache")]
public sealed class Fail : ImageCache.State
{
    /// <summary>The place for what is to follow the failure; nothing does, so it stays empty.</summary>
    public readonly VD<Sub> sub = new();

    public override Type getType() => Type.Fail;

    public abstract class Sub : Data
    {
        public enum Type
        {
            Cannot,
            RegetAfterTime,
        }

        public abstract Type getType();
    }
}

public sealed class FailUpdate : UpdateBehavior<Fail>;
