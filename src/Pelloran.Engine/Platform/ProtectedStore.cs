using System.Security.Cryptography;
using System.Text;

namespace Pelloran.Engine.Platform;

/// <summary>
/// Secrets in the data folder, a file each, sealed with AES-GCM. The random key is held by the
/// system's key store or, where there is none, by a file that only its owner can read. The key
/// store, which may ask for a password, is left alone until there is a secret.
/// </summary>
public sealed class ProtectedStore(string folder, SafeFiles files, IKeyStore? keyStore)
{
    /// <summary>Holds the key on a system without a key store.</summary>
    public const string KeyFileName = "secrets.key";

    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeadSize = NonceSize + TagSize;

    private byte[]? key;

    private string KeyPath => Path.Combine(folder, KeyFileName);

    /// <summary>The file that holds a secret.</summary>
    public string PathOf(string name) => Path.Combine(folder, $"{name}.dat");

    /// <summary>A secret; empty when it is missing, was tampered with or has lost its key.</summary>
    public byte[] Read(string name)
    {
        try
        {
            var stored = SafeFiles.IsRegularFile(PathOf(name))
                ? File.ReadAllBytes(PathOf(name))
                : [];
            if (stored.Length <= HeadSize || (key ??= FindKey()) is not { } found)
                return [];
            var secret = new byte[stored.Length - HeadSize];
            using var cipher = new AesGcm(found, TagSize);
            cipher.Decrypt(
                stored.AsSpan(0, NonceSize),
                stored.AsSpan(HeadSize),
                stored.AsSpan(NonceSize, TagSize),
                secret,
                Encoding.UTF8.GetBytes(name)
            );
            return secret;
        }
        catch (Exception error)
            when (error is CryptographicException || SafeFiles.IsFileError(error))
        {
            return [];
        }
    }

    /// <summary>Replaces a secret, or erases it with an empty one. On failure it warns, and the old one stays.</summary>
    public bool Write(string name, byte[] secret)
    {
        try
        {
            // Erasing needs neither the key nor room on the disk. What is not a regular file holds no secret.
            if (secret.Length == 0)
            {
                if (SafeFiles.IsRegularFile(PathOf(name)))
                    File.WriteAllBytes(PathOf(name), []);
            }
            else
                files.Write(PathOf(name), Seal(name, secret), ownerOnly: true);
            return true;
        }
        catch (Exception error) when (SafeFiles.IsFileError(error))
        {
            Log.Warning($"Could not save {PathOf(name)}: {error.Message}");
            return false;
        }
    }

    private byte[] Seal(string name, byte[] secret)
    {
        var stored = new byte[HeadSize + secret.Length];
        RandomNumberGenerator.Fill(stored.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(key ??= FindKey() ?? MakeKey(), TagSize);
        cipher.Encrypt(
            stored.AsSpan(0, NonceSize),
            secret,
            stored.AsSpan(HeadSize),
            stored.AsSpan(NonceSize, TagSize),
            Encoding.UTF8.GetBytes(name)
        );
        return stored;
    }

    // The file comes first: what it sealed stays readable when the system gains a key store.
    private byte[]? FindKey() =>
        (SafeFiles.IsRegularFile(KeyPath) ? File.ReadAllBytes(KeyPath) : keyStore?.Read())
            is { Length: KeySize } found
            ? found
            : null;

    private byte[] MakeKey()
    {
        var made = RandomNumberGenerator.GetBytes(KeySize);
        if (File.Exists(KeyPath) || keyStore?.TryWrite(made) != true)
            files.Write(KeyPath, made, ownerOnly: true);
        return made;
    }
}
