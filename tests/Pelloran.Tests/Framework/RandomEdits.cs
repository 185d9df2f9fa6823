/*
 * Supplies crate trees and random changes to tests that compare clones or watch views. Grow starts
 * with a bare crate and calls Edit repeatedly; Edit picks a crate through Walk and runs one edit
 * on it, with NewCrate providing children. All choices come from one seeded generator, so adding
 * or reordering a draw changes every later step of a given seed.
 */
namespace Pelloran.Tests.Framework;

/// <summary>Edits a tree of crates at random, anywhere in it and in every way.</summary>
public sealed class RandomEdits(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>Everything that a record of the tree holds, the id counters aside.</summary>
    public static string Describe(Crate? crate) =>
        crate is null
            ? "-"
            : $"({crate} {crate.weight.v} {crate.label.v} [{string.Join(',', crate.marks.vs)}] "
                + $"{crate.corners.vs.Count} {Describe(crate.lid.v)} {string.Concat(crate.items.vs.Select(Describe))})";

    /// <summary>
    /// Goes depth first: the crate, its lid, then its items. Null children vanish, and twin is not
    /// followed.
    /// </summary>
    public static IEnumerable<Crate> Walk(Crate? crate) =>
        crate is null ? [] : [crate, .. Walk(crate.lid.v), .. crate.items.vs.SelectMany(Walk)];

    public Crate Grow(int edits)
    {
        var root = new Crate();
        for (; edits > 0; edits--)
            Edit(root);
        return root;
    }

    public void Edit(Crate root)
    {
        // Walk yields at least the root, so there is a crate to pick as long as root is not null.
        var crate = random.GetItems([.. Walk(root)], 1)[0];
        // May be one past the last child: with three children 3 is possible, where insert appends
        // while set and remove find no child.
        var place = random.Next(crate.items.vs.Count + 1);
        Action[] edits =
        [
            () => crate.weight.v = random.Next(),
            () => crate.label.v = $"hộp {random.Next(100)}",
            () => crate.lid.Put(NewCrate(0)),
            () => crate.lid.v = null,
            () => crate.marks.copyList(random.GetItems([1, 2, 3], random.Next(6))),
            () => crate.corners.add(Vector3.One),
            () => crate.items.Put(NewCrate(0)),
            () => crate.items.insert(place, NewCrate(crate.items.makeId())),
            () => crate.items.set(place, NewCrate(crate.items.makeId())),
            () => crate.items.remove(place, random.Next(3)),
        ];
        // The entries are lambdas, so nothing but the chosen edit runs or draws further numbers.
        edits[random.Next(edits.Length)]();
    }

    private Crate NewCrate(uint uid)
    {
        var crate = random.Next(3) == 0 ? new Crate.Padded() : new Crate();
        // Put numbers a child that comes with uid 0; for insert and set the caller passes an id
        // from makeId.
        crate.uid = uid;
        if (random.Next(3) == 0)
            crate.items.Put(Crate.Of(random.Next()));
        return crate;
    }
}
