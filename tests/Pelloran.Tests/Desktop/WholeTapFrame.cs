namespace Pelloran.Tests.Desktop;

/// <summary>
/// Makes the frame in which the game hears a key a slow one: it lasts until the test says that it has
/// tapped. So the game reads that tap's press and its release together, in the frame after.
/// </summary>
internal sealed class WholeTapFrame : Component
{
    /// <summary>
    /// Set beside <see cref="Ticker.Variable"/> to the file that the test makes once it has tapped, this
    /// puts one into the game too.
    /// </summary>
    public const string Variable = "PROBE_WHOLE_TAP_FRAME";

    /// <summary>The key, by its X name, that makes the frame slow.</summary>
    public const string KeyName = "h";

    /// <summary>The line printed as the frame begins to wait for the tap.</summary>
    public const string Began = "whole tap frame began";

    /// <summary>The line printed once the test has tapped, as the frame ends.</summary>
    public const string Ended = "whole tap frame ended";

    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(5);

    private readonly string tapped = Environment.GetEnvironmentVariable(Variable) ?? "";
    private bool due;

    /// <summary>Puts one into the game's next launch, and gives the file that says it has tapped.</summary>
    public static string Prepare(RealGame game) =>
        game.Environment[Variable] = game.Machine.PathOf("tapped");

    /// <summary>
    /// Says that the test has tapped. The tool that tapped has ended by then, and its library waited,
    /// as it closed its connection, until the display had dealt with all that it sent: the tap's press
    /// and release wait for the game among its events.
    /// </summary>
    public static void SayTapped(string file) => File.WriteAllText(file, "");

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
        Console.WriteLine(Began);
        while (!File.Exists(tapped))
            Thread.Sleep(Poll);
        File.Delete(tapped);
        Console.WriteLine(Ended);
    }
}
