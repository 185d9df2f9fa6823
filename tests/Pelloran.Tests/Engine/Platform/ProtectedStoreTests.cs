/*
 * Checks that ProtectedStore gives back what was written, and an empty result when the key is out
 * of reach or the stored bytes don't belong. Open() builds a new store each time over one folder
 * and one in-memory key store, so a secret read back came through what outlives a store. Between
 * openings, tests flip IsLocked or DiskFull to make a step fail.
 */
namespace Pelloran.Tests.Engine.Platform;

public sealed class ProtectedStoreTests : IDisposable
{
    private static readonly byte[] Secret = "open sesame"u8.ToArray();

    private readonly TestMachine machine = new();
    private readonly Keyring keyring = new();

    private string KeyFile => machine.PathOf(ProtectedStore.KeyFileName);

    public void Dispose() => machine.Dispose();

    [Fact]
    public void TheKeyStaysInTheKeyStoreWhichIsNotAskedWithoutNeed()
    {
        Assert.Empty(Open().Read("a"));
        // Nothing is stored under this name yet, so the empty answer must come without a key
        // lookup.
        Assert.Equal(0, keyring.Reads);
        Assert.True(Open().Write("a", Secret));
        Assert.False(File.Exists(KeyFile));

        keyring.IsLocked = true;
        Assert.Empty(Open().Read("a"));
        keyring.IsLocked = false;
        Assert.Equal(Secret, Open().Read("a"));
    }

    [Fact]
    public void WithoutAKeyStoreTheKeyIsInAFileOfTheOwners()
    {
        keyring.IsLocked = true;
        Assert.True(Open().Write("a", Secret));
        // While locked, the key store kept nothing, so even unlocked it answers null and the key
        // must come from the file.
        keyring.IsLocked = false;

        Assert.Equal(Secret, Open().Read("a"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(
                UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(KeyFile)
            );
    }

    [Fact]
    public void AFailedWriteKeepsTheOldSecretAndTamperingGivesNone()
    {
        var store = Open();
        store.Write("a", Secret);
        machine.Files.DiskFull = true;
        Assert.False(store.Write("a", [1]));
        Assert.Equal(Secret, Open().Read("a"));

        var stored = File.ReadAllBytes(store.PathOf("a"));
        // Unaltered bytes under another name must be refused too: a secret is bound to its name.
        File.WriteAllBytes(store.PathOf("b"), stored);
        stored[^1] ^= 1;
        File.WriteAllBytes(store.PathOf("a"), stored);
        Assert.All(["a", "b"], name => Assert.Empty(Open().Read(name)));
    }

    [Fact]
    public void APipeInThePlaceOfASecretOrOfTheKeyIsNeverOpened()
    {
        NamedPipe.Make(Open().PathOf("a"));
        NamedPipe.Make(KeyFile);
        // Locked, so that the key has to go to the file whose place a pipe holds.
        keyring.IsLocked = true;

        Assert.Empty(Open().Read("a"));
        Assert.True(Open().Write("a", []));
        Assert.True(Open().Write("a", Secret));
        Assert.Equal(Secret, Open().Read("a"));
    }

    private ProtectedStore Open() => new(machine.Folder, new SafeFiles(machine.Files), keyring);

    private sealed class Keyring : IKeyStore
    {
        private byte[]? held;

        public bool IsLocked { get; set; }
        public int Reads { get; private set; }

        public byte[]? Read()
        {
            Reads++;
            return IsLocked ? null : held;
        }

        public bool TryWrite(byte[] key)
        {
            // A refused write leaves the earlier key, which Read gives again after unlocking.
            held = IsLocked ? held : key;
            return !IsLocked;
        }
    }
}
