using Pelloran.Promo.Banners;
using Pelloran.Promo.MoreGames;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Prints which popups are open whenever that changes, and each key that comes up, so that a test
/// of the real window can tell what its clicks have opened once the game has taken them.
/// </summary>
internal sealed class PopupWitness : Component
{
    /// <summary>Set beside <see cref="Ticker.Variable"/>, this puts a witness into the game too.</summary>
    public const string Variable = "PROBE_POPUPS";

    /// <summary>Begins the line of the popups open, which is followed by their names, or by none.</summary>
    public const string Open = "popups:";

    /// <summary>Begins the line of a key that came up, followed by its name.</summary>
    public const string Released = "released key";

    private static readonly (string Name, Func<bool> IsOpen)[] Popups =
    [
        ("banner", () => CampaignPopUpManager.UIData.instance.campaignPopUp.v is not null),
        ("grid", () => MoreGamePopUpManager.UIData.instance.moreGamePopUp.v is not null),
        ("settings", () => AppLoginUI.UIData.instance.setting.v is not null),
        ("message", () => AppLoginUI.UIData.instance.message.v is not null),
        ("account", () => AppLoginUI.UIData.instance.sub.v is not null),
        ("picture", () => AppLoginUI.UIData.instance.imageBanner.v is not null),
        ("gate", () => PopupParentGate.Instance is { IsOpen: true }),
    ];

    private string? printed;

    /// <summary>The names of the popups that the game last said were open, with spaces between them.</summary>
    public static string OpenPopups(RealGame game) =>
        game.Process.Output.LastOrDefault(line => line.StartsWith(Open, StringComparison.Ordinal))
            ?[Open.Length..].Trim()
        ?? "";

    /// <summary>
    /// Waits until the game has taken all that was sent to it so far: it takes what comes in order,
    /// so once it has a key sent after the rest, it has had the rest too.
    /// </summary>
    public static void AwaitTaken(RealGame game)
    {
        var seen = KeysTaken(game) + 1;
        game.Hit("z");
        game.Await(() => KeysTaken(game) >= seen, "a key sent after the clicks");
    }

    private static int KeysTaken(RealGame game) =>
        game.Process.Output.Count(line => line == $"{Released} Z");

    protected override void OnFrame()
    {
        var line = string.Join(' ', Popups.Where(each => each.IsOpen()).Select(each => each.Name));
        // Any other popup, or the frame of one that is still shrinking away.
        if (line == "" && (AppLoginUI.UIData.instance.IsCovering || PopupPart.Shown.Count > 0))
            line = "other";
        if (line != printed)
            Console.WriteLine($"{Open} {printed = line}".TrimEnd());
    }

    protected override void OnKey(KeyEvent key)
    {
        if (key.IsUp)
            Console.WriteLine($"{Released} {key.Key}");
    }
}
