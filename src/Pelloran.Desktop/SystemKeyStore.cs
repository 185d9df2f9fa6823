using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Pelloran.Desktop;

/// <summary>The keyring on Linux, the keychain on macOS, and the user's data protection on Windows.</summary>
internal sealed class SystemKeyStore(string dataFolder) : IKeyStore
{
    private const string Service = "com.mellu.pelloran";

    /// <summary>Windows keeps the protected key in this file; elsewhere it is only a time stamp.</summary>
    private const string FileName = "secrets.keystore";

    public byte[]? Read() => Use(storage => storage.ReadData());

    // A store that is absent may take a write without a word, so the key is read back.
    public bool TryWrite(byte[] key) =>
        Use(storage =>
        {
            storage.WriteData(key);
            return storage.ReadData();
        })
            ?.SequenceEqual(key) == true;

    private byte[]? Use(Func<Storage, byte[]> action)
    {
        // Each data folder has its own key, so a trial run never replaces the player's.
        var folderId = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)));
        try
        {
            var where = new StorageCreationPropertiesBuilder(FileName, dataFolder)
                .WithMacKeyChain(Service, folderId)
                .WithLinuxKeyring(
                    Service,
                    MsalCacheHelper.LinuxKeyRingDefaultCollection,
                    "Pelloran",
                    new("purpose", "secrets"),
                    new("folder", folderId)
                );
            return action(Storage.Create(where.Build()));
        }
        catch (Exception error)
        {
            // No library, no session bus, a refused prompt: each system fails in its own way.
            Log.Info($"The system's key store is not available: {error.Message.Split('\n')[0]}");
            return null;
        }
    }
}
