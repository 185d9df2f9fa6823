using Pelloran.Game.Flow;

namespace Pelloran.Tests.Support;

/// <summary>Starting from a given save, and reading the one on the disk.</summary>
public static class Saves
{
    /// <summary>Leaves what an earlier run would have; the callback may set <see cref="Prefs"/> too.</summary>
    public static TestMachine WithSave(this TestMachine machine, Action<DataSave> play)
    {
        using var earlierRun = new Runtime(machine.Options());
        play(Config.DataSave);
        Assert.True(Config.SaveData());
        return machine;
    }

    /// <summary>The cave has been opened and these of its bones (0 to 4) are in the bag.</summary>
    public static DataSave WithBones(this DataSave save, int id, params int[] indices)
    {
        save.isStartDig[id] = true;
        save.bones.AddRange(indices.Select(index => id * Constants.BoneIdStride + index));
        return save;
    }

    /// <summary>All five bones of each are found and wait for the puzzle.</summary>
    public static DataSave WithFound(this DataSave save, params int[] ids)
    {
        foreach (var id in ids)
            save.WithBones(id, 0, 1, 2, 3, 4).finalFinished[id] = save.isTempFinished[id] = true;
        return save;
    }

    /// <summary>Each has been dug out, assembled and brought to life.</summary>
    public static DataSave WithAlive(this DataSave save, params int[] ids)
    {
        foreach (var id in ids)
            save.isStartDig[id] = save.finalFinished[id] = true;
        save.dinosaur.AddRange(ids);
        return save;
    }

    /// <summary>The save as it is on the disk; an empty one while there is no file.</summary>
    public static DataSave Saved(this TestGame game)
    {
        var path = game.Machine.PathOf(Constants.SaveFileName);
        using Stream document = File.Exists(path)
            ? File.OpenRead(path)
            : new MemoryStream(SaveFormat.Write(new()));
        return SaveFormat.Read(document);
    }

    /// <summary>A cave as it is on the disk; one without holes while it is not there.</summary>
    public static DataSaveCave SavedCave(this TestGame game, int id) =>
        game.Saved().caves.Find(cave => cave.idCave == id) ?? new() { idCave = id };
}
