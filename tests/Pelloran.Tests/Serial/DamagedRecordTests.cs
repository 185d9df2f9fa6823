/*
 * Feeds cut, wrong, deeply nested and randomly damaged records to the reader. Data.parseBinary has
 * to return what it could read without throwing or allocating far beyond the input, while a
 * damaged DataRecord may also be refused with an EndOfStreamException. Some records are written by
 * hand through RecordWriter, others come from real data and go through Mutate, with fixed seeds so
 * that a failure can be repeated.
 */
using Pelloran.Editors;
using Pelloran.Serial;
using Pelloran.Serial.Recorder;
using Pelloran.Tests.Framework;

namespace Pelloran.Tests.Serial;

public class DamagedRecordTests
{
    [Fact]
    public void ACutRecordKeepsWhatCameBeforeTheCut()
    {
        var crate = Crate.Of(1);
        crate.items.Put(Crate.Of(2));
        crate.items.Put(Crate.Of(3)).label.v = "cut here";
        crate.items.Put(Crate.Of(4));
        var bytes = Data.MakeBinary(crate)!;

        // The cut falls inside the third crate's label. That crate keeps its weight and an empty
        // label, and the fourth is lost.
        var read = (Crate)Data.parseBinary(bytes[..bytes.AsSpan().IndexOf("here"u8)])!;

        Assert.Equal([1, 2, 3], RandomEdits.Walk(read).Select(each => each.weight.v));
        Assert.Equal("", read.items.vs[1].label.v);
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("IntLimit+No")]
    public void AChildOfAnUnknownOrWrongClassStopsTheEnclosingRecord(string childName)
    {
        var bytes = RecordWriter.Collect(writer =>
        {
            // In order: the class, the uid 6, the slot's counter 9 and the name of the child in
            // the slot.
            writer.Write("Depot.Shelf");
            writer.Write(6u);
            writer.Write(9u);
            writer.Write(childName);
            // Bytes for a reader that wrongly goes on: they would show up in the list or the
            // scale.
            for (var number = 0; number < 10; number++)
                writer.Write(3);
        });

        var read = (Shelf)Data.parseBinary(bytes)!;

        Assert.Equal((6u, 9u, 0u), (read.uid, read.slot.i, read.list.i));
        // The slot keeps the child it was created with, though its counter was already read.
        Assert.Equal("default", Assert.IsType<SortData>(read.slot.v).filter.v);
        Assert.Empty(read.list.vs);
        Assert.Equal(Vector3.One, read.scale.v);
    }

    [Fact]
    public void EndlessNestingStopsAtTheDepthLimit()
    {
        // Each crate sits in the lid of the one before. Unlimited recursion would overflow the
        // stack and end the whole test process.
        var bytes = RecordWriter.Collect(writer =>
        {
            for (var depth = 0; depth < 100_000; depth++)
            {
                writer.Write("Crate");
                // The uid, the weight, the empty label and the lid's counter.
                writer.Write(new byte[13]);
            }
        });

        Assert.Equal(
            RecordReader.MaxDepth,
            RandomEdits.Walk((Crate?)Data.parseBinary(bytes)).Count()
        );
    }

    [Fact]
    public void MutatedRecordsNeitherThrowNorAllocateOutOfProportion()
    {
        const long AllowedPerByte = 400;
        // A fixed share for values the record only announces without carrying bytes for them; the
        // rest of the limit grows with the length.
        const long AllowedForUncarriedValues = RecordReader.UncarriedAllowance * 50L;
        var random = new Random(7);
        var records = Enumerable
            .Range(0, 20)
            .Select(seed => Data.MakeBinary(new RandomEdits(seed).Grow(edits: 12))!)
            .ToArray();
        // If even an undamaged record gave null, the rounds below would prove nothing.
        Assert.NotNull(Data.parseBinary(records[0]));

        for (var round = 0; round < 100_000; round++)
        {
            var bytes = Mutate(records[round % records.Length], random);
            // Taken after Mutate, so that its copies are not counted against the reader.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Data.parseBinary(bytes);
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The hex text is built only on failure, not in all 100,000 rounds.
            if (allocated > AllowedForUncarriedValues + (AllowedPerByte * bytes.Length))
                Assert.Fail($"{allocated} bytes allocated for {Convert.ToHexString(bytes)}");
        }
    }

    [Fact]
    public void AMutatedRecordingIsRefusedOrReplaysToItsEnd()
    {
        var (random, live) = (new Random(8), new Crate());
        var recording = new DataRecord { data = new Crate() };
        // Alternates two kinds of change, crates and plain vectors, so that damage can hit either.
        for (uint uid = 1; uid <= 3; uid++)
        {
            recording.makeChange<Crate>(
                live,
                live.items,
                [new SyncAdd<Crate> { values = [new() { uid = uid }] }]
            );
            recording.makeChange<Vector3>(
                live,
                live.corners,
                [new SyncAdd<Vector3> { values = [Vector3.One] }]
            );
        }
        var file = RecordWriter.Collect(recording.makeBinary);

        for (var round = 0; round < 5_000; round++)
        {
            try
            {
                var read = DataRecord.parse(new RecordReader(Mutate(file, random)));
                // No limit of time or number, so the replay runs through every change that was
                // read.
                read.moveForward(float.PositiveInfinity, uint.MaxValue);
                // A forged count must not swell the list. Data of another class counts as 0.
                Assert.InRange(
                    (read.data as Crate)?.corners.vs.Count ?? 0,
                    0,
                    2 * RecordReader.UncarriedAllowance
                );
            }
            catch (EndOfStreamException)
            {
                // The one way in which a recording is refused.
            }
        }
    }

    private static byte[] Mutate(byte[] record, Random random)
    {
        // Leaves at least four bytes after the position, enough for the int that is overwritten
        // below. The record must be longer than that itself.
        var at = random.Next(record.Length - sizeof(int));
        var (before, rest) = (record[..at], record[at..]);
        // Cuts the end off, changes a byte, writes a count between 255 and int.MaxValue, drops a
        // stretch, or goes on from a random place in the record, which may repeat or skip bytes.
        return random.Next(5) switch
        {
            0 => before,
            1 => [.. before, (byte)random.Next(256), .. rest[1..]],
            2 =>
            [
                .. before,
                .. BitConverter.GetBytes(int.MaxValue >> random.Next(24)),
                .. rest[sizeof(int)..],
            ],
            3 => [.. before, .. rest[random.Next(rest.Length)..]],
            _ => [.. before, .. record[random.Next(record.Length)..]],
        };
    }
}
