/*
 * Pins down when a property reports a change, to whom and in what words. Most tests attach an Ear
 * to a crate, edit a property and compare the strings heard. Single values, child slots, plain
 * lists and child lists are covered, including edits that must be ignored without a notice.
 */
namespace Pelloran.Tests.Framework;

public class PropertyTests
{
    private static readonly DateTime Noon = new(2020, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void OnlyADifferentValueIsAChange()
    {
        // NaN equals itself here, as with Equals and unlike the == operator.
        Assert.False(Notifies(float.NaN, float.NaN));
        Assert.False(Notifies(0f, -0f));
        Assert.False(Notifies("abc", new string("abc")));
        // DateTime equality compares ticks and ignores the kind.
        Assert.False(Notifies(Noon, DateTime.SpecifyKind(Noon, DateTimeKind.Local)));
        Assert.False(
            Notifies(new Quaternion(float.NaN, 0, 0, 0), new Quaternion(float.NaN, 0, 0, 0))
        );
        Assert.False(Notifies(ReferenceData<Crate>.Null, null));
        // Vectors of NaN differ even from themselves, so setting one again is a change; crates
        // differ unless they are the same object.
        Assert.True(Notifies(Vector2.NaN, Vector2.NaN));
        Assert.True(Notifies(Vector3.NaN, Vector3.NaN));
        Assert.True(Notifies(new Crate(), new Crate()));
    }

    [Fact]
    public void TheListenersAtTheStartOfAChangeAreTheOnesTold()
    {
        var crate = new Crate();
        // Order matters: first must be told before removed for the edit inside its notice to come
        // in time. Ear.On keeps its own joining out of Heard, whereas the bare Ear hears it.
        var (first, removed, added) = (Ear.On(crate), Ear.On(crate), new Ear());
        first.OnNotice = () =>
        {
            crate.removeCallBack(removed);
            crate.addCallBack(added);
        };

        crate.weight.v = 5;

        // The removed listener is still told of the change under way, after its leave, and the
        // added one has to wait for the next change.
        Assert.Equal(["leave 0", "Set 0 0>5"], removed.Heard);
        Assert.Equal(["join 0"], added.Heard);
    }

    [Fact]
    public void UntypedEditsIgnoreValuesThatDoNotBelong()
    {
        var crate = Crate.Of(3);
        var ear = Ear.On(crate);

        // Ignored in turn: a long for an int, an index other than 0, a value that is not the
        // current one, a property of another type, a string for an int, and null.
        crate.weight.addValue(4L);
        crate.weight.insertValue(4, index: 1);
        crate.weight.removeValue(4);
        crate.weight.copyWrapProperty(crate.label);
        crate.marks.addValue("4");
        crate.marks.copyWrapProperty(null);
        // Removing the single value sets it back to the default, hence 3>0.
        crate.weight.removeAt(0);

        Assert.Equal(["Set 0 3>0"], ear.Heard);
    }

    [Fact]
    public void ASlotLinksItsChildAndNumbersNewOnes()
    {
        var crate = new Crate();
        var plain = crate.lid.Put(new Crate());

        // The plain crate is no Padded, so a new one is made and numbered 2, but the slot keeps
        // its old child until v is set.
        var padded = crate.lid.newOrOld<Crate.Padded>();
        Assert.Same(crate.lid, plain.p);
        crate.lid.v = padded;

        Assert.Equal((1u, 2u), (plain.uid, padded.uid));
        Assert.Null(plain.p);
        Assert.Same(crate, padded.getDataParent());
        Assert.Same(padded, crate.lid.Ensure<Crate.Padded>());
    }

    /// <summary>
    /// Edits outside the list are refused whole, not clipped: remove(1, int.MaxValue) removes
    /// nothing. An empty add still gives a notice, an equal value gives none.
    /// </summary>
    [Fact]
    public void AListTellsWhatReallyChangedInOneBatch()
    {
        (Action<LO<int>> Edit, string? Notices)[] cases =
        [
            (list => list.add([]), "Add 4 "),
            (list => list.insert(4, 9), "Add 4 9"),
            (list => list.insert(5, 9), null),
            (list => list.insert(-1, 9), null),
            (list => list.set(1, 2), null),
            (list => list.remove(0, 0), null),
            (list => list.remove(1, int.MaxValue), null),
            (list => list.remove(1, 2), "Remove 1 2,3"),
            (list => list.remove(value: 3), "Remove 2 3"),
            (list => list.copyList([1, 2, 3, 4]), null),
            (list => list.copyList([1]), "Remove 1 2,3,4"),
            (list => list.copyList([1, 7, 3, 8, 9]), "Add 4 9; Set 1 2>7; Set 3 4>8"),
            (
                list => list.processChange([new ChangeSet<int> { values = [5, 2, 6, 7] }]),
                "Set 0 1>5; Set 2 3,4>6,7"
            ),
            (
                list =>
                    list.processChange([
                        new ChangeRemove<int> { index = 9, number = 1 },
                        new ChangeRemove<int> { number = 1 },
                        new ChangeSet<int> { values = [9] },
                    ]),
                "Remove 0 1; Set 0 2>9"
            ),
        ];
        // Copying [1, 7, 3, 8, 9] over [1, 2, 3, 4] first adds 9 at the end, then sets places 1
        // and 3. An unchanged value splits a set into two runs. In the last case the removal at 9
        // is skipped, and the set then works on [2, 3, 4], giving 2>9.
        Assert.All(
            cases,
            each =>
            {
                var crate = new Crate { marks = { vs = [1, 2, 3, 4] } };
                var ear = Ear.On(crate);
                each.Edit(crate.marks);
                // SingleOrDefault yields null when nothing was heard and throws on a second
                // notice, which is what proves the single batch.
                Assert.Equal(each.Notices, ear.Heard.SingleOrDefault());
            }
        );
    }

    /// <summary>
    /// Uid 3 goes ahead of the 3 already there, 5 goes between 4 and 7, and 9 goes after 7 but
    /// before the null.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 3)]
    [InlineData(9, 4)]
    public void AnOrderedAddKeepsUidOrderAroundNullChildren(uint uid, int place)
    {
        var crate = new Crate
        {
            items =
            {
                vs =
                [
                    new() { uid = 1 },
                    new() { uid = 3 },
                    new() { uid = 4 },
                    new() { uid = 7 },
                    null!,
                ],
            },
        };
        var child = new Crate { uid = uid };

        crate.items.add(child, needOrder: true);

        Assert.Equal(place, crate.items.vs.IndexOf(child));
        Assert.Same(crate.items, child.p);
    }

    [Fact]
    public void AChildListGoesByUid()
    {
        var crate = new Crate();
        var child = crate.items.Put(new Crate());

        // A node with the uid already at that place counts as the same child, so the old object
        // stays.
        crate.items.set(0, new Crate { uid = child.uid });
        Assert.Same(child, crate.items.vs[0]);

        // Removal also matches by uid, so a different object with uid 1 takes the child out.
        Assert.True(crate.items.remove(new Crate { uid = child.uid }));
        Assert.Null(child.p);
        Assert.False(crate.items.remove(child));
    }

    [Fact]
    public void AFollowerLeavesOldNodesAndJoinsNewOnesPairByPair()
    {
        var crate = new Crate();
        var ear = Ear.On(crate, follows: true);

        crate.items.add([new Crate { uid = 1 }, null!, new Crate { uid = 2 }]);
        // This takes out the null, so there is nothing to leave; crates 1 and 2 remain for the set
        // below.
        crate.items.removeAt(1);
        crate.items.processChange([
            new ChangeSet<Crate> { values = [new() { uid = 3 }, new() { uid = 4 }] },
        ]);
        crate.twin.v = new Crate { uid = 5 };
        crate.twin.v = null;

        Assert.Equal(
            ["join 1", "join 2", "leave 1", "join 3", "leave 2", "join 4", "join 5", "leave 5"],
            ear.Heard
        );
    }

    private static bool Notifies<T>(T first, T second)
    {
        // The first value goes in before the Ear listens, so a notice can come from the second
        // assignment alone.
        var box = new Box<T> { content = { v = first } };
        var ear = Ear.On(box);
        box.content.v = second;
        return ear.Heard.Count > 0;
    }

    private sealed class Box<T> : Data
    {
        public readonly VO<T> content = new();
    }
}
