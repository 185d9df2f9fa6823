/*
 * Tests animated figures: how clips follow, fade and layer on tracks, how curves combine into a
 * pose, and which clip files and drawings are refused. Tests of behaviour add a puppet to an empty
 * game, play clips by name, and move time on through the game or with Advance. They mostly judge
 * the pose by where the hand ends up, which is at (1, 0.5) in the setup pose. A hundred units in a
 * clip make one unit of the hand's position.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Pelloran.Tests.Engine.Figures;

public sealed class FigureTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void QueuedClipsFollowInTurnAndEveryEndIsReported()
    {
        var figure = game.AddPuppet();
        List<string> ended = [];
        figure.Completed += ended.Add;

        figure.Play("raise", loop: true);
        game.Run(0.7);
        // A loop gives way at the end of the round it is in. "raise" takes 0.5 s, so "slide",
        // queued at 0.7, starts at 1.0 and has run 0.1 s at 1.1.
        figure.Queue("slide");
        figure.Queue("lower", loop: true);
        game.Run(0.2);
        Assert.Equal("raise", figure.Current());
        game.Run(0.2);
        Assert.Equal("slide", figure.Current());
        Assert.Equal(0.1, figure.TrackTime(), 0.001);

        game.Run(2);
        // "slide" ends at 2.0 and "lower" has then run 1.1 s, with two rounds ended. The track
        // time counts on across rounds.
        Assert.Equal(["raise", "raise", "slide", "lower", "lower"], ended);
        Assert.Equal(1.1, figure.TrackTime(), 0.001);
    }

    [Fact]
    public void AClipPlayedOnceHoldsItsEndAndDropsWhatWasQueuedBeforeIt()
    {
        var figure = game.AddPuppet();
        var ends = 0;
        figure.Completed += _ => ends++;
        figure.Play("raise");
        figure.Queue("lower");

        figure.Play("slide");
        game.Run(3);
        // The one end is that of "slide": "raise", cut off by it, reports none, and holding the
        // last pose does not report again.
        Assert.Equal(("slide", 1), (figure.Current(), ends));
        figure.AssertHandAt(2, 0.5f);

        // With the current clip over there is nothing to wait for, so the queued one starts at
        // once, without a step.
        figure.Queue("raise");
        Assert.Equal("raise", figure.Current());
    }

    [Fact]
    public void ACompletionHandlerMayPlayTheNextClip()
    {
        var figure = game.AddPuppet();
        // The handler runs when "raise" ends, and its Play wins over "lower", which was next in
        // the queue.
        figure.Completed += _ => figure.Play("slide");
        figure.Play("raise");
        figure.Queue("lower");

        game.Run(0.6);

        Assert.Equal("slide", figure.Current());
    }

    [Fact]
    public void TheFirstClipStartsInItsPoseAndLaterOnesFadeIn()
    {
        var figure = game.AddPuppet();
        figure.Play("raise");
        game.Step();
        figure.AssertHandAt(0, 1.5f);

        figure.Play("lower");
        game.Run(0.1);
        // Half way through the fade the parts' own values are blended, not the hand's place. The
        // arm is half way between pointing up and down, so it points sideways and the hand is at x
        // = 1; a blend of the two hand positions would give (0, 2).
        figure.AssertHandAt(1, 2);
        game.Run(0.1);
        figure.AssertHandAt(0, 2.5f);
    }

    [Fact]
    public void TheUpperTrackOverridesOnlyWhatItMovesUntilItIsEmptied()
    {
        var figure = game.AddPuppet();
        figure.Play("lower");
        figure.Play("raise", track: 1);
        game.Run(1);
        // "lower" still lifts the body on track 0, while "raise" on track 1 turns the arm upwards:
        // the hand is at 4.5 and not at the 2.5 of "lower" alone.
        figure.AssertHandAt(0, 4.5f);

        figure.SetEmpty(track: 1);
        game.Step();
        figure.AssertHandAt(0, 2.5f);
        Assert.Null(figure.Current(track: 1));
    }

    [Fact]
    public void ClearedTracksKeepThePoseUntilTheSetupPoseIsAskedFor()
    {
        var figure = game.AddPuppet();
        figure.Play("slide");
        game.Run(0.5);

        figure.ClearTracks();
        game.Run(1);
        Assert.Null(figure.Current());
        // Half of "slide" has moved the hand from 1 to 1.5, and it stays there with no clip
        // playing.
        figure.AssertHandAt(1.5f, 0.5f);

        figure.SetToSetupPose();
        game.Step();
        figure.AssertHandAt(1, 0.5f);
    }

    [Fact]
    public void PartsAreDrawnInDocumentOrderMirroredTintedAndPosed()
    {
        game.Root.WorldCamera(background: new(0, 1, 0));
        var figure = game.AddPuppet();
        figure.Owner.LocalScale = new(-1, 1, 1);
        // Offsets are in pixels from the middle of a 1280 x 720 view, with y upwards.
        SKColor At(int x, int y) => game.PixelAt(640 + x, 360 - y);

        // The arm lies between the body's two squares, and the lid is hidden.
        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Black, SKColors.Lime],
            [At(-25, 50), At(-75, 50), At(75, 50), At(0, 175)]
        );

        figure.Color = new(1, 0, 1);
        figure.Play("raise");
        game.Step();
        // The tint multiplies colours, so white becomes magenta under (1, 0, 1). The raised arm
        // has left (-75, 50) and uncovers the black behind it.
        Assert.Equal(
            [SKColors.Magenta, SKColors.Black, SKColors.Blue],
            [At(-25, 50), At(-75, 50), At(0, 175)]
        );
    }

    /// <summary>
    /// The rows in turn: a value held between equal keys; two keys at one time make a step, with 0
    /// before it; a wave at its crest gives 10 + 50 = 60; a phase is taken off, so 0.25 - 0.75
    /// wraps round to 0.5 of the ramp; half the pose adds to the curve, 0.5 * 40 + 30 = 50; a
    /// part's own curve replaces the wildcard's, the arm's 20 is tripled by its gain, and the
    /// unknown wing is ignored; null leaves a curve out.
    /// </summary>
    [Theory]
    [InlineData("""  "body.x": [[0, 0], [0.25, 100], [0.3, 100], [1, 0]]  """, 0.275, 1)]
    [InlineData("""  "body.x": [[0.5, 0], [0.5, 100]]  """, 0.49, 0)]
    [InlineData(
        """  "body.x": { "size": 50, "around": 10, "cycles": 2, "phase": 0.25 }  """,
        0.25,
        0.6
    )]
    [InlineData("""  "body.x": { "shape": "ramp", "size": 100, "phase": 0.75 }  """, 0.25, 0.5)]
    [InlineData("""  "leaning": 0.5, "body.x": 30  """, 0, 0.5)]
    [InlineData("""  "*.x": 10, "root.x": 0, "arm.x": 20, "wing.x": 99  """, 0, 0.1 + 0.2 * 3)]
    [InlineData("""  "body.x": null, "arm.x": 20  """, 0, 0.2 * 3)]
    public void CurvesPosesWildcardsAndGainsCombine(string curves, float at, float shift)
    {
        var figure = game.AddPuppet(
            $$"""
            {
              "gains": { "arm.x": 3 },
              "shapes": { "ramp": [[0, 0], [1, 1]] },
              "poses": { "leaning": { "body.x": 40 } },
              "clips": { "test": { "duration": 1, {{curves}} } }
            }
            """
        );

        figure.Play("test");
        // The clip lasts 1 s, so this time is also the share of the clip that has passed.
        figure.Advance(at);

        figure.AssertHandAt(1 + shift, 0.5f);
    }

    [Theory]
    [InlineData("\"body\"")]
    [InlineData("\"body\", \"b*\"")]
    public void AGroundedPartSinksByItsShareOfTheGapOnceHoweverOftenItIsNamed(string grounded)
    {
        var figure = game.AddPuppet(
            $$"""
            {
              "grounded": [{{grounded}}],
              "clips": { "test": { "duration": 1, "body.y": 100, "body.sink": 0.5 } }
            }
            """
        );

        figure.Play("test");
        figure.Advance(0);

        // The body rises by 100 and sinks by half of that gap, so the hand goes from 0.5 to 1.
        // Sinking again for the second name that matches would put it lower.
        figure.AssertHandAt(1, 1);
    }

    [Fact]
    public void AFileIsLaidOverTheSetItExtends()
    {
        // Null takes away what the base set has, other values replace it, and what is not named,
        // such as "sleep", is kept.
        var figure = game.AddPuppet(
            """
            {
              "extends": "biped",
              "unit": null,
              "grounded": [],
              "clips": { "run": null, "idle": { "duration": 9, "body.scaleY": null, "body.angle": null, "body.y": { "size": 100 } } }
            }
            """
        );

        figure.Play("idle");
        // Half way through the new duration of 9 s, where the body stands 100 higher.
        figure.Advance(4.5f);

        figure.AssertHandAt(1, 1.5f);
        Assert.True(figure.Duration("sleep") > 0);
        Assert.Contains(
            "\"run\"",
            Assert.Throws<ArgumentException>(() => figure.Play("run")).Message
        );
    }

    [Theory]
    [InlineData("""{ "body.x": 1 }""", "duration")]
    [InlineData("""{ "duration": 1, "body.tilt": 1 }""", "body.tilt")]
    [InlineData("""{ "duration": 1, "body.x": { "shape": "zigzag" } }""", "zigzag")]
    [InlineData("""{ "duration": 1, "body.x": [[1, 0], [0, 1]] }""", "order")]
    [InlineData("""{ "duration": 1, "body.1": 1 }""", "body.1")]
    [InlineData("""{ "duration": 1, "body.x, y": 1 }""", "body.x, y")]
    [InlineData("""{ "duration": 1, "body.x": [[0, 0], [0.5]] }""", "[0.5]")]
    [InlineData("""{ "duration": 1, "body.x": [[0, 0], null] }""", "null")]
    [InlineData("""{ "duration": 1, "body.x": "far" }""", "far")]
    public void AFaultyClipIsRefusedByName(string clip, string named)
    {
        // The fault is found on reading, before a clip is played, and the message must quote the
        // part of the text that is wrong.
        var fault = Assert.Throws<FormatException>(() =>
            Puppet.Read($$"""{ "clips": { "test": {{clip}} } }""")
        );
        Assert.Contains(named, fault.Message);
    }

    /// <summary>
    /// Both texts are valid JSON, so the parser accepts them and the reader itself has to refuse
    /// them.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    public void AClipFileThatIsNoObjectIsRefused(string file) =>
        Assert.Contains("object", Assert.Throws<FormatException>(() => Puppet.Read(file)).Message);

    [Theory]
    [InlineData("tail", "missing")]
    [InlineData("lid", "itself")]
    public void APartWithoutAWayToTheRootIsRefused(string parent, string named)
    {
        // Replace changes each parent that was the body. "tail" names no part, and "lid" makes the
        // lid its own parent, so that following the parents would never reach the root.
        var drawing = Puppet.Drawing.Replace("data-parent=\"body\"", $"data-parent=\"{parent}\"");
        Assert.Contains(
            named,
            Assert.Throws<FormatException>(() => Puppet.Read(drawing: drawing)).Message
        );
    }

    [Fact]
    public void EveryFigureOfTheContentLoadsAndNamesNothingTwice()
    {
        // Searches the content folder, so a new figure is tested without being listed here.
        var files = Directory.GetFiles(
            ContentFiles.Root,
            "figure.svg",
            SearchOption.AllDirectories
        );
        var folders = files.Select(file =>
            Path.GetRelativePath(ContentFiles.Root, Path.GetDirectoryName(file)!)
        );

        // Assert.All passes on an empty list, so a search that finds nothing has to fail here.
        Assert.NotEmpty(files);
        Assert.All(
            folders,
            folder =>
            {
                Assert.NotEmpty(FigureData.Load(folder).Sprites);
                // A gradient that shares its id with a part is lost when the drawing is cut up.
                var ids = SvgDrawing.Load(folder + "/figure").Root.Descendants().Attributes("id");
                Assert.Distinct(ids.Select(id => id.Value));
            }
        );
    }
}
