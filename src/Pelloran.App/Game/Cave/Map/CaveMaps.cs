/*
 * Builds each cave's object tree from its layout, its dinosaur's record and the kinds of stone,
 * and lists the pictures that a cave needs. Register stores a template for each id, and Map
 * fetches it by the same path. Build lays the backdrop, air and holes, then adds the manager that
 * numbers them. ArtOf works out the sweep points ahead, with the scale that BuildHole uses. One id
 * stands for a cave, its layout and its dinosaur.
 */
using Pelloran.Engine.Physics;
using Pelloran.Game.Content;
using Pelloran.Game.Flow;

namespace Pelloran.Game.Cave;

/// <summary>The ten caves as resources, each built from its layout.</summary>
public static class CaveMaps
{
    private const string Traces = "scenes/cave/traces/";

    // Depths within a map.
    private const float BackdropDepth = 3;
    private const float HollowDepth = 0.5f;
    private const float TraceDepth = -0.1f;
    private const float StoneDepth = -0.3f;
    private const float AirDepth = -2;

    public static void Register(Resources resources)
    {
        foreach (var id in Enumerable.Range(0, Constants.DinosaurCount))
            resources.Register(
                PathOf(id),
                () => new Template<CaveMapManager>($"Map{id}", root => Build(root, id))
            );
    }

    public static ITemplate<CaveMapManager> Map(int id) =>
        Runtime.Current.Resources.Require<ITemplate<CaveMapManager>>(PathOf(id));

    /// <summary>The pictures of one cave before a stone is broken. Safe from any thread.</summary>
    public static IEnumerable<Sprite> ArtOf(int id)
    {
        var (layout, set) = (CaveLayout.Read(id), StoneCaveSet.Read());
        // The holes are laid out from the bones' shapes: found here, the points are at hand then.
        var record = DinosaurSet.Read(DinosaurArt.All[id]);
        // The results are dropped here, as only the work done ahead counts. OfType skips empty
        // holes, for which BoneIn gives null.
        Parallel.ForEach(
            layout
                .Holes.Select(hole => DinosaurBoneItem.BoneIn(record, hole.Bone))
                .OfType<DinosaurBone>(),
            bone => SweepPoints.Of(bone.img, SweepScale(record, bone))
        );
        return
        [
            layout.Backdrop,
            .. layout
                .Holes.Select(hole => set.stones[set.IndexOf(hole.Stone)])
                .SelectMany(kind => new[] { kind.layerTop, kind.layerBot }),
            .. layout
                .Holes.Select(hole => hole.Trace)
                .OfType<string>()
                .Select(trace => Art.Sprite(Traces + trace)),
        ];
    }

    /// <summary>The bones of one cave as they are dug up and swept. Safe from any thread.</summary>
    public static IEnumerable<Sprite> BonesOf(int id) =>
        DinosaurArt.All[id].Bones.SelectMany(bone => new[] { bone, bone.Halo, BoneDust.Of(bone) });

    private static string PathOf(int id) => $"Continent/Map/Map{id}";

    /// <summary>
    /// The bone's own scale times its hole's while it is swept. A sizeBoard of 3 by 2 lifts by
    /// min(5, 9/3, 7/2) = 3, so an sclBoneCave of 0.5 gives 1.5.
    /// </summary>
    private static float SweepScale(DinosaurSet record, DinosaurBone bone) =>
        record.sclBoneCave * DinosaurBoneItem.LiftedScaleOf(bone);

    private static CaveMapManager Build(SceneObject root, int id)
    {
        var (layout, stones) = (CaveLayout.Read(id), StoneCaveSet.Read());
        var record = Dinosaurs.Record(id);
        root.Sprite(layout.Backdrop, z: BackdropDepth);
        root.Child("Air", z: AirDepth)
            .Add(
                new ParticleSystem(CaveEffects.Drift(layout.Air))
                {
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
        foreach (var hole in layout.Holes)
            BuildHole(root, hole, record, stones);

        var map = root.Add(
            new CaveMapManager
            {
                idCave = id,
                Name = layout.Name,
                dinoSet = record,
            }
        );
        // Must follow the holes, which it finds below the root. A second hole with the same bone
        // is removed, and the holes after it move up a number.
        map.ValidateMap();
        return map;
    }

    private static void BuildHole(
        SceneObject map,
        CaveLayout.Hole hole,
        DinosaurSet record,
        StoneCaveSet stones
    )
    {
        var root = map.Child("Hole", hole.At.X, hole.At.Y);
        root.Tag = DinosaurBoneItem.Tag;
        root.Add<TapCollider>();
        // Scale and angle go on the stone's layers alone; the bone is their sibling and keeps its
        // own scale.
        var layers = root.Child("Stone");
        (layers.LocalScale, layers.LocalAngle) = (Vectors.Uniform(hole.Scale), hole.Angle);
        var tint = hole.Tint ?? Color.White;

        var item = root.Add(
            new DinosaurBoneItem
            {
                // Not drawn until the stone breaks, so that no tip gives its place away.
                imgBone = root.Child("Bone").Add(new DustSurface { Enabled = false }),
                imgTop = layers
                    .Child("Top", z: StoneDepth)
                    .Add(new SpriteRenderer { Color = tint }),
                imgBot = layers
                    .Child("Bottom", z: HollowDepth)
                    .Add(new SpriteRenderer { Color = tint }),
                parentSpr = layers,
                dinosaurSet = record,
                idBone = hole.Bone,
                stoneCaveSet = stones,
                idStone = stones.IndexOf(hole.Stone),
            }
        );
        // Needs the collider and the layers' scale in place: a stone of size 2 by 1 at scale 1.5
        // gets a tap area of 3 by 1.5.
        item.SetTextureStone();
        if (hole.Trace is not null)
            item.imgBot.Owner.Sprite(Traces + hole.Trace, z: TraceDepth);
        // An index that the record lacks also ends in SetFakeBone, so such a hole stays in the map
        // as an empty one.
        if (item.GetDataBone() is { } bone)
        {
            item.points = SweepPoints.Of(bone.img, SweepScale(record, bone));
            // ValidateMap later replaces the points with the markers' positions, so without
            // markers the list would end up empty.
            item.ShowPointsClear();
        }
        else
            item.SetFakeBone();
    }
}
