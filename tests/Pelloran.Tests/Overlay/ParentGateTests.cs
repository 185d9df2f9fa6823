/*
 * Tests the sum that guards grown-up actions, in both its forms: the data-bound gate over the
 * settings, with four answers, and the scene gate, with three. Most tests take a flag that picks
 * the form and share the helpers that open and close it. The long loops gather addends and
 * positions of the right answer over a hundred questions, because a single question could not show
 * that the choice varies. The last test covers the scene gate's static action.
 */
using Pelloran.Tests.Kit;

namespace Pelloran.Tests.Overlay;

public class ParentGateTests : OverlayScenario
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryWrongAnswerBringsANewFairQuestion(bool sceneGate)
    {
        if (sceneGate)
            PopupParentGate.Instance!.CreateMatch();
        else
            game.Tap(game.OpenSettings(), Icon.Globe);

        var allAddends = new HashSet<int>();
        var rightButtons = new HashSet<int>();
        for (int round = 0; round < 100; round++)
        {
            // The wrong answers in turn: the right one never comes under the button just pressed.
            game.AnswerGate(right: false, turn: round);
            var (addends, options) = game.Question();
            var answers = options.Select(option => int.Parse(option.Text, provider: null)).ToList();
            Assert.Distinct(answers);
            // A sum of positive numbers exceeds its larger part, and the scene gate offers no
            // answer that breaks this: for 7 + 5 it shows nothing below 8. The other gate may show
            // anything from 0 to 99.
            Assert.All(
                answers,
                answer => Assert.InRange(answer, sceneGate ? addends.Max() + 1 : 0, 99)
            );
            allAddends.UnionWith(addends);
            rightButtons.Add(answers.IndexOf(addends.Sum()));
        }

        // A hundred rounds must bring up each addend from 1 to 19, and below, the right answer at
        // each button.
        Assert.Equal(Enumerable.Range(1, 19), allAddends.Order());
        Assert.Equal(Enumerable.Range(0, sceneGate ? 3 : 4), rightButtons.Order());
    }

    // Each press lands off its button's middle, away from the gate's, where the button reaches only
    // once the gate has grown to its size.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    public void TheRightAnswerIsNeverUnderThePressThatBroughtItsQuestionAndSometimesAtEachOtherButton(
        bool sceneGate,
        int button
    )
    {
        Open(sceneGate);
        // Measured once and reused for all rounds, so it relies on the buttons keeping their
        // places from question to question.
        var spot = OffTheMiddle(game.Question().Options[button]);

        var rightButtons = new HashSet<int>();
        for (int question = 0; question < 100; question++)
        {
            // Every fifth round taps the spot with no gate up and then opens one; the other rounds
            // tap the gate's own button. That button holds a wrong answer after each round, so the
            // tap brings a new question instead of closing the gate.
            if (question % 5 == 0)
            {
                Close(sceneGate);
                game.Tap(spot);
                Open(sceneGate);
            }
            else
            {
                game.Tap(spot);
                game.Run(0.3);
            }
            var (addends, options) = game.Question();
            var right = options.Select(option => option.Text).ToList().IndexOf($"{addends.Sum()}");
            Assert.NotEqual(button, right);
            rightButtons.Add(right);
        }

        // With three answers and button 1 pressed, the right one must turn up at 0 and at 2.
        Assert.Equal(Enumerable.Range(0, sceneGate ? 3 : 4).Except([button]), rightButtons.Order());
    }

    [Theory]
    [InlineData(false, 0.12)]
    [InlineData(false, 0.3)]
    [InlineData(true, 0.12)]
    [InlineData(true, 0.3)]
    public void ADoubleTapOnAWrongAnswerAnswersOnce(bool sceneGate, double gap)
    {
        Open(sceneGate);
        var (addends, options) = game.Question();
        var wrong = game.PointOf(options.First(option => option.Text != $"{addends.Sum()}"));
        game.Sounds.Clear();

        // The second press comes the given gap after the first has been held and let go; one click
        // in the log means it was ignored.
        game.Taps((0, wrong), (ChildTaps.Hold + gap, wrong));
        game.Run(1);

        Assert.Equal(["click"], game.Sounds.Names);
    }

    /// <summary>Puts up a gate from code, as what it guards would after the last tap.</summary>
    private void Open(bool sceneGate)
    {
        if (sceneGate)
            PopupParentGate.Instance!.CreateMatch();
        else
            game.OpenSettings().data!.parentGate.TryOpen();
        game.Run(0.3);
    }

    /// <summary>Takes the gate down, and the settings beneath the data-bound one.</summary>
    private void Close(bool sceneGate)
    {
        game.Back();
        if (!sceneGate)
            game.Back();
        Assert.False(game.Shows<ParentGateUI>() || PopupParentGate.Instance!.IsOpen);
    }

    private Vector2 OffTheMiddle(Label option)
    {
        var button = game.ScreenRect(option.Owner.GetInParents<KitButton>()!.Owner);
        // Points away from the screen's middle. On a 1280 wide screen a button 200 wide centred at
        // 400 gives 400 - 80 = 320, still inside its edge at 300. A button centred exactly gives
        // sign 0, hence its own middle.
        var outwards = Math.Sign(button.Center.X - game.Runtime.Screen.Width / 2);
        return button.Center + new Vector2(outwards * 0.4f * button.Width, 0);
    }

    [Fact]
    public void TheSceneGateRunsItsActionOnceAndOnlyOnARightAnswer()
    {
        int runs = 0;
        var gate = PopupParentGate.Instance!;
        // A second copy must not take over: the last assert finds one gate, the same as before.
        PopupParentGate.Template.Instantiate();
        PopupParentGate.SucceedAnswer = () => runs++;

        gate.CreateMatch();
        game.AnswerGate(right: false);
        game.Tap(gate, Icon.Close);
        Assert.Equal((0, false), (runs, gate.IsOpen));

        // The second right answer closes the gate too but leaves the count at 1, so the action is
        // used up by its first run.
        for (int time = 0; time < 2; time++)
        {
            gate.CreateMatch();
            game.AnswerGate();
            Assert.Equal((1, false), (runs, gate.IsOpen));
        }
        Assert.Same(gate, Assert.Single(game.FindAll<PopupParentGate>()));
    }
}
