using System.Buffers;
using System.Text.Json;

namespace Pelloran.Engine.Platform;

internal sealed partial class PreferencesReader
{
    private const string NoObject = "It holds no JSON object.";
    private const int Invalid = -1;
    private const int Done = -2;

    private static readonly SearchValues<byte> Spaces = SearchValues.Create(" \t\n\r"u8);
    private static readonly byte[] True = "true"u8.ToArray();
    private static readonly byte[] False = "false"u8.ToArray();
    private static readonly byte[] Null = "null"u8.ToArray();

    private static readonly SearchValues<byte> Digits = SearchValues.Create("0123456789"u8);

    // Within a text, what is not simply a character of it: its end, an escape, or a control.
    private static readonly SearchValues<byte> TextMarks = SearchValues.Create([
        (byte)'"',
        (byte)'\\',
        .. Enumerable.Range(0, 0x20).Select(control => (byte)control),
    ]);

    private Next expected = Next.Object;
    private Token token;

    // Where a token has got to: TextStep's or NumberStep's state, or the bytes of a literal met.
    private int step;
    private byte[] literal = [];

    // Whether the token is a key of the file's object, or a value of one.
    private bool isEntryPart;

    // The open objects and arrays, innermost last: a bit for each, set for an object.
    private long depth;
    private ulong[] objects = new ulong[1];

    private enum Next
    {
        Object,
        KeyOrEnd,
        Key,
        Colon,
        ValueOrEnd,
        Value,
        CommaOrEnd,
        Nothing,
    }

    private enum Token
    {
        None,
        Text,
        Number,
        Literal,
    }

    private bool InObject => (objects[depth >> 6] & (1UL << (int)(depth & 63))) != 0;

    private void Scan(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var used = token == Token.None ? ScanBetween(bytes) : ScanToken(bytes);
            bytes = bytes[used..];
        }
    }

    /// <summary>Passes over spaces and takes what follows them, or begins a token there.</summary>
    private int ScanBetween(ReadOnlySpan<byte> bytes)
    {
        var at = bytes.IndexOfAnyExcept(Spaces);
        if (at < 0)
            return bytes.Length;
        var next = bytes[at];
        switch (expected, next)
        {
            case (Next.Object, (byte)'{'):
                Open(isObject: true);
                break;
            case (Next.Object, _):
                throw new JsonException(NoObject);
            case (Next.KeyOrEnd or Next.CommaOrEnd, (byte)'}') when InObject:
            case (Next.ValueOrEnd or Next.CommaOrEnd, (byte)']') when !InObject:
                Close();
                break;
            case (Next.KeyOrEnd or Next.Key or Next.ValueOrEnd or Next.Value, (byte)'"'):
                BeginText(isKey: expected is Next.KeyOrEnd or Next.Key);
                break;
            case (Next.Colon, (byte)':'):
                expected = Next.Value;
                break;
            case (Next.CommaOrEnd, (byte)','):
                expected = InObject ? Next.Key : Next.Value;
                break;
            case (Next.ValueOrEnd or Next.Value, (byte)'{' or (byte)'['):
                Open(isObject: next == '{');
                break;
            case (Next.ValueOrEnd or Next.Value, _):
                // The scan takes a number's or a literal's first byte as it takes the others.
                BeginNumberOrLiteral(next);
                return at;
            default:
                throw NotJson();
        }
        return at + 1;
    }

    private void BeginText(bool isKey)
    {
        (token, step, isEntryPart) = (Token.Text, 0, depth == 1);
        if (isEntryPart)
            BeginEntryPart(isKey, LongestTextInFile);
        KeepIfEntryPart("\""u8);
    }

    private void BeginNumberOrLiteral(byte first)
    {
        (step, isEntryPart) = (0, depth == 1);
        if (first == '-' || IsDigit(first))
        {
            token = Token.Number;
            // A number is kept to as many characters as a text.
            if (isEntryPart)
                BeginEntryPart(isKey: false, LongestText);
            return;
        }
        token = Token.Literal;
        literal = first switch
        {
            (byte)'t' => True,
            (byte)'f' => False,
            (byte)'n' => Null,
            _ => throw NotJson(),
        };
    }

    private void Open(bool isObject)
    {
        depth++;
        if (depth >> 6 == objects.Length)
            Array.Resize(ref objects, 2 * objects.Length);
        var bit = 1UL << (int)(depth & 63);
        objects[depth >> 6] = isObject ? objects[depth >> 6] | bit : objects[depth >> 6] & ~bit;
        expected = isObject ? Next.KeyOrEnd : Next.ValueOrEnd;
    }

    private void Close()
    {
        depth--;
        expected = depth == 0 ? Next.Nothing : Next.CommaOrEnd;
        // A value nested in the file's object has ended, of neither kind.
        if (depth == 1)
            EndValue(Token.None);
    }

    /// <summary>
    /// Follows a token to its end: the closing quote of a text, or the first byte that is not part
    /// of a number or a literal, which is left for what follows to judge.
    /// </summary>
    private int ScanToken(ReadOnlySpan<byte> bytes)
    {
        var at = 0;
        while (at < bytes.Length)
        {
            var run = PlainRun(bytes[at..]);
            KeepIfEntryPart(bytes.Slice(at, run));
            if ((at += run) == bytes.Length)
                break;
            var next = token switch
            {
                Token.Text => TextStep(step, bytes[at]),
                Token.Number => NumberStep(step, bytes[at]),
                _ when step == literal.Length => Done,
                _ => bytes[at] == literal[step] ? step + 1 : Invalid,
            };
            if (next == Invalid)
                throw NotJson();
            // A text's closing quote is its own; what ends a number or a literal is not.
            if (next != Done || token == Token.Text)
                KeepIfEntryPart(bytes.Slice(at++, 1));
            if (next == Done)
            {
                EndToken();
                break;
            }
            step = next;
        }
        return at;
    }

    /// <summary>How many bytes from here on go by without a change of step: the plain characters of a text, or the digits of a number.</summary>
    private int PlainRun(ReadOnlySpan<byte> bytes)
    {
        var end =
            token == Token.Text && step == 0 ? bytes.IndexOfAny(TextMarks)
            : token == Token.Number && step is 3 or 5 or 8 ? bytes.IndexOfAnyExcept(Digits)
            : 0;
        return end < 0 ? bytes.Length : end;
    }

    private void KeepIfEntryPart(ReadOnlySpan<byte> part)
    {
        if (isEntryPart)
            Keep(part);
    }

    private void EndToken()
    {
        var (kind, isKey) = (token, expected is Next.KeyOrEnd or Next.Key);
        (token, expected) = (Token.None, isKey ? Next.Colon : Next.CommaOrEnd);
        if (!isEntryPart)
            return;
        if (isKey)
            EndKey();
        else
            EndValue(kind);
    }

    private static JsonException NotJson() => new("It holds something that is not JSON.");

    // 0 within the text, 1 after a backslash, 2 to 5 within the four digits of \u.
    private static int TextStep(int state, byte next) =>
        state switch
        {
            0 => next switch
            {
                (byte)'"' => Done,
                (byte)'\\' => 1,
                < 0x20 => Invalid,
                _ => 0,
            },
            1 => next switch
            {
                (byte)'"' or (byte)'\\' or (byte)'/' => 0,
                (byte)'b' or (byte)'f' or (byte)'n' or (byte)'r' or (byte)'t' => 0,
                (byte)'u' => 2,
                _ => Invalid,
            },
            _ when !char.IsAsciiHexDigit((char)next) => Invalid,
            5 => 0,
            _ => state + 1,
        };

    // -?(0|[1-9][0-9]*)(.[0-9]+)?([eE][+-]?[0-9]+)? in states 0 to 8, of which 2, 3, 5 and 8 may end.
    private static int NumberStep(int state, byte next) =>
        (state, next) switch
        {
            (0, (byte)'-') => 1,
            (0 or 1, (byte)'0') => 2,
            (0 or 1 or 3, _) when IsDigit(next) => 3,
            (2 or 3, (byte)'.') => 4,
            (4 or 5, _) when IsDigit(next) => 5,
            (2 or 3 or 5, (byte)'e' or (byte)'E') => 6,
            (6, (byte)'+' or (byte)'-') => 7,
            (6 or 7 or 8, _) when IsDigit(next) => 8,
            // What follows is for the object around the number to judge.
            (2 or 3 or 5 or 8, _) when !IsDigit(next) && "+-.eE"u8.IndexOf(next) < 0 => Done,
            _ => Invalid,
        };

    private static bool IsDigit(byte next) => next is >= (byte)'0' and <= (byte)'9';
}
