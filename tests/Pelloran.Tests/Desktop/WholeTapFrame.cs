namespace Pelloran.Tests.Desktop;

/// <summary>
/// Makes the frame in which the game hears a key a slow one: it lasts until the display has had a
/// whole tap, the button pressed and let go. So the game reads that tap's press and its release
/// together, in the frame after.
/// </summary>
internal sealed class WholeTapFrame : Component
{
    /// <summary>Set beside <see cref="Ticker.Variable"/>, this puts one into the game too.</summary>
    public const string Variable = "PROBE_WHOLE_TAP_FRAME";

    /// <summary>The key, by its X name, that makes the frame slow.</summary>
    public const string KeyName = "h";

    /// <summary>The line printed as the frame begins to wait for the tap.</summary>
    public const string Began = "whole tap frame began";

    /// <summary>The line printed once the display has had the tap, as the frame ends.</summary>
    public const string Ended = "whole tap frame ended";

    private bool due;

    protected override void OnKey(KeyEvent key)
    {
        if (key is { Key: Key.H, IsDown: true })
            due = true;
    }

    protected override void OnFrame()
    {
        if (!due)
            return;
        due = false;
        var display = DisplayButton.WindowDisplay();
        Console.WriteLine(Began);
        DisplayButton.Await(display, down: true);
        DisplayButton.Await(display, down: false);
        Console.WriteLine(Ended);
    }
}
