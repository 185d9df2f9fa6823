using System.Xml.Serialization;

namespace Pelloran.Game.Flow;

/// <summary>All of a child's progress. The order of the fields is the order in the file.</summary>
[XmlRoot("ContinentData")]
public sealed class DataSave
{
    /// <summary>One for each cave that has been opened, in order of first opening.</summary>
    [XmlArray("ContinentCollection"), XmlArrayItem("Continent")]
    public List<DataSaveCave> caves = [];

    /// <summary>By dinosaur id: its cave has been opened.</summary>
    [XmlArray("started"), XmlArrayItem("v")]
    public List<bool> isStartDig = [];

    /// <summary>By dinosaur id: all five bones have been found at least once.</summary>
    [XmlArray("finished"), XmlArrayItem("v")]
    public List<bool> finalFinished = [];

    /// <summary>By dinosaur id: all five bones are found and wait to be assembled.</summary>
    [XmlArray("tmpFinished"), XmlArrayItem("v")]
    public List<bool> isTempFinished = [];

    /// <summary>Found bones not yet assembled, as dinosaur id × 10 + bone index.</summary>
    public List<int> bones = [];

    /// <summary>The living dinosaurs, in order of first assembly.</summary>
    public List<int> dinosaur = [];

    [XmlArray("FarmDinosaur"), XmlArrayItem("Dino")]
    public List<DataSaveFarmDino> farmDinosaur = [];

    public float xCamFarm;
    public string? lastTimeSaveFarm;

    /// <summary>Whether all bones of the dinosaur have ever been found.</summary>
    public bool IsDone(int id) => isTempFinished[id] || finalFinished[id];

    /// <summary>Whether the dinosaur lives and no second set of its bones is waiting.</summary>
    public bool IsAlive(int id) => dinosaur.Contains(id) && !isTempFinished[id];

    /// <summary>Turns this into a fresh game and winds the stored progress back with it.</summary>
    public void InitConfig()
    {
        Log.Debug("create data save");
        (caves, bones, dinosaur, farmDinosaur) = ([], [], [], []);
        (isStartDig, finalFinished, isTempFinished) = ([], [], []);
        xCamFarm = 0;
        Repair();
        Prefs.Instance.MaxLevel = -1;
        Prefs.Instance.LastPageMenu = 0;
    }

    /// <summary>Pads short lists and drops what no game could have written.</summary>
    public void Repair()
    {
        isStartDig = OnePerDinosaur(isStartDig);
        finalFinished = OnePerDinosaur(finalFinished);
        isTempFinished = OnePerDinosaur(isTempFinished);
        bones = [.. bones.Where(IsBoneId).Distinct()];
        dinosaur = [.. dinosaur.Where(IsDinosaurId).Distinct()];

        // A nil element reads as null.
        caves =
        [
            .. caves.Where(c => c != null && IsDinosaurId(c.idCave)).DistinctBy(c => c.idCave),
        ];
        caves.ForEach(cave => cave.Repair());
        farmDinosaur =
        [
            .. farmDinosaur
                .Where(dino => dino != null && IsDinosaurId(dino.id) && dino.IsSound())
                .DistinctBy(dino => dino.id),
        ];
        if (!float.IsFinite(xCamFarm))
            xCamFarm = 0;
    }

    private static List<bool> OnePerDinosaur(List<bool> flags) =>
        [.. Enumerable.Range(0, Constants.DinosaurCount).Select(flags.ElementAtOrDefault)];

    private static bool IsDinosaurId(int id) => id is >= 0 and < Constants.DinosaurCount;

    private static bool IsBoneId(int id) =>
        id >= 0
        && IsDinosaurId(id / Constants.BoneIdStride)
        && id % Constants.BoneIdStride < Constants.BonesPerDinosaur;
}
