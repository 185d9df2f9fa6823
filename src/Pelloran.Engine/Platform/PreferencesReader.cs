using System.Text;
using System.Text.Json;

namespace Pelloran.Engine.Platform;

/// <summary>
/// Reads the store's file a piece at a time, at a cost that follows its length whatever its
/// nesting, and in memory that no key or value longer than the store keeps can enlarge.
/// </summary>
internal sealed partial class PreferencesReader(TextReader text)
{
    private const int LongestText = Preferences.LongestText;

    // Room for the longest text with every character escaped as \uXXXX, and a comma before it.
    private const int LargestPiece = 8 << 20;
    private const int FirstPiece = 64 << 10;
    private const int FewestChars = 16 << 10;

    // A character takes three bytes at most, or four with the one that an earlier piece left.
    private const int LeastRoom = 3 * FewestChars + 4;

    private static readonly JsonReaderOptions Options = new() { MaxDepth = int.MaxValue };

    private readonly Encoder encoder = Encoding.UTF8.GetEncoder();
    private readonly char[] chars = new char[FewestChars];
    private byte[] piece = new byte[FirstPiece];
    private int start;
    private int end;
    private bool ended;
    private string? key;
    private int keyLength;

    // The next key or text stands in for one longer than the piece, which was passed over unread.
    private bool standIn;

    /// <summary>
    /// Offers each entry of the file's object, in order, and gives those wanted: a key that is
    /// no text is null, and so is a value that is neither a text nor a finite number. Throws a
    /// <see cref="JsonException"/> when the file holds anything but one JSON object.
    /// </summary>
    public void Read(IPreferenceEntries entries)
    {
        var state = new JsonReaderState(Options);
        while (true)
        {
            Fill();
            var reader = new Utf8JsonReader(piece.AsSpan(start, end - start), ended, state);
            while (reader.Read())
                Take(ref reader, entries);
            if (ended)
                return;
            state = reader.CurrentState;
            start += (int)reader.BytesConsumed;
            MakeRoom();
        }
    }

    private void Take(ref Utf8JsonReader reader, IPreferenceEntries entries)
    {
        var passedOver = standIn;
        standIn = false;
        switch (reader.CurrentDepth, reader.TokenType)
        {
            case (0, JsonTokenType.StartObject or JsonTokenType.EndObject):
                break;
            case (0, _):
                throw new JsonException("It holds no JSON object.");
            case (1, JsonTokenType.PropertyName):
                keyLength = passedOver ? 0 : reader.ValueSpan.Length;
                key = !passedOver && entries.MayWant() ? Text(ref reader) : null;
                break;
            // The end of a value nested deeper, of which every part was passed over.
            case (1, JsonTokenType.EndObject or JsonTokenType.EndArray):
                break;
            case (1, _):
                Offer(ref reader, passedOver, entries);
                break;
        }
    }

    private void Offer(ref Utf8JsonReader reader, bool passedOver, IPreferenceEntries entries)
    {
        // What was passed over is not kept, and takes no room.
        var length =
            !passedOver && reader.TokenType is JsonTokenType.String or JsonTokenType.Number
                ? reader.ValueSpan.Length
                : 0;
        if (entries.Wants(keyLength, length))
            entries.Take(key, passedOver ? null : Value(ref reader));
    }

    private static object? Value(ref Utf8JsonReader reader) =>
        reader.TokenType switch
        {
            JsonTokenType.String => Text(ref reader),
            JsonTokenType.Number
                when reader.ValueSpan.Length <= LongestText
                    && reader.TryGetDouble(out var number)
                    && double.IsFinite(number) => number,
            _ => null,
        };

    private static string? Text(ref Utf8JsonReader reader)
    {
        // Three bytes make one character at most, and an escape six.
        if (reader.ValueSpan.Length > (reader.ValueIsEscaped ? 6 : 3) * LongestText)
            return null;
        try
        {
            var text = reader.GetString()!;
            return text.Length <= LongestText ? text : null;
        }
        catch (InvalidOperationException)
        {
            // Half of a surrogate pair, which no text can hold.
            return null;
        }
    }

    /// <summary>Adds as much of the file as there is room for, in UTF-8.</summary>
    private void Fill()
    {
        while (!ended && piece.Length - end >= LeastRoom)
        {
            var count = text.Read(chars);
            ended = count == 0;
            end += encoder.GetBytes(chars, 0, count, piece, end, flush: ended);
        }
    }

    /// <summary>
    /// Moves what the reader has yet to take to the front of the piece, and makes room after it:
    /// the piece grows up to its largest, and beyond that what the reader waits on is shortened.
    /// </summary>
    private void MakeRoom()
    {
        piece.AsSpan(start, end - start).CopyTo(piece);
        (start, end) = (0, end - start);
        if (piece.Length - end >= LeastRoom)
            return;
        if (piece.Length < LargestPiece)
            Array.Resize(ref piece, 2 * piece.Length);
        else
            Shorten();
    }
}

/// <summary>What takes the entries of the store's file as they are read.</summary>
internal interface IPreferenceEntries
{
    /// <summary>Whether the next entry may be wanted, before its key is read.</summary>
    bool MayWant();

    /// <summary>Whether an entry is wanted, given the lengths of its key and its value in the file.</summary>
    bool Wants(int keyLength, int valueLength);

    /// <summary>An entry that was wanted; either is null if it cannot be read.</summary>
    void Take(string? key, object? value);
}
