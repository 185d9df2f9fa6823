/*
 * Checks that messages wait their turn in both toast queues: the in-app one, watched frame by
 * frame, and the system one, which must go on while game time stands still.
 */
using Pelloran.Shell.Toasts.ToastS;

namespace Pelloran.Tests.Shell;

public sealed class ToastTests
{
    [Fact]
    public void QueuedMessagesShowInTurnEvenAfterAFrameThatTookNoTime()
    {
        using var game = TestGame.Open();
        var (box, seen) = (game.Find<ToastMessageUI>(), new List<string>());
        Toast.UIData.instance.toastData.v!.addMessage("one");
        Toast.UIData.instance.toastData.v.addMessage("two");

        for (var frame = 0; frame < 6 * GameClock.FramesPerSecond; frame++)
        {
            // Frame 30 takes no time at all, which must neither skip a message nor stall the
            // queue.
            game.Step(frameTime: frame == 30 ? 0 : TestGame.FrameTime);
            // A message counts only while the box is exactly at its resting place; "-" stands for
            // all the rest, slides included.
            var now = box.Owner.Place == ToastMessageUI.ShowRect ? box.tvMessage.Text : "-";
            if (seen.LastOrDefault() != now)
                seen.Add(now);
        }
        Assert.Equal(["-", "one", "-", "two", "-"], seen);
    }

    [Fact]
    public void SystemToastsFollowOneAnotherWhileTheGameIsPaused()
    {
        using var game = TestGame.Open();
        game.Runtime.Time.Scale = 0;
        Toast.showMessage("Saved");
        GameExtensions.OpenRateGame();

        Assert.Equal("Saved", SystemToast.Instance!.Text);
        // Long enough for the first toast to end and the second to take its place.
        game.Run(2.5);
        Assert.Contains("not set up", SystemToast.Instance.Text);
        game.Run(2.5);
        Assert.Null(SystemToast.Instance.Text);
        Assert.Empty(game.OpenedUrls);
    }
}
