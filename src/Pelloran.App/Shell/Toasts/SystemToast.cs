/*
 * Queues plain strings and shows them in one ToastBox, which stays inactive while there is nothing
 * to show. Show adds to the queue and starts the ShowWaiting routine if none is running; the
 * routine empties the queue and then hides the box. Missing links reported by the runtime arrive
 * by the same way.
 */
using Pelloran.Shell.Toasts.ToastS;

namespace Pelloran.Shell.Toasts;

/// <summary>Stands in for a phone's toasts: short notices, one after another, over everything else.</summary>
public sealed class SystemToast : Component
{
    private const float ShowTime = 2;
    private const float FadeTime = 0.15f;

    private static readonly TxtLanguage txtLinkMissing = new(
        "This link is not set up in this build.",
        vi: "Liên kết này chưa được thiết lập."
    );

    private readonly Queue<string> waiting = new();
    private Routine? showing;

    public required ToastBox Box { get; init; }

    public static SystemToast? Instance => InstanceOf<SystemToast>.Current;

    /// <summary>The notice on the screen, if any.</summary>
    public string? Text => Box.Owner.Active ? Box.Label.Text : null;

    public static SystemToast Build(SceneObject screen)
    {
        var box = ToastBox.Build(
            screen.Child(
                "SystemToast",
                // Low, like the in-app toasts.
                Place.At(Anchor.Bottom, 0, ToastMessageUI.ShowBottom) with
                {
                    Pivot = Anchor.Bottom,
                }
            )
        );
        // ClearOfPopups remembers the place's offset when it is created, so the box must have its
        // usual place by now.
        box.Owner.Add<ClearOfPopups>();
        box.Owner.Active = false;
        return screen.Add(new SystemToast { Box = box });
    }

    public void Show(string message)
    {
        // Queued before the routine starts, so that its first look finds the message. A routine
        // already running picks it up in its turn.
        waiting.Enqueue(message);
        if (showing is not { IsRunning: true })
            showing = Run(ShowWaiting());
    }

    protected override void OnCreate()
    {
        InstanceOf<SystemToast>.Current = this;
        Runtime.Urls.LinkMissing += () => Show(txtLinkMissing.get());
    }

    private IEnumerable<Wait> ShowWaiting()
    {
        // The fade-in runs inside ShowTime, so a message takes 2 + 0.15 = 2.15 seconds and three
        // in a row take 6.45. Unscaled time keeps this the same when the game's time is slowed or
        // stopped.
        while (waiting.TryDequeue(out var message))
        {
            Box.Label.Text = message;
            // Fit measures the label, so the text has to be set first.
            Box.Fit();
            (Box.Owner.Active, Box.Owner.Opacity) = (true, 0);
            Box.Owner.FadeTo(1, FadeTime).Unscaled();
            yield return Wait.UnscaledSeconds(ShowTime);
            Box.Owner.FadeTo(0, FadeTime).Unscaled();
            yield return Wait.UnscaledSeconds(FadeTime);
        }
        Box.Owner.Active = false;
    }
}
