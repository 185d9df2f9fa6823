/*
 * Drives the message popup through its data and reads back the three labels it draws. One test
 * covers where the texts come from, the other which message's action runs when messages replace
 * each other.
 */
namespace Pelloran.Tests.Overlay;

public class MessageTests : OverlayScenario
{
    private (string, string, string) Shown
    {
        get
        {
            // A frame must pass before changed data shows in the labels.
            game.Step();
            var box = game.Find<MessageUI>();
            return (box.tvTitle.Text, box.tvMessage.Text, box.tvBtn.Text);
        }
    }

    [Fact]
    public void TheTextsFollowAForcedLanguageAndAPlainMessageWins()
    {
        var message = Root.message.Put(
            new MessageUI.UIData { keyMessage = { v = new("Oops", vi: "Ôi") } }
        );
        Assert.Equal(("Message", "Oops", "Continue"), Shown);

        var force = message.forceLanguage.Put(new Language.Force.Have());
        game.Step();
        force.language.v = Language.Type.vi;
        Assert.Equal(("Thông báo", "Ôi", "Tiếp tục"), Shown);

        message.message.v = "Plain";
        // Without a button key the label falls back to a default text, here in the forced
        // language.
        message.keyBtn.v = null;
        Assert.Equal(("Thông báo", "Plain", "Đồng ý"), Shown);
    }

    [Fact]
    public void OnlyTheMessageThatIsClosedRunsItsActionWhichMayShowTheNext()
    {
        var ran = new List<string>();
        Show("replaced", null);
        Show("first", () => Show("second", null));
        game.OpenSettings();

        game.Tap(game.Find<MessageUI>().tvBtn);
        Assert.Equal("second", Shown.Item2);
        game.Back();

        Assert.Equal(["first", "second"], ran);
        Assert.False(game.Shows<MessageUI>());

        // Each action records its own text before running what follows; a null follow-up adds
        // nothing to the delegate.
        void Show(string text, Action? then) =>
            Root.message.Put(
                new MessageUI.UIData
                {
                    message = { v = text },
                    action = { v = (() => ran.Add(text)) + then },
                }
            );
    }
}
