namespace Pelloran.Engine.Platform;

/// <summary>
/// What the store keeps of its file: all of it, unless it holds far more than the game writes.
/// Then it keeps the first and the last entries, up to a share of memory at each end, so that
/// entries added at one end leave the game's own at the other. The last are known only once the
/// file has been read to its end, so such a file is read twice, and nothing is made of the
/// entries between until then.
/// </summary>
internal sealed class KeptPreferences
{
    /// <summary>Bytes, about; the game's own entries fill a small part of one end.</summary>
    public const long EachEnd = 16 << 20;

    // Beside its characters: the key's and the text's headers, or a boxed number, and their slots.
    private const int EntrySize = 128;

    private const int OddKeysNamed = 10;

    private long firstSize;
    private int firstCount;
    private long restSize;

    /// <summary>The entries kept, in the order in which their keys first came, each with its last value.</summary>
    public OrderedDictionary<string, object> Values { get; } = [];

    /// <summary>How many entries held a value of neither kind or a key that is no text.</summary>
    public int OddCount { get; private set; }

    /// <summary>The keys of the first of those, null for a key that is no text.</summary>
    public List<string?> OddKeys { get; } = [];

    /// <summary>How many entries were let go between the first and the last.</summary>
    public int LeftOut { get; private set; }

    /// <summary>Takes the first entries, and measures the others.</summary>
    public IPreferenceEntries First => new FirstPass(this);

    /// <summary>Whether the file must be read again for its last entries.</summary>
    public bool HasRest => restSize > 0;

    /// <summary>Passes over the first entries and those between, and takes the last.</summary>
    public IPreferenceEntries Last => new LastPass(this);

    // Their lengths in the file, that both readings know, stand for those of the key and the text.
    private static long SizeOf(int keyLength, int valueLength) =>
        EntrySize + 2L * (keyLength + valueLength);

    private void Take(string? key, object? value)
    {
        if (key is not null && value is not null)
        {
            Values[key] = value;
            return;
        }
        if (OddCount++ < OddKeysNamed)
            OddKeys.Add(key);
    }

    private sealed class FirstPass(KeptPreferences kept) : IPreferenceEntries
    {
        public bool MayWant() => kept.restSize == 0;

        public bool Wants(int keyLength, int valueLength)
        {
            var size = SizeOf(keyLength, valueLength);
            if (kept.restSize == 0 && kept.firstSize + size <= EachEnd)
            {
                kept.firstSize += size;
                kept.firstCount++;
                return true;
            }
            kept.restSize += size;
            return false;
        }

        public void Take(string? key, object? value) => kept.Take(key, value);
    }

    private sealed class LastPass(KeptPreferences kept) : IPreferenceEntries
    {
        private int index;
        private long passed;

        public bool MayWant() => index >= kept.firstCount && kept.restSize - passed <= EachEnd;

        public bool Wants(int keyLength, int valueLength)
        {
            if (index++ < kept.firstCount)
                return false;
            if (kept.restSize - passed <= EachEnd)
                return true;
            passed += SizeOf(keyLength, valueLength);
            kept.LeftOut++;
            return false;
        }

        public void Take(string? key, object? value) => kept.Take(key, value);
    }
}
