/*
 * Plays real scenes on a TestMachine whose file operations can fail, stop or run out of space, or
 * whose files are damaged before launch. Each test then compares what the game holds in memory
 * with what lies in the machine's folder. Two tests move the fault one operation further on each
 * round until a round ends without reaching it. The others prepare one state of the disk, launch,
 * and often use PlayTheFirstSite to show that the game can still be finished from there.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pelloran.Game.Flow;
using Pelloran.Tests.Overlay;

namespace Pelloran.Tests.WholeGame;

/// <summary>What the disk can do to a child's progress, played through the real scenes.</summary>
public class DiskFaultTests
{
    /// <summary>
    /// Index 0 is the save and index 1 the preferences, which the tests rely on. The names must
    /// also stand in sorted order, because they are compared with sorted folder listings.
    /// </summary>
    private static readonly string[] Files = [Constants.SaveFileName, Preferences.FileName];

    // The first save of all is the delicate one: without its flag in the preferences it is not read.
    [Fact]
    public void WhicheverFileOperationOfAFirstBoneFailsTheBoneIsKept()
    {
        for (var failing = 0; ; failing++)
        {
            var machine = new TestMachine();
            // A fresh machine for each round, so that just one position of the fault is tried at a
            // time.
            machine.Files.FailAfter(failing);
            using var game = CavePlay.OpenCave(0, machine);
            game.DigBone(0);
            game.Relaunch();

            Assert.True(Config.DataSave.bones is [0], $"Operation {failing} lost the bone.");
            Assert.Equal(1, Prefs.Instance.GetVolumeMusic());
            // Exactly the two files may remain: neither a temporary file nor a copy set aside.
            Assert.Equal(
                Files,
                Directory.GetFiles(machine.Folder).Select(Path.GetFileName).Order()
            );
            // With no more operations than this, the fault was not reached, so all earlier
            // positions have been tried and the loop can end.
            if (machine.Files.Count <= failing)
                return;
        }
    }

    // As a kill there would leave them: each file whole, and the next launch goes on from the save.
    [Fact]
    public void WhereverTheFirstSavesAreCutOffTheNextLaunchGoesOnFromTheFiles()
    {
        for (var cut = 0; ; cut++)
        {
            var machine = new TestMachine();
            machine.Files.CutAfter(cut);
            using var game = CavePlay.OpenCave(0, machine);
            game.DigBone(0);
            // Ends the run while the cut still holds, so whatever is written on the way out is
            // lost too.
            game.Runtime.Dispose();
            // Taken before the relaunch, whose own file operations must not decide whether this
            // round was cut.
            var wasCut = machine.Files.Count > cut;
            var left = Text(SaveFormat.Write(game.Saved()));
            // Parsing is the check: half-written JSON throws. The file may be missing, when the
            // cut came before it was first put in place.
            if (File.Exists(machine.PathOf(Preferences.FileName)))
                JsonDocument
                    .Parse(File.ReadAllText(machine.PathOf(Preferences.FileName)))
                    .Dispose();

            machine.Files.Restore();
            game.Relaunch();
            // Both sides pass through SaveFormat.Write, so the saves are compared by content as
            // one text and not by reference.
            Assert.True(
                left == Text(SaveFormat.Write(Config.DataSave)),
                $"Cut at {cut}, the save is not read."
            );
            if (!wasCut)
                return;
        }

        static string Text(byte[] save) => System.Text.Encoding.UTF8.GetString(save);
    }

    [Fact]
    public void OnAFullDiskPlayGoesOnTheOldFilesStandAndQuittingCatchesUp()
    {
        var machine = new TestMachine().WithSave(save =>
        {
            save.WithAlive(0);
            Prefs.Instance.MaxLevel = 0;
        });
        // Taken before the disk fills, as the state that must survive a whole cave and an
        // assembled dinosaur.
        var before = Contents(machine);
        machine.Files.DiskFull = true;

        using var game = CavePlay.OpenCave(1, machine);
        game.DigWholeCave();
        game.Assemble(1);
        Assert.Equal(before, Contents(machine));

        machine.Files.DiskFull = false;
        // Once there is room again, disposing the runtime must write what could not be saved
        // during play: dinosaur 1 and the new highest level.
        game.Runtime.Dispose();
        Assert.Equal([0, 1], game.Saved().dinosaur);
        Assert.Equal(1, machine.SavedPreferences().GetInt(Prefs.KEY_MAX_LEVEL));
    }

    [Theory]
    [InlineData(Constants.SaveFileName, 0)]
    [InlineData(Constants.SaveFileName, 0.6)]
    [InlineData(Preferences.FileName, 0)]
    [InlineData(Preferences.FileName, 0.6)]
    public void AFileThatWasCutOffIsKeptAndTheGameStartsAfresh(string file, double share)
    {
        var machine = new TestMachine().WithSave(save => save.WithAlive(0, 1, 2));
        var whole = File.ReadAllText(machine.PathOf(file));
        // A share of 0 leaves an empty file; 0.6 leaves the first 600 of 1000 characters.
        File.WriteAllText(machine.PathOf(file), whole[..(int)(whole.Length * share)]);
        // Read after the cut, so these are the damaged contents that must be found again under
        // some name.
        var before = Files.Select(each => File.ReadAllText(machine.PathOf(each))).ToList();

        using var game = TestGame.Launch(SplashScene.Name, machine);
        PlayTheFirstSite(game);

        // Dinosaurs 1 and 2 are gone from the save in use in all four cases, since cut preferences
        // also keep the intact save from being read.
        Assert.Equal([0], game.Saved().dinosaur);
        Assert.Contains(before[0], Contents(machine));
        // The preferences need to survive unchanged only if they were the damaged file; otherwise
        // they stay in use and play may rewrite them.
        Assert.True(file != Preferences.FileName || Contents(machine).Contains(before[1]));
    }

    // A folder or a pipe is no one's to remove; a file cut off by a kill is the game's own.
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("leftover")]
    public void WhatLiesUnderATemporaryNameStopsNoSave(string thing)
    {
        var machine = new TestMachine();
        var inTheWay = Files.Select(file => file + ".tmp").ToList();
        foreach (var path in inTheWay.Select(machine.PathOf))
        {
            if (thing == "folder")
                Directory.CreateDirectory(path);
            else if (thing == "pipe")
                NamedPipe.Make(path);
            else
                File.WriteAllText(path, "<ContinentData><bo");
        }

        using var game = CavePlay.OpenCave(0, machine);
        game.DigBone(0);
        game.Relaunch();

        // The bone must be there after a relaunch, so it was read back from disk in spite of the
        // obstacle.
        Assert.True(Config.DataSave.bones is [0]);
        // A leftover file has to disappear, while a folder or pipe has to stay beside the two real
        // files. Listing all entries, not just files, is what makes a folder visible here.
        Assert.Equal(
            (thing == "leftover" ? Files : [.. Files, .. inTheWay]).Order(),
            Directory.GetFileSystemEntries(machine.Folder).Select(Path.GetFileName).Order()
        );
    }

    // Opening a pipe to read waits for a writer, for ever.
    [Theory]
    [InlineData(Constants.SaveFileName)]
    [InlineData(Preferences.FileName)]
    public void APipeInThePlaceOfAFileIsSetAsideUnreadAndTheGameStartsAfresh(string file)
    {
        var machine = new TestMachine().WithSave(save => save.WithAlive(0, 1, 2));
        // The save is read before anything is replaced, because it may itself be the file that
        // becomes a pipe.
        var before = File.ReadAllText(machine.PathOf(Constants.SaveFileName));
        File.Delete(machine.PathOf(file));
        NamedPipe.Make(machine.PathOf(file));

        using var game = TestGame.Launch(SplashScene.Name, machine);
        PlayTheFirstSite(game);

        Assert.Equal([0], game.Saved().dinosaur);
        // ChangeExtension supplies the dot, so "name.xml" becomes "name.unreadable-1.xml".
        var aside = Path.ChangeExtension(file, $"unreadable-1{Path.GetExtension(file)}");
        // Something exists under the new name and is not a regular file: the pipe itself was
        // moved. Neither check opens it.
        Assert.False(SafeFiles.IsRegularFile(machine.PathOf(aside)));
        Assert.True(Path.Exists(machine.PathOf(aside)));
        // With the preferences gone the intact save is not read either, so it must be set aside
        // with its text unchanged.
        if (file == Preferences.FileName)
            Assert.Equal(before, File.ReadAllText(machine.PathOf("dinosaur.unreadable-1.xml")));
    }

    // Such a value was once enough for the whole file to be set aside, and the save with it.
    [Fact]
    public void AnOddValueInThePreferencesHidesNoProgress()
    {
        var machine = new TestMachine().WithSave(save =>
        {
            save.WithAlive(0, 1, 2);
            Prefs.Instance.SetVolumeMusic(0.5f);
        });
        var path = machine.PathOf(Preferences.FileName);
        // The odd entries go in front of the real ones, so a reader that gave up at them would
        // lose the volume and the save's flag.
        File.WriteAllText(
            path,
            File.ReadAllText(path).Replace("{", """{ "odd": null, "odder": [1, 2],""")
        );

        using var game = TestGame.Open(ScreenLoadManager.SCREEN_MENU, machine);
        Assert.Equal([0, 1, 2], Config.DataSave.dinosaur);
        Assert.Equal(0.5f, Prefs.Instance.GetVolumeMusic());
        // Forces the preferences to be written again, which shows that the odd entries are dropped
        // and that no file was set aside.
        ScreenManager.Instance.SaveChanges();

        Assert.Equal(Files, Directory.GetFiles(machine.Folder).Select(Path.GetFileName).Order());
        var saved = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        Assert.False(saved.ContainsKey("odd") || saved.ContainsKey("odder"));
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("12")]
    [InlineData("1e30")]
    [InlineData("\"{nonsense\"")]
    public void PreferencesThatReadButMakeNoSenseDoNotStopTheGame(string value)
    {
        var machine = new TestMachine().WithSave(save => save.WithAlive(1));
        // Reflection gathers the key names from the public static string fields, so a key added to
        // either class is tested too. The two left out get fixed values below, which keeps the
        // save readable.
        var keys = new[] { typeof(Prefs), typeof(SettingsPref) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Except([Prefs.KEY_VERSION_CODE, Prefs.KEY_CREATE_XML_FILE]);
        File.WriteAllText(
            machine.PathOf(Preferences.FileName),
            $$"""
            { {{string.Concat(keys.Select(key => $"\"{key}\": {value},"))}}
              "{{Prefs.KEY_VERSION_CODE}}": 0, "{{Prefs.KEY_CREATE_XML_FILE}}": 1 }
            """
        );

        using var game = TestGame.Launch(SplashScene.Name, machine);
        PlayTheFirstSite(game);
        game.OpenSettings();

        // Dinosaur 1 comes from the save and 0 from this play, so the nonsense cost no progress.
        Assert.Equal([1, 0], game.Saved().dinosaur);
        // The bad value also went to the volume keys, yet what is played must stay within 0 to 1.
        Assert.All(game.Sounds.Played, sound => Assert.InRange(sound.Volume, 0, 1));
    }

    // Its lists contradict each other, as they might after an edit by hand or a change of the maps.
    [Theory]
    [InlineData(DataSaveCave.Collected, 40, new int[0], false)]
    [InlineData(DataSaveCave.Opened, 40, new[] { 1 }, false)]
    [InlineData(DataSaveCave.Collected, 2, new[] { 0, 4 }, false)]
    [InlineData(DataSaveCave.Closed, 0, new[] { 0, 1, 2, 3, 4 }, false)]
    [InlineData(DataSaveCave.Closed, 0, new int[0], true)]
    public void ASaveThatReadsButMakesNoSenseLeavesNoDinosaurOutOfReach(
        int state,
        int holes,
        int[] bones,
        bool waitsForPuzzle
    )
    {
        var machine = new TestMachine().WithSave(save =>
        {
            save.WithBones(0, bones).isTempFinished[0] = waitsForPuzzle;
            save.caves.Add(new() { idCave = 0, caveState = [.. Enumerable.Repeat(state, holes)] });
        });

        using var game = TestGame.Launch(SplashScene.Name, machine);
        PlayTheFirstSite(game);

        Assert.Equal([0], game.Saved().dinosaur);
    }

    /// <summary>
    /// Needs a game on its way to the menu with the first site in view, and leaves dinosaur 0
    /// assembled.
    /// </summary>
    private static void PlayTheFirstSite(TestGame game)
    {
        game.AwaitScene(ScreenLoadManager.SCREEN_MENU);
        game.Tap(game.Find("Play"));
        game.Tap(game.SiteInView());
        // Asked of the live data after the site is opened, so the helper follows what the game
        // made of the file. A site that waits for its puzzle has nothing to dig.
        if (!Config.DataSave.isTempFinished[0])
            game.DigWholeCave();
        game.Assemble(0);
    }

    private static List<string> Contents(TestMachine machine) =>
        [.. Directory.GetFiles(machine.Folder).Order().Select(File.ReadAllText)];
}
