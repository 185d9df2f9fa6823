/*
 * Checks the ten dinosaur records against the art, sounds and layout that the game combines them
 * with. Some tests read the records from a launched game and compare ids, clips and rectangles.
 * The lab test instead paints one object at a time in a small empty engine, where Covered turns a
 * picture into a set of pixel indices and Share measures how far one set lies on another. The
 * final test follows the points attached to a living figure.
 */
using Pelloran.Game.Content;
using Pelloran.Game.Flow;
using Pelloran.Shell.SceneLanguage;
using SkiaSharp;

namespace Pelloran.Tests.Game.Content;

public sealed class DinosaurRecordTests : IDisposable
{
    /// <summary>
    /// The visible part of the world, centred on the origin, against which desk places and carrying
    /// positions are measured.
    /// </summary>
    private static readonly Rect View = Rect.Around(
        Vector2.Zero,
        new(Constants.WIDTH_SCREEN, Constants.HEIGHT_SCREEN)
    );

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own
    /// launched game, and Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Launch();

    public static TheoryData<int> Ids => DinosaurMotionTests.Ids;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TenRecordsHaveTheirBonesDietsAndSoundsInBothLanguages()
    {
        var sets = Enumerable
            .Range(0, Constants.DinosaurCount)
            .Select(id => game.Runtime.Resources.Require<DinosaurSet>($"Dinosaur/{id}"))
            .ToList();

        // The sets were loaded in the order of their ids, so the meat eaters come out ascending
        // and can be compared as a plain list.
        Assert.Equal(
            [1, 6, 7, 9],
            sets.Where(set => set.EatType == DINOSAUR_EAT_TYPE.MEAL).Select(set => set.id)
        );
        Assert.All(
            sets,
            (set, id) =>
            {
                // The second argument is the position in the list, which equals the id here.
                // Dinosaur 3, for example, must own the bones 30 to 34.
                Assert.Equal(
                    Enumerable.Range(id * 10, 5),
                    set.listDinosaurBone.Select(bone => bone.id)
                );
                Assert.Contains(set.Name, set.Art.Folder, StringComparison.OrdinalIgnoreCase);
                Assert.All(
                    [set.audioDown, set.audioJump, set.audioTalk],
                    call => Assert.True(call.Length > 0)
                );
            }
        );
        foreach (
            var (language, folder) in new[]
            {
                (TYPE_LANGUAGE.VIETNAMESE, "vi"),
                (TYPE_LANGUAGE.ENGLISH, "en"),
            }
        )
        {
            // The language is static state that the records consult when a clip is read: the same
            // set objects must answer with other clips after the switch, so it has to be set
            // before the inner loop.
            LanguageToolExtensions.LANGUAGE = language;
            foreach (var set in sets)
            {
                Assert.Same(
                    game.Runtime.Audio.Clip($"voice/{folder}/name-{set.id}"),
                    set.audioName
                );
                Assert.Same(
                    game.Runtime.Audio.Clip($"voice/{folder}/about-{set.id}"),
                    set.audioDescription
                );
            }
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void InTheLabTheFigureAndEveryBoneLieOnTheSilhouette(int id)
    {
        var set = Dinosaurs.Record(id);
        using var engine = TestGame.Empty();
        // All pictures of this test share one small size, which keeps the comparison quick and
        // makes pixel indices from different captures comparable.
        engine.Runtime.Resize(320, 180);
        engine.Root.WorldCamera(Color.Black);

        // The silhouette is painted, recorded and removed before the figure is created, so neither
        // hides the other.
        var silhouette = Covered(
            engine,
            Show(set.imgFinal, set.posImgFinal, set.sclImgFinal * 1.334f)
        );
        // The y scale is the negated x scale. A negative sclSkeleton therefore mirrors the figure
        // to face left and still leaves it upright, which the check on WorldScale confirms.
        var figure = engine.Root.Child("Figure").Add(new Figure(set.Art.Figure)).Owner;
        (figure.Position, figure.LocalScale) = (
            set.posSkeleton,
            new(set.sclSkeleton, -set.sclSkeleton, 1)
        );
        var living = Covered(engine, figure);

        Assert.True(figure.WorldScale is { X: < 0, Y: > 0 }, "It stands upright, facing left.");
        // The two directions differ in strictness: at most 1 % of the figure may stick out of the
        // silhouette, but up to 30 % of the silhouette may stay uncovered by the figure.
        Assert.InRange(Share(living, silhouette), 0.99, 1);
        Assert.InRange(Share(silhouette, living), 0.7, 1);
        // Each bone is painted alone at its place in the skeleton, and at most 3 % of it may lie
        // outside the silhouette.
        foreach (var bone in set.listDinosaurBone)
            Assert.InRange(
                Share(
                    Covered(engine, Show(bone.img, bone.posInSkeleton, set.sclSkeletonLab)),
                    silhouette
                ),
                0.97,
                1
            );

        SceneObject Show(Sprite sprite, Vector3 at, float scale) =>
            engine.Root.Sprite(sprite, at.X, at.Y, scale: scale).Owner;
    }

    [Theory, MemberData(nameof(Ids))]
    public void EveryBoneCanBePickedUpAndCarriedToItsPlace(int id)
    {
        var set = Dinosaurs.Record(id);
        // A bone's rectangle on the desk is centred on its resting place and sized by its board
        // size times the lab scale of the whole set.
        var onDesk = set
            .listDinosaurBone.Select(bone =>
                Rect.Around(bone.posBone.XY(), bone.sizeBoard * set.sclBoneLab)
            )
            .ToList();

        Assert.All(
            onDesk,
            target =>
                Assert.True(
                    View.Contains(target.Min) && View.Contains(target.Max),
                    $"{target} is cut off."
                )
        );
        // The centre of each bone lies in one rectangle only, its own, so a press there cannot
        // mean two bones.
        Assert.All(onDesk, target => Assert.Single(onDesk, other => other.Contains(target.Center)));
        // A held bone hangs one unit above the pointer.
        Assert.All(
            set.listDinosaurBone,
            bone => Assert.True(View.Contains(bone.posInSkeleton.XY() - Vector2.UnitY))
        );
    }

    [Fact]
    public void ALivingDinosaursPointsFollowItsHeadAndItsFacing()
    {
        var figure = game
            .Runtime.Resources.Require<ITemplate<Figure>>("DinosaurSkeleton/0")
            .Instantiate(game.Runtime.Scenes.KeptRoot, new(3, 0, 0));
        var points = figure.Owner.Get<DinosaurSkeletonData>()!;
        // The figure stands at x = 3 and is mirrored at half size, so points that ignored the
        // scale would end up on its wrong side.
        figure.Owner.LocalScale = new(-0.5f, 0.5f, 1);
        // Read after the scaling and before the sleep clip, as the height that the sleeping head
        // must drop from.
        var awake = points.sleepPoint.Position;

        figure.Play("sleep", loop: true);
        game.Step();

        // Both points must be more than one unit to the left of the figure's own x of 3.
        Assert.True(points.eatPoint.Position.X < 2 && points.mouthPoint.Position.X < 2);
        // Asleep, the sleep point must have sunk by at least 0.1 but may not lie below the mouth.
        Assert.InRange(points.sleepPoint.Position.Y, points.mouthPoint.Position.Y, awake.Y - 0.1f);
    }

    /// <summary>The pixels that an object paints; the object is then removed.</summary>
    private static HashSet<int> Covered(TestGame engine, SceneObject shown)
    {
        // The step paints the object before the capture, and destroying it straight afterwards
        // leaves the engine empty for the next one. Painted means not exactly black, which relies
        // on the camera's black background.
        engine.Step();
        using var picture = engine.Runtime.Capture();
        shown.DestroyNow();
        return
        [
            .. picture
                .Pixels.Index()
                .Where(pixel => pixel.Item != SKColors.Black)
                .Select(pixel => pixel.Index),
        ];
    }

    /// <summary>
    /// The share of the first set that also lies in the second: 3 of 4 pixels give 0.75, and
    /// swapping the arguments asks a different question. An empty first set gives NaN, which falls
    /// below the tested ranges, so an object that paints nothing fails.
    /// </summary>
    private static double Share(HashSet<int> of, HashSet<int> within) =>
        of.Count(within.Contains) / (double)of.Count;
}
