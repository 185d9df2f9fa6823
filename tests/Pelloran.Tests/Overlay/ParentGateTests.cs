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
            game.AnswerGate(right: false);
            var (addends, options) = game.Question();
            var answers = options.Select(option => int.Parse(option.Text, provider: null)).ToList();
            Assert.Distinct(answers);
            Assert.All(
                answers,
                answer => Assert.InRange(answer, sceneGate ? addends.Max() + 1 : 0, 99)
            );
            allAddends.UnionWith(addends);
            rightButtons.Add(answers.IndexOf(addends.Sum()));
        }

        Assert.Equal(Enumerable.Range(1, 19), allAddends.Order());
        Assert.Equal(Enumerable.Range(0, sceneGate ? 3 : 4), rightButtons.Order());
    }

    [Fact]
    public void TheSceneGateRunsItsActionOnceAndOnlyOnARightAnswer()
    {
        int runs = 0;
        var gate = PopupParentGate.Instance!;
        PopupParentGate.Template.Instantiate();
        PopupParentGate.SucceedAnswer = () => runs++;

        gate.CreateMatch();
        game.AnswerGate(right: false);
        game.Tap(gate, Icon.Close);
        Assert.Equal((0, false), (runs, gate.IsOpen));

        for (int time = 0; time < 2; time++)
        {
            gate.CreateMatch();
            game.AnswerGate();
            Assert.Equal((1, false), (runs, gate.IsOpen));
        }
        Assert.Same(gate, Assert.Single(game.FindAll<PopupParentGate>()));
    }
}
