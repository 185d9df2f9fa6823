using System.Text;
using System.Text.Json;

namespace Pelloran.Engine.Platform;

/// <summary>
/// Reads the store's file once through, checking that it is one JSON object, at a cost that
/// follows its length whatever it holds. Each key and each value of the object is judged by
/// itself: one too long to keep is left out wherever it lies in the file, and only one that can
/// be kept takes memory, once it has been checked as the file is scanned.
/// </summary>
internal sealed partial class PreferencesReader(TextReader text)
{
    private const int LongestText = Preferences.LongestText;

    // The longest text with every character escaped as \uXXXX, within its quotes.
    private const int LongestTextInFile = 6 * LongestText + 2;

    /// <summary>How many characters of the file are taken in at a time.</summary>
    internal const int ChunkChars = 16 << 10;
    private const int FirstRoom = 64 << 10;

    private IPreferenceEntries entries = null!;

    // The key or the value being scanned, as far as it is kept.
    private byte[] kept = new byte[FirstRoom];
    private int keptLength;
    private long tokenLength;
    private long longest;
    private bool isWanted;

    private string? key;
    private int keyLength;

    /// <summary>
    /// The bytes looked at so far: each of the file's once as it is scanned, and each of a key or a
    /// value that is kept once more as it is decoded.
    /// </summary>
    public long Examined { get; private set; }

    /// <summary>
    /// Offers each entry of the file's object, in order, and gives those wanted: a key that cannot
    /// be kept is null, and so is a value that is not a text or a finite number that can be. Throws
    /// a <see cref="JsonException"/> when the file holds anything but one JSON object.
    /// </summary>
    public void Read(IPreferenceEntries entries)
    {
        this.entries = entries;
        var encoder = Encoding.UTF8.GetEncoder();
        var chars = new char[ChunkChars];
        var bytes = new byte[Encoding.UTF8.GetMaxByteCount(ChunkChars)];
        int count;
        do
        {
            count = text.Read(chars);
            var length = encoder.GetBytes(chars, 0, count, bytes, 0, flush: count == 0);
            Scan(bytes.AsSpan(0, length));
            Examined += length;
        } while (count > 0);
        if (expected != Next.Nothing)
            throw new JsonException(
                expected == Next.Object ? NoObject : "It ends before its object does."
            );
    }

    /// <summary>A key begins, or a text or a number that is the value of one.</summary>
    private void BeginEntryPart(bool isKey, long longestInFile)
    {
        if (isKey)
            isWanted = entries.MayWant();
        (keptLength, tokenLength, longest) = (0, 0, longestInFile);
    }

    private void Keep(ReadOnlySpan<byte> part)
    {
        tokenLength += part.Length;
        if (!isWanted || tokenLength > longest)
            return;
        if (tokenLength > kept.Length)
            Array.Resize(ref kept, (int)Math.Min(longest, Math.Max(tokenLength, 2L * kept.Length)));
        part.CopyTo(kept.AsSpan(keptLength));
        keptLength += part.Length;
    }

    // Whether the key or the value fits in what is kept, whether or not it is wanted, so that
    // both readings of a long file measure each entry alike.
    private bool Fits => tokenLength <= longest;

    private void EndKey()
    {
        // A key or a value that cannot be kept takes no room.
        keyLength = Fits ? (int)tokenLength - 2 : 0;
        key = isWanted && Fits ? KeptText() : null;
    }

    /// <summary>A value ends: a text or a number, or a literal or a nested value, neither kind.</summary>
    private void EndValue(Token kind)
    {
        var fits = kind is Token.Text or Token.Number && Fits;
        var length = fits ? (int)tokenLength - (kind == Token.Text ? 2 : 0) : 0;
        if (!entries.Wants(keyLength, length))
            return;
        if (!(isWanted && fits))
            entries.Take(key, null);
        else if (kind == Token.Text)
            entries.Take(key, KeptText());
        else
            entries.Take(key, KeptNumber());
    }

    private string? KeptText()
    {
        Examined += keptLength;
        var reader = new Utf8JsonReader(kept.AsSpan(0, keptLength));
        reader.Read();
        // Three bytes make one character at most, and an escape six.
        if (reader.ValueSpan.Length > (reader.ValueIsEscaped ? 6 : 3) * LongestText)
            return null;
        try
        {
            var value = reader.GetString()!;
            return value.Length <= LongestText ? value : null;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair, which no text can hold.
            return null;
        }
    }

    private double? KeptNumber()
    {
        Examined += keptLength;
        var reader = new Utf8JsonReader(kept.AsSpan(0, keptLength));
        reader.Read();
        return reader.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
    }
}

/// <summary>What takes the entries of the store's file as they are read.</summary>
internal interface IPreferenceEntries
{
    /// <summary>Whether the next entry may be wanted, before its key is read; if not, it is not.</summary>
    bool MayWant();

    /// <summary>Whether an entry is wanted, given the lengths of its key and its value in the file.</summary>
    bool Wants(int keyLength, int valueLength);

    /// <summary>An entry that was wanted; either is null if it cannot be read.</summary>
    void Take(string? key, object? value);
}
