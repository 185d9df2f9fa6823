using System.Text.Json;

namespace Pelloran.Engine.Platform;

internal sealed partial class PreferencesReader
{
    private const int Invalid = -1;
    private const int Done = -2;

    /// <summary>
    /// Frees a piece that the reader has filled without finishing a token. Before a key or a
    /// value may come a comma and spaces, and after a key spaces and its colon: the spaces go. A
    /// text or a number that is itself too long is read on to its end and checked as the reader
    /// would check it, and a short one of its kind stands in for it.
    /// </summary>
    private void Shorten()
    {
        var (from, to) = (0, 0);
        SkipSpaces(ref from);
        if (from < end && piece[from] == ',')
            piece[to++] = piece[from++];
        SkipSpaces(ref from);
        var shortened = from > to;
        if (from < end)
        {
            var isText = piece[from] == '"';
            if (!isText && !IsDigit(piece[from]) && piece[from] != '-')
                throw new JsonException("It holds something that is too long to read.");
            var (token, state) = (from, 0);
            from += isText ? 1 : 0;
            if (Scan(ref from, ref state, isText))
            {
                piece.AsSpan(token, from - token).CopyTo(piece.AsSpan(to));
                to += from - token;
                SkipSpaces(ref from);
                shortened |= from > to;
            }
            else
            {
                PassOver(ref from, to, state, isText);
                (isText ? "\"\""u8 : "0"u8).CopyTo(piece.AsSpan(to));
                to += isText ? 2 : 1;
                (standIn, shortened) = (true, true);
            }
        }
        // Only a token longer than the piece, or spaces, can keep the reader waiting.
        if (!shortened)
            throw new JsonException("It holds something that is too long to read.");
        piece.AsSpan(from, end - from).CopyTo(piece.AsSpan(to));
        end = to + (end - from);
    }

    /// <summary>Reads on to the end of a token, keeping nothing of it after <paramref name="to"/>.</summary>
    private void PassOver(ref int from, int to, int state, bool isText)
    {
        // Room is left for what will stand in for the token.
        var front = to + 2;
        do
        {
            if (ended)
                throw new JsonException("It ends within a text or a number.");
            (from, end) = (front, front);
            Fill();
        } while (!Scan(ref from, ref state, isText));
    }

    /// <summary>
    /// Follows a token to its end, and whether it ends within the piece: after the closing quote
    /// of a text, before the first byte that follows a number.
    /// </summary>
    private bool Scan(ref int from, ref int state, bool isText)
    {
        for (; from < end; from++)
        {
            state = isText ? TextStep(state, piece[from]) : NumberStep(state, piece[from]);
            if (state == Invalid)
                throw new JsonException("It holds a text or a number that is not JSON.");
            if (state == Done)
            {
                from += isText ? 1 : 0;
                return true;
            }
        }
        return false;
    }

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
            // What follows is left for the reader to judge, after the number that stands in.
            (2 or 3 or 5 or 8, _) when !IsDigit(next) && "+-.eE"u8.IndexOf(next) < 0 => Done,
            _ => Invalid,
        };

    private static bool IsDigit(byte next) => next is >= (byte)'0' and <= (byte)'9';

    private void SkipSpaces(ref int from)
    {
        while (from < end && piece[from] is (byte)' ' or (byte)'\t' or (byte)'\n' or (byte)'\r')
            from++;
    }
}
