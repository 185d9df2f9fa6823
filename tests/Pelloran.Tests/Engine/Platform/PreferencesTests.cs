/*
 * Checks that preferences survive saving, failed saves, damaged files and huge ones. On a
 * TestMachine, Store makes changes and saves them, SavedPreferences opens the file anew, and Files
 * can make a chosen step of a save fail. A file that can't be read as a whole is set aside, while
 * an odd value costs only its own key. Tests of huge input read through ReadPatiently, which also
 * gives the bytes allocated.
 */
using System.Text.Json.Nodes;

namespace Pelloran.Tests.Engine.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestMachine machine = new();

    // The longest text that is read back, of a character that the file holds escaped.
    private static readonly string Longest = new('"', Preferences.LongestText);

    private string FilePath => machine.PathOf(Preferences.FileName);

    public void Dispose() => machine.Dispose();

    [Fact]
    public void Values_are_saved_as_one_flat_object_and_read_back_by_kind()
    {
        machine.Store(preferences =>
        {
            preferences.SetInt("count", int.MinValue);
            preferences.SetFloat("volume", 0.1f);
            // JSON has no NaN, so it is written as 0.
            preferences.SetFloat("broken", float.NaN);
            preferences.SetString("name", "Khủng \"long\"\n");
            preferences.SetString("longest", Longest);
            preferences.SetInt("gone", 1);
            preferences.DeleteKey("gone");
        });

        var expected = JsonNode.Parse(
            """{"count":-2147483648,"volume":0.1,"broken":0,"name":"Khủng \"long\"\n"}"""
        )!;
        expected["longest"] = Longest;
        // DeepEquals ignores the order of keys but not extra ones, so the deleted key has to be
        // gone. 0.1f must be written as 0.1, not widened to 0.10000000149011612.
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(FilePath))));
        var saved = machine.SavedPreferences();
        Assert.Equal((int.MinValue, 0.1f), (saved.GetInt("count"), saved.GetFloat("volume")));
        // Asked for as the other kind, a key gives the default rather than a converted value.
        Assert.Equal((7, "none"), (saved.GetInt("name", 7), saved.GetString("count", "none")));
        Assert.Equal(Longest, saved.GetString("longest"));
    }

    [Fact]
    public void Whichever_step_of_a_save_fails_the_old_file_stands_and_the_next_save_catches_up()
    {
        machine.Store(preferences => preferences.SetInt("level", 0));
        // The save just made shows how many file steps one takes, so the loop can fail each in
        // turn.
        var steps = machine.Files.Count;
        // One object serves the whole loop: a value that failed to save must stay pending in it,
        // for the second Save gets no new SetInt.
        var preferences = machine.SavedPreferences();

        for (var step = 0; step < steps; step++)
        {
            preferences.SetInt("level", step + 1);
            // Lets that many steps pass and fails the next. In the first round the disk keeps 0
            // while 1 waits.
            machine.Files.FailAfter(step);
            Assert.False(preferences.Save());
            // The last step, the folder's sync, comes when the new file is in place already.
            var onDisk = step == steps - 1 ? step + 1 : step;
            Assert.Equal(onDisk, machine.SavedPreferences().GetInt("level", -1));
            Assert.Equal([FilePath], Directory.GetFiles(machine.Folder));

            Assert.True(preferences.Save());
            Assert.Equal(step + 1, machine.SavedPreferences().GetInt("level"));
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 3, \"na")]
    [InlineData("[1, 2]")]
    [InlineData("a text of 9 MB with a bad escape")]
    [InlineData("a number of 9 MB with a second point")]
    [InlineData("cut off in a text of 9 MB")]
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string damaged)
    {
        // Longer than the reader holds at once, and so checked as it is passed over.
        var nine = new string('7', 9 << 20);
        // Attribute arguments must be constants, so the long texts are built here.
        damaged = damaged switch
        {
            "a text of 9 MB with a bad escape" => $$"""{"level": 3, "odd": "{{nine}}\x"}""",
            "a number of 9 MB with a second point" => $$"""{"odd": 0.{{nine}}.5, "level": 3}""",
            "cut off in a text of 9 MB" => $$"""{"level": 3, "odd": "{{nine}}""",
            _ => damaged,
        };
        File.WriteAllText(FilePath, damaged);
        // Number 1 is taken, so the damaged file has to go to number 2 and leave this one as it
        // is.
        File.WriteAllText(machine.PathOf("preferences.unreadable-1.json"), "earlier");
        var preferences = machine.SavedPreferences();
        Assert.False(preferences.HasKey("level"));
        preferences.SetInt("level", 1);

        // The very first file step fails, so the damaged file must still be in its place, whole.
        machine.Files.FailAfter(0);
        Assert.False(preferences.Save());
        Assert.Equal(damaged, File.ReadAllText(FilePath));

        Assert.True(preferences.Save());
        Assert.Equal(1, machine.SavedPreferences().GetInt("level"));
        Assert.Equal("earlier", File.ReadAllText(machine.PathOf("preferences.unreadable-1.json")));
        Assert.Equal(damaged, File.ReadAllText(machine.PathOf("preferences.unreadable-2.json")));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("true")]
    [InlineData("1e400")]
    [InlineData("[1, 2]")]
    [InlineData("{\"best\": 3}")]
    [InlineData("65 deep")]
    [InlineData("a million deep")]
    [InlineData("\"\\ud800\"")]
    [InlineData("a text of a megabyte and a character")]
    [InlineData("a text of 50 MB")]
    [InlineData("a number of 9 MB")]
    public void A_key_of_neither_kind_reads_as_absent_and_is_left_out_at_the_next_save(string odd)
    {
        // 65 is one past the depth that System.Text.Json takes by default, and a million could
        // exhaust the stack of a reader that calls itself for each level. Each escaped quote
        // counts as one character of the value, so the x makes that text one too long.
        odd = odd switch
        {
            "65 deep" => $"{new string('[', 65)}{new string(']', 65)}",
            "a million deep" => $"{new string('[', 1_000_000)}{new string(']', 1_000_000)}",
            "a text of a megabyte and a character" => $"\"{Longest.Replace("\"", "\\\"")}x\"",
            "a text of 50 MB" => $"\"{new string('x', 50 << 20)}\"",
            "a number of 9 MB" => $"0.{new string('7', 9 << 20)}",
            _ => odd,
        };
        File.WriteAllText(FilePath, $$"""{"level": 3, "odd": {{odd}}, "name": "Rex"}""");
        var (preferences, allocated) = ReadPatiently();
        Assert.Equal(
            (3, "Rex", false),
            (preferences.GetInt("level"), preferences.GetString("name"), preferences.HasKey("odd"))
        );
        // Of the file, only a few megabytes are held at a time, however long it is.
        Assert.InRange(allocated, 0, 24 << 20);

        // No key has been set, yet this save rewrites the file without the odd one. Nothing is set
        // aside, since the file as a whole was readable.
        Assert.True(preferences.Save());
        Assert.Equal(
            """{"level":3,"name":"Rex"}""",
            JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString()
        );
        Assert.Equal([FilePath], Directory.GetFiles(machine.Folder));
    }

    [Fact]
    public void Spaces_of_any_length_between_the_parts_change_nothing()
    {
        // Runs of 9 MB lie before a colon, before a key and inside a value that is passed over.
        var spaces = new string(' ', 9 << 20);
        File.WriteAllText(
            FilePath,
            $$"""{"level"{{spaces}}: 3,{{spaces}}"odd": [1,{{spaces}}2], "name": "Rex"}"""
        );

        var (preferences, _) = ReadPatiently();

        Assert.Equal(
            (3, "Rex", false),
            (preferences.GetInt("level"), preferences.GetString("name"), preferences.HasKey("odd"))
        );
    }

    // Some 50 MB: far more than the game writes, and more than memory could hold at once.
    [Fact]
    public void A_file_grown_far_past_what_the_game_writes_keeps_its_first_and_its_last_keys()
    {
        using (var file = new StreamWriter(FilePath))
        {
            file.Write("""{"level": 3,""");
            for (var key = 0; key < 1_500_000; key++)
                file.Write($"\n\"added {key}\": \"value {key}\",");
            file.Write("""  "name": "Rex"}""");
        }

        var (preferences, allocated) = ReadPatiently();

        Assert.Equal(
            (3, "Rex", false),
            (
                preferences.GetInt("level"),
                preferences.GetString("name"),
                preferences.HasKey("added 750000")
            )
        );
        // Key 750000 lies in the middle, which is dropped, while the added keys at either end
        // stay.
        Assert.True(preferences.HasKey("added 0") && preferences.HasKey("added 1499999"));
        Assert.InRange(allocated, 0, 64 << 20);
        Assert.True(preferences.Save());
        var saved = machine.SavedPreferences();
        Assert.Equal((3, "Rex"), (saved.GetInt("level"), saved.GetString("name")));
        Assert.True(saved.IsSaved);
    }

    /// <summary>The preferences on the disk, read as a worker is waited for; and the bytes that reading them allocated.</summary>
    private (Preferences Read, long Allocated) ReadPatiently() =>
        Patiently.Run(
            () =>
            {
                var preferences = machine.SavedPreferences();
                // The answer isn't needed. Asking here keeps the reading inside the measured work,
                // even if it waits for the first use.
                preferences.HasKey("");
                return preferences;
            },
            "The preferences"
        );
}
