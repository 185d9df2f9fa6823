using Pelloran.Serial;
using Pelloran.Serial.Recorder;
using Pelloran.Tests.Framework;

namespace Pelloran.Tests.Serial;

public sealed class RecorderTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly DataRecordTask task = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelloran-recorder");

    private DataRecord Recording => task.record;

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void RandomEditsRedoAndUndoThroughTheSameTrees(int seed, bool throughFile)
    {
        var edits = new RandomEdits(seed);
        var live = Record(new Crate().lid.Put(edits.Grow(edits: 20)));
        List<(float Time, string Tree)> history = [(-1, RandomEdits.Describe(live))];
        for (var round = 0; round < 100; round++)
        {
            edits.Edit(live);
            edits.Edit(live);
            history.Add((Recording.t, RandomEdits.Describe(live)));
            game.Step();
        }
        var replay = throughFile
            ? DataRecord.parse(new RecordReader(RecordWriter.Collect(Recording.makeBinary)))
            : Recording;
        var snapshot = (Crate)replay.data!;

        foreach (var (time, tree) in history)
        {
            replay.moveForward(time, uint.MaxValue);
            Assert.Equal(tree, RandomEdits.Describe(snapshot));
        }
        Assert.Empty(RandomEdits.Walk(snapshot).Intersect(RandomEdits.Walk(live)));
        foreach (var (time, tree) in Enumerable.Reverse(history))
        {
            replay.moveBackWard(float.BitIncrement(time), uint.MaxValue);
            Assert.Equal(tree, RandomEdits.Describe(snapshot));
        }
        Assert.Equal((-1, 0f), (replay.pos, replay.getCurrentTime()));
    }

    [Fact]
    public void AChangeThatAListenerAnswersWithAnotherIsRecordedFirst()
    {
        var live = new Crate();
        Ear.On(live).OnNotice = () => live.weight.v = Math.Min(live.weight.v, 10);
        Record(live).weight.v = 99;

        Recording.moveForward(float.MaxValue, uint.MaxValue);

        Assert.Equal((2, 10), (Recording.changes.Count, ((Crate)Recording.data!).weight.v));
    }

    [Fact]
    public void ReferencesNeitherAddToNorTakeFromWhatIsRecorded()
    {
        var (live, outsider) = (new Crate(), new Crate());
        var item = live.items.Put(new Crate());
        Record(live);

        live.twin.v = outsider;
        outsider.weight.v = 7;
        live.twin.v = item;
        live.twin.v = null;
        item.weight.v = 8;
        Recording.moveForward(float.MaxValue, uint.MaxValue);

        Assert.Equal(
            [0, 8],
            RandomEdits.Walk((Crate)Recording.data!).Select(each => each.weight.v)
        );
    }

    [Fact]
    public void AChangeThatCannotBeEncodedIsLoggedAndSkipped()
    {
        var live = Record(new Crate());
        var later = Ear.On(live);

        live.label.v = "\ud800";
        live.weight.v = 1;

        Assert.Equal(2, later.Heard.Count);
        Assert.Single(game.Log.Errors);
        Assert.Equal(live.weight.n, Assert.Single(Recording.changes).change.vn.v);
    }

    [Fact]
    public void ReplayStepsOverDamagedChangesAndKeepsToItsLimit()
    {
        var live = Record(new Crate());
        for (var weight = 1; weight <= 4; weight++)
            live.weight.v = weight;
        Recording.changes[0].change.syncs.v = [1];
        Recording.changes[1].change = new WrapChange();

        Assert.Equal(0u, Recording.moveForward(float.NaN, 9));
        Assert.Equal(3u, Recording.moveForward(1, maxProcessCount: 3));
        Assert.Equal(3, ((Crate)Recording.data!).weight.v);
    }

    [Fact]
    public void ChoosingAnotherNodeEndsTheRecordingAndLeavesTheOldTree()
    {
        var live = Record(new RandomEdits(seed: 5).Grow(edits: 30));

        task.needRecordData.v = new Crate();

        Assert.Equal(DataRecordTask.State.None, task.state.v);
        Assert.All(RandomEdits.Walk(live), each => Assert.Empty(each.callBacks));
    }

    [Fact]
    public void TheRegistryDropsATaskWhoseNodeLeavesItsRootedTree()
    {
        var root = new Crate { isRoot = true };
        var lid = Record(root.lid.Put(new Crate()));
        var registry = GlobalDataRecordController.UpdateData.instance;
        game.Root.Add<GlobalDataRecordController>();
        registry.dataRecordTasks.add(task);
        game.Step();
        Assert.Same(task, registry.find(lid));

        root.lid.v = null;
        game.Step();

        Assert.Empty(registry.dataRecordTasks.vs);
    }

    [Theory]
    [InlineData("game.rep", SaveRecordTask.TaskData.State.Success)]
    [InlineData("missing/game.rep", SaveRecordTask.TaskData.State.Fail)]
    public void ASaveEndsEvenWhenItIsDisturbed(string name, SaveRecordTask.TaskData.State outcome)
    {
        Record(new Crate()).weight.v = 3;
        task.state.v = DataRecordTask.State.Finish;
        var save = new SaveRecordTask.TaskData
        {
            file = new(Path.Combine(folder.FullName, name)),
            record = Recording,
        };
        var saver = UpdateUtils.makeUpdate<SaveRecordTask>(save, game.Root)!;

        save.state.v = SaveRecordTask.TaskData.State.Save;
        game.Step(frames: 3);
        saver.makeDirty();
        game.Await(() =>
        {
            game.Run(seconds: 1);
            return save.state.v != SaveRecordTask.TaskData.State.Save;
        });
        game.Step();

        Assert.Equal((outcome, false), (save.state.v, saver.Enabled));
        Assert.Equal(
            outcome == SaveRecordTask.TaskData.State.Success
                ? [RecordWriter.Collect(Recording.makeBinary)]
                : [],
            folder.GetFiles().Select(file => File.ReadAllBytes(file.FullName))
        );
    }

    private Crate Record(Crate crate)
    {
        task.needRecordData.v = crate;
        task.state.v = DataRecordTask.State.Start;
        UpdateUtils.makeUpdate<DataRecordTaskUpdate>(task, game.Root);
        return crate;
    }
}
