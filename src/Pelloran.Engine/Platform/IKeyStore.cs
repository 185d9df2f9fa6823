namespace Pelloran.Engine.Platform;

/// <summary>The operating system's safe place for the app's one encryption key.</summary>
public interface IKeyStore
{
    /// <summary>The key; null when there is none or the store cannot be reached.</summary>
    byte[]? Read();

    /// <summary>False when the store did not take the key.</summary>
    bool TryWrite(byte[] key);
}
