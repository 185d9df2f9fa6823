using System.Text.Json.Nodes;

namespace Pelloran.Tests.Engine.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestMachine machine = new();

    private string FilePath => machine.PathOf(Preferences.FileName);

    public void Dispose() => machine.Dispose();

    [Fact]
    public void Values_are_saved_as_one_flat_object_and_read_back_by_kind()
    {
        machine.Store(preferences =>
        {
            preferences.SetInt("count", int.MinValue);
            preferences.SetFloat("volume", 0.1f);
            preferences.SetFloat("broken", float.NaN);
            preferences.SetString("name", "Khủng \"long\"\n");
            preferences.SetInt("gone", 1);
            preferences.DeleteKey("gone");
        });

        var expected = JsonNode.Parse(
            """{"count":-2147483648,"volume":0.1,"broken":0,"name":"Khủng \"long\"\n"}"""
        );
        Assert.True(JsonNode.DeepEquals(expected, JsonNode.Parse(File.ReadAllText(FilePath))));
        var saved = machine.SavedPreferences();
        Assert.Equal((int.MinValue, 0.1f), (saved.GetInt("count"), saved.GetFloat("volume")));
        Assert.Equal((7, "none"), (saved.GetInt("name", 7), saved.GetString("count", "none")));
    }

    [Fact]
    public void Whichever_step_of_a_save_fails_the_old_file_stands_and_the_next_save_catches_up()
    {
        machine.Store(preferences => preferences.SetInt("level", 0));
        var steps = machine.Files.Count;
        var preferences = machine.SavedPreferences();

        for (var step = 0; step < steps; step++)
        {
            preferences.SetInt("level", step + 1);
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
    public void An_unreadable_file_is_set_aside_and_never_overwritten(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        File.WriteAllText(machine.PathOf("preferences.unreadable-1.json"), "earlier");
        var preferences = machine.SavedPreferences();
        Assert.False(preferences.HasKey("level"));
        preferences.SetInt("level", 1);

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
    [InlineData("100 deep")]
    [InlineData("\"\\ud800\"")]
    public void A_key_of_neither_kind_reads_as_absent_and_is_left_out_at_the_next_save(string odd)
    {
        if (odd == "100 deep")
            odd = $"{new string('[', 100)}{new string(']', 100)}";
        File.WriteAllText(FilePath, $$"""{"level": 3, "odd": {{odd}}, "name": "Rex"}""");
        var preferences = machine.SavedPreferences();
        Assert.Equal(
            (3, "Rex", false),
            (preferences.GetInt("level"), preferences.GetString("name"), preferences.HasKey("odd"))
        );

        Assert.True(preferences.Save());
        Assert.Equal(
            """{"level":3,"name":"Rex"}""",
            JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString()
        );
        Assert.Equal([FilePath], Directory.GetFiles(machine.Folder));
    }
}
