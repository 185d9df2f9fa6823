/*
 * Stateless helpers. The list methods turn a collection into one line with its count and items,
 * mostly through Listed, and write a null collection as "null" instead of failing. The patterns
 * are generated at build time, and Compress and Decompress undo each other.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Pelloran.Shell.Props;

/// <summary>Text forms of lists, an address check, and raw Deflate.</summary>
public static partial class Utils
{
    /// <summary>
    /// Takes 0 to 255, also with leading zeros such as 007; 256 fits none of the alternatives.
    /// </summary>
    private const string Octet = "([0-1]?[0-9]{1,2}|25[0-5]|2[0-4][0-9])";

    /// <summary>
    /// Since \s also matches line breaks, a whole run of blank lines goes in one match: "a\n\n\nb"
    /// becomes "a\nb".
    /// </summary>
    [GeneratedRegex(@"^\s*$[\r\n]*", RegexOptions.Multiline)]
    private static partial Regex BlankLines { get; }

    // Matched without backtracking: on a long name the nested repeats would take for ever.
    [GeneratedRegex(
        @"^(([\w-]+\.)+[\w-]+|([a-zA-Z]{1}|[\w-]{2,}))@"
            + $@"(({Octet}\.{Octet}\.{Octet}\.{Octet})"
            + @"{1}|([a-zA-Z]+[\w-]+\.)+[a-zA-Z]{2,4})$",
        RegexOptions.NonBacktracking
    )]
    private static partial Regex EmailAddress { get; }

    /// <summary>
    /// A space follows every number, the last one too: the bytes 1 and 2 give "1 2 ".
    /// </summary>
    public static string FormatBytes(byte[] bytes) =>
        string.Concat(bytes.Select(each => $"{each} "));

    public static bool CompareTwoArrays(byte[] a, byte[] b) => a.SequenceEqual(b);

    /// <summary>The text without its blank lines.</summary>
    public static string trimString(string text) => BlankLines.Replace(text, "");

    public static string getListInt(int[,]? grid)
    {
        if (grid is null)
            return "null";
        var rows = Enumerable
            .Range(0, grid.GetLength(0))
            .Select(row =>
                string.Concat(
                    Enumerable.Range(0, grid.GetLength(1)).Select(column => $" {grid[row, column]}")
                ) + "\n"
            );
        // The length counts all cells, not rows: a grid of 1 2 over 3 4 gives "List: 4: [ 1 2\n 3
        // 4\n]".
        return $"List: {grid.Length}: [{string.Concat(rows)}]";
    }

    public static string getListInt(int[]? values) => Listed("List", values);

    public static string getListString(string[]? texts) =>
        Listed("List", texts?.Select(text => $"({text})").ToArray());

    public static string getListString<T>(List<T>? items) =>
        Listed($"List {typeof(T).FullName}", items);

    public static bool validateEmail(string? text) =>
        text is not null && EmailAddress.IsMatch(text);

    public static byte[] Compress(byte[] bytes)
    {
        using var packed = new MemoryStream();
        // The inner using closes the compressor before the bytes are taken, as its last block is
        // only written then. ToArray still works on the memory stream that this closes.
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal))
            deflate.Write(bytes);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] bytes)
    {
        using var unpacked = new MemoryStream();
        // Expects bare Deflate data, without a zlib or gzip header; malformed data throws
        // InvalidDataException.
        using var inflate = new DeflateStream(new MemoryStream(bytes), CompressionMode.Decompress);
        inflate.CopyTo(unpacked);
        return unpacked.ToArray();
    }

    private static string Listed<T>(string title, IReadOnlyCollection<T>? items) =>
        items is null ? "null" : $"{title}: {items.Count}: [{string.Join(", ", items)}]";
}
