using System.Text;

namespace Pelloran.Tests.Engine.Platform;

/// <summary>
/// Each kind of key or value, against the ends of what the reader takes in at once and the limits of
/// what it keeps: its fate depends on itself alone, and the cost on the file's length alone.
/// </summary>
public sealed class PreferencesReaderTests : IDisposable
{
    private const int Longest = Preferences.LongestText;
    private const int Chunk = PreferencesReader.ChunkChars;
    private const int TenMegabytes = 10 << 20;
    private const int EightMegabytes = 8 << 20;

    // Before the token, and after it: entries that the game itself writes.
    private const string Head = """{"level": 3, "pad": """;
    private const string Tail = """, "name": "Rex"}""";

    private readonly string path = Path.Combine(
        Directory.CreateTempSubdirectory("pelloran-").FullName,
        Preferences.FileName
    );

    /// <summary>
    /// What the token is, how many characters it has (0 for a short one of its kind), how many spaces
    /// come before it (-1: all that reach its start), and where in the file it starts: a byte, or
    /// where the spaces end (-1).
    /// </summary>
    public static TheoryData<string, int, int, long> Tokens
    {
        get
        {
            var rows = new TheoryData<string, int, int, long>();
            string[] kinds = ["key", "text", "number", "literal", "nested value"];
            foreach (var kind in kinds)
            {
                foreach (var spaces in (int[])[0, TenMegabytes])
                {
                    // A chunk's end lies well past the spaces; the token starts on its last byte,
                    // on the first of the next, or with half of it on either side.
                    var end = (spaces / Chunk + 2L) * Chunk;
                    foreach (var start in (long[])[end - 1, end, end - Token(kind, 0).Length / 2])
                        rows.Add(kind, 0, spaces, start);
                }
            }
            (string, int)[] lengths =
            [
                ("key", Longest),
                ("key", Longest + 1),
                ("escaped text", Longest),
                ("escaped text", Longest + 1),
                ("number", Longest),
                ("number", Longest + 1),
                ("key", EightMegabytes - (16 << 10)),
                ("key", EightMegabytes),
                ("key", EightMegabytes + (16 << 10)),
            ];
            foreach (var (kind, length) in lengths)
            {
                rows.Add(kind, length, 0, -1);
                rows.Add(kind, length, TenMegabytes, -1);
            }
            // Long keys followed by long spaces, and short tokens after them far into the file.
            rows.Add("key", 8_339_450, 0, -1);
            rows.Add("key", 8_355_744, 0, -1);
            rows.Add("spaced key", 8_339_450, 100_000, -1);
            rows.Add("spaced key", 8_339_440, TenMegabytes, -1);
            rows.Add("key", 0, -1, 8_355_838);
            rows.Add("literal", 0, -1, 8_355_838);
            return rows;
        }
    }

    public void Dispose() => Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);

    [Theory]
    [MemberData(nameof(Tokens))]
    public void A_key_or_a_value_is_kept_by_its_own_length_wherever_it_lies(
        string kind,
        int length,
        int spaces,
        long start
    )
    {
        var token = Token(kind, length);
        var fileLength = Write(kind, token, spaces, start);

        var (kept, examined, allocated) = ReadPatiently();

        Assert.Equal((3.0, "Rex"), ((double)kept.Values["level"], (string)kept.Values["name"]));
        var (key, value) = Expected(kind, length, token);
        if (value is null)
        {
            Assert.Equal(["level", "pad", "name"], kept.Values.Keys);
            Assert.Equal(1, kept.OddCount);
        }
        else
            Assert.Equal(value, kept.Values[key]);
        // Every byte is scanned once, and a key or a value that is kept once more to decode it.
        Assert.InRange(examined, fileLength, 2 * fileLength);
        // However long the file: the longest value that can be kept, escaped, is held as it grows
        // and as it is decoded.
        Assert.InRange(allocated, 0, 32 << 20);
    }

    /// <summary>The token as the file holds it, and as the key or the value that it stands for.</summary>
    private static string Token(string kind, int length) =>
        (kind, length) switch
        {
            ("key" or "spaced key", 0) => "\"key_max_level\"",
            ("key" or "spaced key", _) => $"\"{new string('k', length)}\"",
            ("text", _) => "\"Khủng \\\"long\\\" \\u00e9\"",
            ("escaped text", _) => $"\"{new StringBuilder().Insert(0, "\\u00e9", length)}\"",
            ("number", 0) => "-12.5e1",
            ("number", _) => $"0.{new string('7', length - 2)}",
            ("literal", _) => "true",
            _ => """[1, {"a": ["b", 2.5, null]}, []]""",
        };

    private static (string Key, object? Value) Expected(string kind, int length, string token)
    {
        if (length > Longest || kind is "literal" or "nested value")
            return ("", null);
        return kind switch
        {
            "key" or "spaced key" => (token[1..^1], 5.0),
            "text" => ("probe", "Khủng \"long\" é"),
            "escaped text" => ("probe", new string('é', length)),
            _ => ("probe", length == 0 ? -125.0 : 0.7777777777777778),
        };
    }

    /// <summary>
    /// Writes the file, with the token after its spaces starting at <paramref name="start"/>, and
    /// returns its length: a text before it fills the file up to there.
    /// </summary>
    private long Write(string kind, string token, int spaces, long start)
    {
        var isKey = kind is "key" or "spaced key";
        // A key follows a comma, a value its key's colon; a spaced key has its spaces after it.
        var before = isKey ? "," : ", \"probe\":";
        var after = isKey ? ": 5" : "";
        var (spacesBefore, spacesAfter) = kind == "spaced key" ? (0L, (long)spaces) : (spaces, 0L);
        var fixedLength = Encoding.UTF8.GetByteCount(Head) + 2 + before.Length;
        if (spaces < 0)
            spacesBefore = start - fixedLength;
        var pad = start < 0 ? 0 : start - fixedLength - spacesBefore;
        Assert.InRange(pad, 0, long.MaxValue);

        using var file = new FileStream(path, FileMode.Create);
        void Put(string part) => file.Write(Encoding.UTF8.GetBytes(part));
        void Repeat(byte part, long count)
        {
            var run = new byte[64 << 10];
            Array.Fill(run, part);
            for (; count > 0; count -= run.Length)
                file.Write(run, 0, (int)Math.Min(count, run.Length));
        }
        Put(Head + "\"");
        Repeat((byte)'x', pad);
        Put("\"" + before);
        Repeat((byte)' ', spacesBefore);
        Assert.True(start < 0 || file.Position == start);
        Put(token);
        Repeat((byte)' ', spacesAfter);
        Put(after + Tail);
        return file.Length;
    }

    /// <summary>
    /// Reads the file as the store does, as a worker is waited for; and the bytes examined and
    /// allocated.
    /// </summary>
    private (KeptPreferences Kept, long Examined, long Allocated) ReadPatiently()
    {
        var ((kept, examined), allocated) = Patiently.Run(
            () =>
            {
                var kept = new KeptPreferences();
                using var text = new StreamReader(path, Encoding.UTF8, true, 16 << 10);
                var reader = new PreferencesReader(text);
                reader.Read(kept.First);
                Assert.False(kept.HasRest);
                return (kept, reader.Examined);
            },
            "The file's entries"
        );
        return (kept, examined, allocated);
    }
}
