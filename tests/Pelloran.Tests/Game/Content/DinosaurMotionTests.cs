/*
 * Plays the shared animation clips on each dinosaur's figure and checks the postures by geometry,
 * without drawing anything. At poses a fresh figure at a share of a clip, Frames samples a whole
 * clip through it, and Parts and Gap turn those postures into part indices and distances. The
 * tests ask that clips move, that feet and bodies keep to the ground at height 0, that clips join
 * smoothly, and that playback allocates no memory.
 */
using Pelloran.Game.Content;

namespace Pelloran.Tests.Game.Content;

/// <summary>The shared clips, on every body.</summary>
public sealed class DinosaurMotionTests
{
    /// <summary>In world units at scale 1: less than the outline's thickness.</summary>
    private const float Touching = 0.04f;

    /// <summary>
    /// The clip groups decide which checks apply: these and the resting clips must stay above the
    /// ground, while the two in the air are only asked to move. The landing clip jum_3 counts as on
    /// foot.
    /// </summary>
    private static readonly string[] OnFoot =
    [
        "idle",
        "idle_action",
        "walk",
        "run",
        "eat",
        "eat2",
        "eat_body_idle",
        "eat_head_idle",
        "fail",
        "jum_3",
    ];
    private static readonly string[] Resting = ["dow", "sleep", "sleep_action", "up"];
    private static readonly string[] InTheAir = ["jum_1", "jum_2"];

    public static TheoryData<int> Ids => [.. DinosaurArt.All.Select(art => art.Id)];

    [Theory, MemberData(nameof(Ids))]
    public void EveryClipMovesItAndNothingSinksIntoTheGround(int id)
    {
        // The id serves as a position in the list, so this relies on DinosaurArt.All being ordered
        // by id from 0.
        var data = DinosaurArt.All[id].Figure;
        foreach (var clip in OnFoot.Concat(Resting).Concat(InTheAir))
        {
            var frames = Frames(data, clip);
            // Comparing with the first frame rather than the neighbouring one lets a slow clip
            // pass, as long as some spot gets more than 0.05 away from its start.
            Assert.True(
                frames.Max(frame => Gap(data, frame, frames[0])) > 0.05f,
                $"{clip} stands still."
            );
            if (InTheAir.Contains(clip))
                continue;
            foreach (var (part, name) in Parts(data, "foot", "body", "tail", "head"))
                Assert.True(
                    frames.Min(frame => frame.Bottom(part)) > -Touching,
                    $"{name} sinks in {clip}."
                );
        }
    }

    [Theory, MemberData(nameof(Ids))]
    public void ItStandsWalksLiesAndEatsOnTheGround(int id)
    {
        var data = DinosaurArt.All[id].Figure;
        var feet = Parts(data, "foot").Select(foot => foot.Index).ToList();
        var (body, eyelid) = (data.Rig.IndexOf("body"), data.Rig.IndexOf("eyelid"));

        // Standing idle keeps each foot down, whereas in a walk only the lowest foot of each
        // sample has to touch, since the others may be lifted.
        foreach (var frame in Frames(data, "idle"))
            Assert.All(feet, foot => Assert.Equal(0, frame.Bottom(foot), Touching));
        foreach (var frame in Frames(data, "walk"))
            Assert.Equal(0, feet.Min(frame.Bottom), Touching);
        foreach (var frame in Frames(data, "sleep"))
        {
            // A sleeper rests on its body instead of its feet, and its eyelid is fully opaque in
            // each sample.
            Assert.Equal(0, frame.Bottom(body), Touching);
            Assert.Equal(1, frame.Opacity(eyelid));
        }

        // The mouth only has to come within 0.3 of the food point at its closest sample, as it
        // moves to and from the food during the clip.
        var (mouth, food) = (data.Rig.FindPoint("mouth")!, data.Rig.FindPoint("eat")!);
        foreach (var clip in new[] { "eat", "eat2" })
            Assert.InRange(
                Frames(data, clip)
                    .Min(frame => Vector2.Distance(frame.Position(mouth), food.Position)),
                0,
                0.3f
            );
    }

    [Theory, MemberData(nameof(Ids))]
    public void LoopsAndSequencesJoinWithoutAJump(int id)
    {
        var data = DinosaurArt.All[id].Figure;
        string[] loops = ["idle", "walk", "run", "sleep", "eat_body_idle", "jum_2"];
        (string, string)[] sequences =
        [
            ("dow", "sleep"),
            ("sleep", "up"),
            ("sleep_action", "sleep"),
        ];

        // Zipping the loops with themselves pairs each with its own start, which gives six pairs,
        // and the three sequences make nine. The end is taken at 0.999 of the first clip and
        // compared with the very start of the next.
        foreach (var (first, next) in loops.Zip(loops).Concat(sequences))
        {
            var gap = Gap(data, At(data, first, 0.999f), At(data, next, 0));
            Assert.True(gap < 0.1f, $"From {first} to {next} a part jumps by {gap}.");
        }
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        using var game = TestGame.Launch();
        var figure = Dinosaurs.Living(0).Instantiate();
        // One play covers a direct start, a queued loop and a second track, over 300 frames.
        void Perform()
        {
            figure.Play("eat2");
            figure.Queue("run", loop: true);
            figure.Play("eat_head_idle", track: 1);
            for (var frame = 0; frame < 300; frame++)
                figure.Advance(TestGame.FrameTime);
        }
        // This unmeasured round lets one-time work, such as compiling and filling caches, happen
        // before the counting starts.
        Perform();

        // The runtime may still load or tier up code on this thread in the first rounds; a play that
        // allocates in its frames does so in every round.
        var least = long.MaxValue;
        // The lowest of up to three rounds counts, and the loop ends early at the first round that
        // allocates nothing.
        for (var round = 0; round < 3 && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Perform();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    /// <summary>
    /// Each call poses a new figure, so a sample carries nothing over from another clip or an
    /// earlier time. Progress is a share of the clip's duration: 0.25 of a 2 second clip advances
    /// by 0.5 seconds.
    /// </summary>
    private static Posture At(FigureData data, string clip, float progress)
    {
        var figure = new Figure(data);
        figure.Play(clip);
        figure.Advance(progress * figure.Duration(clip));
        return figure.Posture;
    }

    /// <summary>
    /// 41 samples include both ends, one for each 2.5 % of the clip; a fault shorter than that can
    /// fall between two.
    /// </summary>
    private static List<Posture> Frames(FigureData data, string clip) =>
        [.. Enumerable.Range(0, 41).Select(step => At(data, clip, step / 40f))];

    /// <summary>
    /// The index is attached before the filter, so it remains the part's place in the rig, which is
    /// what Posture expects. The kind is the name up to its first dash, and a name without a dash
    /// is its own kind.
    /// </summary>
    private static IEnumerable<(int Index, string Name)> Parts(
        FigureData data,
        params string[] kinds
    ) =>
        data
            .Rig.Parts.Select(part => part.Name)
            .Index()
            .Where(part => kinds.Contains(part.Item.Split('-')[0]));

    /// <summary>The farthest that any spot of the figure is apart in two postures.</summary>
    private static float Gap(FigureData data, Posture one, Posture other) =>
        (
            from part in data.Rig.Parts.Index()
            from spot in part.Item.Outline
            select Vector2.Distance(
                Vector2.Transform(spot, one.Place(part.Index)),
                Vector2.Transform(spot, other.Place(part.Index))
            )
        ).Max();
}
