/*
 * Checks the save from its XML form up to the running game's autosave, failure notice and
 * recovery. The first tests call SaveFormat directly, to pin the document's layout and what
 * reading does with bad values. The others launch a game on a TestMachine, change Config.DataSave,
 * and compare it with what game.Saved() finds in the file. Config and ScreenManager.Instance are
 * static, so they are used only once a game has been launched.
 */
using System.Text;
using System.Xml.Linq;
using Pelloran.Game.Flow;
using Pelloran.Shell.SceneLanguage;
using Pelloran.Shell.Toasts;

namespace Pelloran.Tests.Game.Flow;

public class SaveTests
{
    private static string SavePath(TestMachine machine) => machine.PathOf("dinosaur.xml");

    private static DataSave Read(string xml) =>
        SaveFormat.Read(new MemoryStream(Encoding.UTF8.GetBytes(xml)));

    [Fact]
    public void TheDocumentKeepsItsNamesAndOrder()
    {
        const string Document = """
            <ContinentData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance" xmlns:xsd="http://www.w3.org/2001/XMLSchema">
              <ContinentCollection>
                <Continent id="3"><Cells><c>2</c><c>0</c><c>1</c></Cells><isFinish>false</isFinish></Continent>
              </ContinentCollection>
              <started><v>true</v></started>
              <finished><v>false</v></finished>
              <tmpFinished />
              <bones><int>34</int><int>30</int></bones>
              <dinosaur />
              <FarmDinosaur><Dino hp="42.5" id="3" state="1" posX="10.25" posY="-1.5" /></FarmDinosaur>
              <xCamFarm>-0.1</xCamFarm>
            </ContinentData>
            """;
        var save = new DataSave
        {
            caves = [new() { idCave = 3, caveState = [2, 0, 1] }],
            isStartDig = [true],
            finalFinished = [false],
            bones = [34, 30],
            farmDinosaur = [new(3, 42.5f, 1, 10.25f, -1.5f)],
            xCamFarm = -0.1f,
        };

        var written = Encoding.UTF8.GetString(SaveFormat.Write(save));
        // The declaration needs its own check, since XElement.ToString leaves it out of the
        // comparison below.
        Assert.StartsWith("<?xml version=\"1.0\" encoding=\"utf-8\"?>", written);
        // Parsing both sides drops the indentation, while the order of elements and attributes
        // still counts.
        Assert.Equal(XElement.Parse(Document).ToString(), XElement.Parse(written).ToString());
        // Reading pads short lists, so the save built by hand must be repaired too before its
        // bytes can equal those of the document read back.
        save.Repair();
        Assert.Equal(SaveFormat.Write(save), SaveFormat.Write(Read(Document)));
    }

    [Fact]
    public void ShortListsArePaddedAndStrayValuesIgnored()
    {
        // Valid ids run from 0 to 9, and a bone's number is its dinosaur's id times ten plus its
        // index from 0 to 4. So cave 10, dinosaur 10 and bones -1, 15 and 100 are dropped, and the
        // repeated 94 is kept once. Of the farm entries only id 9 stays.
        var save = Read(
            """
            <ContinentData>
              <ContinentCollection>
                <Continent id="10" /><Continent id="1"><Cells><c>7</c><c>2</c></Cells></Continent><Continent id="2" />
              </ContinentCollection>
              <finished><v>true</v></finished>
              <bones><int>-1</int><int>15</int><int>94</int><int>94</int><int>100</int></bones>
              <dinosaur><int>10</int><int>9</int></dinosaur>
              <FarmDinosaur><Dino id="-1" /><Dino id="1" state="99" /><Dino id="2" posX="NaN" /><Dino id="9" /></FarmDinosaur>
            </ContinentData>
            """
        );

        // The bad cell value 7 turns into 0 instead of being removed, so the 2 after it keeps its
        // position.
        Assert.Equal(
            [
                [0, 2],
                [],
            ],
            save.caves.Select(cave => cave.caveState)
        );
        Assert.Equal([0], Enumerable.Range(0, 10).Where(save.IsDone));
        Assert.Equal(10, save.isStartDig.Count);
        Assert.Equal([94], save.bones);
        Assert.Equal([9], save.dinosaur);
        Assert.Equal([9], save.farmDinosaur.Select(dino => dino.id));
    }

    [Fact]
    public void ChangesAreWrittenEachMinuteAndAtQuit()
    {
        using var game = TestGame.Launch();
        Config.DataSave.bones.Add(1);
        ScreenManager.Instance.isDataChange = true;
        // 590 steps of 0.1 s are 59 s, just short of the autosave; the next 20 steps carry the
        // clock to 61 s.
        game.Step(590, frameTime: 0.1f);
        Assert.False(File.Exists(SavePath(game.Machine)));
        game.Step(20, frameTime: 0.1f);
        Assert.Equal([1], game.Saved().bones);

        // This change does not raise isDataChange, so a further 61 s pass without a write and the
        // file still holds only the first bone.
        Config.DataSave.bones.Add(2);
        game.Step(610, frameTime: 0.1f);
        Assert.Equal([1], game.Saved().bones);

        ScreenManager.Instance.isDataChange = true;
        game.Relaunch();
        Assert.Equal([1, 2], Config.DataSave.bones);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFailedWriteKeepsTheOldSaveAndIsTriedAgain(int failingStep)
    {
        using var game = TestGame.Launch(
            machine: new TestMachine().WithSave(save => save.WithAlive(4))
        );
        Config.DataSave.dinosaur.Add(5);

        // The argument moves the failure to a different point of the write in each case, and the
        // old list must be readable after all four. The fault is not reset, yet the forced save
        // below has to succeed, so it strikes only once.
        game.Machine.Files.FailAfter(failingStep);
        ScreenManager.Instance.SaveChanges();
        Assert.Equal([4], game.Saved().dinosaur);
        Assert.Contains(game.Log.Errors, error => error.Contains("could not be saved"));

        ScreenManager.Instance.ForceSaveData();
        Assert.Equal([4, 5], game.Saved().dinosaur);
    }

    [Theory]
    [InlineData(TYPE_LANGUAGE.ENGLISH, "Your progress could not be saved.")]
    [InlineData(TYPE_LANGUAGE.VIETNAMESE, "Không thể lưu tiến trình chơi của bạn.")]
    public void AFailedSaveIsToldOnceInThePlayersLanguageUntilASaveSucceeds(
        TYPE_LANGUAGE language,
        string notice
    )
    {
        using var game = TestGame.Launch(
            machine: new TestMachine().WithSave(save => save.WithAlive(4))
        );
        LanguageToolExtensions.LANGUAGE = language;
        var files = game.Machine.Files;
        // Unlike FailAfter, this fault lasts until it is cleared, so the repeated autosaves fail
        // as well.
        files.DiskFull = true;
        Config.DataSave.dinosaur.Add(5);

        ScreenManager.Instance.SaveChanges();
        Assert.Equal(notice, SystemToast.Instance!.Text);
        // The growing operation count proves that the autosave ran within 61 s, and the empty
        // toast then shows that its failure was not announced again. A successful save must come
        // before the notice may reappear.
        var tried = files.Count;
        game.Run(61);
        Assert.True(files.Count > tried, "The autosave did not try again.");
        Assert.Null(SystemToast.Instance.Text);

        files.DiskFull = false;
        ScreenManager.Instance.ForceSaveData();
        Assert.Equal([4, 5], game.Saved().dinosaur);
        files.DiskFull = true;
        ScreenManager.Instance.SaveChanges();
        Assert.Equal(notice, SystemToast.Instance.Text);
    }

    [Theory]
    [InlineData("<ContinentData><bones><int>1", true)]
    [InlineData("<Shopping />", true)]
    [InlineData("", true)]
    [InlineData("<ContinentData><dinosaur><int>7</int></dinosaur></ContinentData>", false)]
    public void AFileThatWasNotLoadedIsSetAside(string content, bool flagged)
    {
        // The first three contents are unreadable as a save and come with stored preferences, so
        // an error is logged and MaxLevel drops from 4 to -1. The last is well formed but lies on
        // a machine without a save of its own: it is passed over without an error, and its
        // dinosaur 7 is not loaded.
        var machine = flagged
            ? new TestMachine().WithSave(_ => Prefs.Instance.MaxLevel = 4)
            : new();
        File.WriteAllText(SavePath(machine), content);
        using var game = TestGame.Launch(machine: machine);

        Assert.Empty(Config.DataSave.dinosaur);
        Assert.Equal((-1, 0), (Prefs.Instance.MaxLevel, Config.ID_CURRENT_CAVE));
        Assert.Equal(
            flagged,
            game.Log.Errors.Any(error => error.Contains("error read old file: "))
        );
        Config.DataSave.bones.Add(3);
        // Saving twice shows that the foreign file is set aside only once: a second copy would add
        // an entry to the list below. The pattern does not match dinosaur.xml itself, which lacks
        // the second dot.
        ScreenManager.Instance.SaveChanges();
        ScreenManager.Instance.SaveChanges();

        Assert.Equal([3], game.Saved().bones);
        Assert.Equal(
            [content],
            Directory.GetFiles(machine.Folder, "dinosaur.*.xml").Select(File.ReadAllText)
        );
    }

    [Theory]
    [InlineData(150, 150)]
    [InlineData(240, 165)]
    [InlineData(-30, 0)]
    public void EnergyCatchesUpWithTheTimeAway(int minutes, int energy)
    {
        using var game = TestGame.Empty();
        // The date must be stored before the first step, which credits the time away. One energy
        // comes per minute up to 165, and a date 30 minutes in the future gives 0 rather than a
        // negative amount.
        Prefs.Instance.SetDate(
            Prefs.KEY_LAST_TIME_ADD_ENERGY,
            game.WallClock.GetLocalNow().DateTime.AddMinutes(-minutes)
        );
        var manager = ScreenManager.Instance;
        game.Step();

        Assert.Equal(energy, manager.energy, 0.01f);
    }
}
