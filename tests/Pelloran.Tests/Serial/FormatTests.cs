using Pelloran.Editors;
using Pelloran.Serial;
using Pelloran.Tests.Framework;

namespace Pelloran.Tests.Serial;

public class FormatTests
{
    private const string SortRecord =
        "08 53 6F 72 74 44 61 74 61 02 00 00 00 03 61 62 63 03 00 00 00";
    private const string NoNode = "04 6E 75 6C 6C";

    [Fact]
    public void ValuesHaveTheirFixedEncodings()
    {
        RoundTrips("", "00");
        RoundTrips("é", "02 C3 A9");
        RoundTrips(new string('a', 128), "80 01" + string.Concat(Enumerable.Repeat("61", 128)));
        RoundTrips(true, "01");
        RoundTrips(-2, "FE FF FF FF");
        RoundTrips(-2L, "FE FF FF FF FF FF FF FF");
        RoundTrips(1f, "00 00 80 3F");
        RoundTrips((SortData.SortType)7, "07 00 00 00");
        RoundTrips(new Vector2(1, 0), "00 00 80 3F 00 00 00 00");
        RoundTrips(new DateTime(258), "02 01 00 00 00 00 00 00");
        RoundTrips<byte[]>([0xAA, 0xBB], "02 00 00 00 AA BB");
        RoundTrips<List<Data.SI>>([new(7, 1)], "01 00 00 00 07 00 00 00 01");
        RoundTrips<SortData?>(null, NoNode);
        RoundTrips(Vector3.Zero, "");
    }

    [Fact]
    public void WhatCannotBeReadBackIsNotWritten()
    {
        var loop = new Crate();
        loop.lid.v = loop;

        Assert.All(
            [new Crate { label = { v = null! } }, new Crate { label = { v = "\ud800" } }, loop],
            crate => Assert.ThrowsAny<ArgumentException>(() => Data.MakeBinary(crate))
        );
    }

    [Fact]
    public void AMirrorIsDraftedFromValuesAndListsButNotFromChildren()
    {
        var draft = DataMakeIdentityUtils.makeIdentity(typeof(Crate));

        Assert.Contains("[Replicated(nameof(onChangeWeight))] public int weight;", draft);
        Assert.Contains("[Replicated] public List<int> marks", draft);
        Assert.DoesNotContain("lid", draft);
    }

    [Fact]
    public void ARecordIsNameUidAndBodies()
    {
        var sort = new SortData
        {
            uid = 2,
            filter = { v = "abc" },
            sortType = { v = SortData.SortType.Date },
        };
        var shelf = new Shelf { slot = { i = 2, v = sort }, list = { i = 5, vs = [sort, null!] } };

        Assert.Equal(Bytes(SortRecord), Data.MakeBinary(sort));
        Assert.Equal(Bytes("02000000" + SortRecord), RecordWriter.Collect(shelf.slot.makeBinary));
        Assert.Equal(
            Bytes("05000000 02000000" + SortRecord + NoNode),
            RecordWriter.Collect(shelf.list.makeBinary)
        );
        Assert.Equal(Bytes("05000000 02000000"), RecordWriter.Collect(shelf.list.makeSqliteBinary));
        Assert.Equal(
            Data.MakeBinary(shelf),
            Data.MakeBinary(Data.parseBinary(Data.MakeBinary(shelf)!))
        );
    }

    [Fact]
    public void ValuesThatTheFormatDoesNotCarryComeBackAsZero()
    {
        var bytes = Data.MakeBinary(new TransformData())!;

        var read = Assert.IsType<TransformData>(Data.parseBinary(bytes));

        Assert.Equal((74, Vector3.Zero, Anchor.Center), (bytes.Length, read.scale.v, read.pivot.v));
    }

    [Fact]
    public void EveryNodeClassOfTheAppCanBeBuiltByNameAndCloned()
    {
        var classes = typeof(Data)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Data))
                && !type.IsAbstract
                && !type.ContainsGenericParameters
                && type.GetConstructor([]) is not null
            );
        using var game = TestGame.Empty();

        Assert.All(
            classes,
            type =>
                Assert.IsType(type, DataUtils.cloneData(NodeTypes.Create(NodeTypes.NameOf(type))))
        );
    }

    [Fact]
    public void AShallowRecordKeepsCountersAndValuesButNoChildren()
    {
        var crate = Crate.Of(4);
        crate.lid.Put(new Crate());
        crate.items.Put(new Crate());
        crate.corners.add(Vector3.One);

        var read = (Crate)Data.parseSqliteBinary(new RecordReader(Data.MakeSqliteBinary(crate)!))!;

        Assert.Equal((4, 1u, 1u), (read.weight.v, read.lid.i, read.items.i));
        Assert.Equal([read], RandomEdits.Walk(read));
        Assert.Equal([Vector3.Zero], read.corners.vs);
    }

    [Theory]
    [InlineData(typeof(WrapChange), "WrapChange")]
    [InlineData(typeof(IntLimit.Have), "IntLimit+Have")]
    [InlineData(typeof(Shelf.Box<SortData>), "Depot.Shelf+Box`1[[SortData, Pelloran]]")]
    public void StoredNamesLeaveOutFoldersAndLeadBackToTheClass(Type type, string name)
    {
        Assert.Equal(name, NodeTypes.NameOf(type));
        Assert.IsType(type, NodeTypes.Create(name));
    }

    [Fact]
    public void OnlyOurOwnNodeClassesCanBeNamedAndEachByItsOwnName()
    {
        Assert.All(
            ["System.Object", "IntLimit", "Ear", typeof(Crate).FullName!],
            name => Assert.Null(NodeTypes.Create(name))
        );
        // Should this fail, tell the classes apart with [StoredIn].
        Assert.Empty(NodeTypes.Ambiguous);
    }

    [Fact]
    public void NoticesAreCountKindAndBody()
    {
        List<Sync<int>> notices = [new SyncSet<int> { olds = [5], news = [7] }];
        var change = new WrapChange();
        Assert.Throws<EndOfStreamException>(change.getSyncs<int>);

        change.setSyncsObject(notices);

        Assert.Equal(Ints(1, 0, 0, 1, 5, 1, 7), change.syncs.v);
        Assert.Same(notices, change.getSyncs<int>());
        Assert.Equal(
            [7u],
            Assert.IsType<SyncSet<uint>>(Assert.Single(change.getSyncs<uint>())).news
        );
    }

    [Fact]
    public void ANoticeOfAnUnknownKindIsPassedOver()
    {
        var change = new WrapChange { syncs = { v = Ints(2, 7, 2, 1, 1, 20) } };
        var crate = new Crate { marks = { vs = [10, 30] } };

        crate.marks.processUndo(change);

        Assert.Equal([10, 20, 30], crate.marks.vs);
    }

    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    private static byte[] Ints(params int[] numbers) =>
        [.. numbers.SelectMany(BitConverter.GetBytes)];

    private static void RoundTrips<T>(T value, string hex)
    {
        Assert.Equal(
            Bytes(hex),
            RecordWriter.Collect(writer => DataUtils.writeBinary(writer, value))
        );
        Assert.Equal(value, DataUtils.readBinary<T>(new RecordReader(Bytes(hex))));
    }
}

[StoredIn("Depot")]
public sealed class Shelf : Data
{
    public readonly VD<SortData> slot = new(new SortData { filter = { v = "default" } });
    public readonly LD<SortData> list = new();
    public readonly VD<Box<SortData>> box = new(new Box<SortData>());
    public readonly VO<Vector3> scale = new(Vector3.One);

    public sealed class Box<T> : Data
        where T : Data
    {
        public readonly VD<T> content = new();
    }
}
