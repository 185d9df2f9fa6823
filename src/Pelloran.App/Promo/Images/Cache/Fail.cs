namespace Pelloran.Promo.Images.Cache;

/// <summary>No network, an error status, or bytes that are no picture. The cache never retries by itself.</summary>
[StoredIn("Images.Cache")]
public sealed class Fail : ImageCache.State
{
    public override Type getType() => Type.Fail;
}

public sealed class FailUpdate : UpdateBehavior<Fail>;
