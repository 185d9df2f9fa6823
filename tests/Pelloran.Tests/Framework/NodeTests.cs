/*
 * Checks the node tree the framework is built on, with crates as sample nodes: numbering of
 * properties, listeners, search paths, cloning and copying. The tests build their trees through
 * Put, which links a child and gives it a uid, then read the outcome from the tree or from the
 * strings an Ear collected. Those strings carry uids and property numbers, so a changed numbering
 * breaks expectations throughout.
 */
namespace Pelloran.Tests.Framework;

public class NodeTests
{
    [Fact]
    public void PropertiesAreNamedInDeclarationOrderAndKnowTheirOwner()
    {
        var crate = new Crate.Padded();

        // Numbers can have gaps: they jump from 6 to 10, so seal is looked up by its number 11
        // although it stands at index 8.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 10, 11], crate.pts.Select(property => (int)property.n));
        Assert.All(crate.pts, property => Assert.Same(crate, property.p));
        Assert.Same(crate.seal, crate.findProperty(11));
        Assert.Equal("Crate+Padded-0: 3; 0 {}", crate.marks.ToString());
    }

    [Fact]
    public void AListenerIsToldOnceOfJoiningAndLeaving()
    {
        var (crate, ear) = (new Crate(), new Ear());

        crate.addCallBack(ear);
        // The second add is not told, and neither null nor the second removal has any effect.
        crate.addCallBack(ear);
        crate.addCallBack(null);
        crate.removeCallBack(ear);
        crate.removeCallBack(ear);

        Assert.Equal(["join 0", "leave 0"], ear.Heard);
        Assert.Empty(crate.callBacks);
    }

    [Fact]
    public void APathLeadsBackToItsNodeAndNowhereElse()
    {
        var root = new Crate();
        var lid = root.lid.Put(new Crate());
        lid.items.Put(new Crate());
        var leaf = lid.items.Put(new Crate.Padded());
        var path = leaf.makeSearchInforms();

        // A step is a uid and the number of the property holding that node, leaf first: child 2 in
        // items (4), child 1 in lid (2), then the root.
        Assert.Equal("2,4;1,2;0,0;", Data.SI.serialize(path));
        Assert.Same(leaf, root.findData(path));
        Assert.Same(leaf, lid.findData(leaf.makeSearchInforms(lid)));
        // The extra first step names a property of the node found, here label (1); its uid 99
        // plays no part.
        Assert.Same(leaf.label, root.findPropertyForData([new(99, 1), .. path]));
        // In turn: no steps, root not last, no child 3, child 1 sought under 5 instead of 2, and
        // an unknown property.
        Assert.All(
            ["", "0,0;1,2;", "3,4;1,2;0,0;", "1,5;0,0;", "1,77;0,0;"],
            text => Assert.Null(root.findData(Data.SI.deserialize(text)))
        );
        // A number that is unreadable or negative becomes 0, while a step without exactly two
        // numbers is dropped.
        Assert.Equal([new(5, 0), new(0, 2)], Data.SI.deserialize("5,x;1,2,3;;-1,2"));
    }

    [Fact]
    public void AParentListenerMovesOnlyWhenAnotherParentIsFound()
    {
        var (first, second, ear) = (
            new Crate.Padded { uid = 1 },
            new Crate.Padded { uid = 2 },
            new Ear()
        );
        Crate.Padded? parent = null;

        // The ref variable remembers the parent joined. A node without such a parent leaves it
        // untouched, and removal works from it alone, even with null data.
        DataUtils.addParentCallBack(first.lid.Put(new Crate()), ear, ref parent);
        DataUtils.addParentCallBack(new Crate(), ear, ref parent);
        DataUtils.addParentCallBack(second, ear, ref parent);
        DataUtils.removeParentCallBack(null, ear, ref parent);

        Assert.Equal(["join 1", "leave 1", "join 2", "leave 2"], ear.Heard);
        Assert.Null(parent);
    }

    [Fact]
    public void ACloneIsEqualAndSharesNoChild()
    {
        var origin = new RandomEdits(seed: 1).Grow(edits: 80);

        var clone = DataUtils.cloneData(origin);

        Assert.Equal(Data.MakeBinary(origin), Data.MakeBinary(clone));
        Assert.Empty(RandomEdits.Walk(origin).Intersect(RandomEdits.Walk(clone)));
        Assert.False(DataUtils.IsDifferent(origin, clone));
        RandomEdits.Walk(clone).Last().weight.v++;
        Assert.True(DataUtils.IsDifferent(origin, clone));
    }

    [Fact]
    public void ACopyKeepsMatchingChildrenAndReplacesOthers()
    {
        var origin = new Crate();
        origin.items.Put(new Crate());
        origin.items.Put(new Crate());
        var copy = DataUtils.cloneData(origin);
        var (kept, replaced) = (copy.items.vs[0], copy.items.vs[1]);
        var (ear, keptEar) = (Ear.On(copy), Ear.On(kept));
        origin.items.vs[0].weight.v = 5;
        // Uid 3 matches no child of the copy, so that child is replaced, while uid 1 matches and
        // is edited in place.
        origin.items.set(1, new Crate { uid = origin.items.makeId() });
        origin.label.v = "left out";

        DataUtils.copyDataExcept(copy, origin, [copy.label.n]);
        // A source of another type and an empty list of allowed names both copy nothing.
        DataUtils.copyData(copy, new Crate.Padded());
        DataUtils.copyData(copy, origin, allowNames: []);

        Assert.Equal(["Set 1 #2>#3"], ear.Heard);
        Assert.Equal(["Set 0 0>5"], keptEar.Heard);
        Assert.Null(replaced.p);
        // The id counter is copied too, so the next id comes after 3 and cannot clash with it.
        Assert.Equal(4u, copy.items.makeId());
    }
}
