using System.Globalization;
using Pelloran.Game.Menu;
using Pelloran.Promo.MoreGames;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Prints, whenever it changes, what the game shows, where some of its buttons stand in the window,
/// how many of its requests are under way and whether it has the focus, so that a test of the real
/// window can find its spots and tell what its taps have brought.
/// </summary>
internal sealed class SceneWitness : Component
{
    /// <summary>Set beside <see cref="Ticker.Variable"/>, this puts a witness into the game too.</summary>
    public const string Variable = "PROBE_SCENES";

    /// <summary>
    /// Begins the line of what shows: "loading" while the loading overlay covers the screen, else the
    /// scene's name, and in the menu scene "intro" or "map" after it.
    /// </summary>
    public const string Showing = "showing:";

    /// <summary>Begins the line of a button's spot, as "spot play 640,450", in pixels of the window.</summary>
    public const string Spot = "spot";

    /// <summary>Begins the line of the number of requests sent that have not yet ended.</summary>
    public const string Requests = "requests:";

    /// <summary>
    /// Begins the line of the number of taps and key presses that the game has counted, the presses
    /// of a double tap as one.
    /// </summary>
    public const string Deeds = "deeds:";

    /// <summary>Begins the line of whether the window has the keyboard's focus: "yes" or "no".</summary>
    public const string Focused = "focused:";

    private static readonly (string Name, Func<SceneObject, SceneObject?> Find)[] Buttons =
    [
        ("settings", scene => Button(scene, "Settings")),
        ("play", scene => Button(scene, "Play")),
        ("back", scene => Button(scene, "Back")),
        ("app", _ => FirstApp()),
    ];

    private readonly Dictionary<string, string> printed = [];

    /// <summary>
    /// The spot of a button that the last line about it gave, in pixels of the window; waits for
    /// the first such line.
    /// </summary>
    public static (int X, int Y) SpotOf(RealGame game, string button) =>
        PointSaid(game, $"{Spot} {button}");

    /// <summary>
    /// The point, as "640,450" in pixels of the window, that the last line which began so gave;
    /// waits for the first such line.
    /// </summary>
    public static (int X, int Y) PointSaid(RealGame game, string start)
    {
        game.Await(() => LastSaid(game, start) is not null, start);
        var spot = LastSaid(game, start)!
            .Split(',')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return (spot[0], spot[1]);
    }

    /// <summary>The taps and key presses that the game last said it had counted.</summary>
    public static int DeedsOf(RealGame game) =>
        int.Parse(LastSaid(game, Deeds) ?? "0", CultureInfo.InvariantCulture);

    /// <summary>What the last line that began so said after it, or null before there was one.</summary>
    public static string? LastSaid(RealGame game, string start) =>
        game
            .Process.Output.LastOrDefault(line =>
                line.StartsWith($"{start} ", StringComparison.Ordinal)
            )
            ?[(start.Length + 1)..];

    protected override void OnFrame()
    {
        // What shows comes last, so that a test that has read it finds the rest of that frame too.
        foreach (var (name, find) in Buttons)
            if (find(Runtime.Scenes.Root) is { } button && PixelOf(button) is { } pixel)
                Print($"{Spot} {name}", $"{pixel.X},{pixel.Y}");
        Print(Requests, $"{Runtime.Http.PendingCount}");
        Print(Deeds, $"{Runtime.Input.Deeds}");
        Print(Focused, Runtime.Screen.HasFocus ? "yes" : "no");
        Print(Showing, WhatShows());
    }

    private string WhatShows()
    {
        if (InstanceOf<ScreenLoadManager>.Current is not { } loader || loader.IsLockScreen())
            return "loading";
        var scene = Runtime.Scenes.ActiveName;
        return Runtime.Scenes.Root.GetInChildren<MenuSceneManager>() is { } menu
            ? $"{scene} {(menu.introScreenManager.Owner.Active ? "intro" : "map")}"
            : scene;
    }

    private void Print(string start, string said)
    {
        if (printed.GetValueOrDefault(start) == said)
            return;
        printed[start] = said;
        Console.WriteLine($"{start} {said}");
    }

    /// <summary>The centre of an object in pixels of the window, rounded, while a camera shows it.</summary>
    internal static (int X, int Y)? PixelOf(SceneObject target)
    {
        if (target.Runtime.Stage.CameraOf(target) is not { } camera)
            return null;
        var pixel = target.Runtime.Screen.ToWindow(
            camera.WorldToScreen(target.ToWorld(target.Bounds.Center))
        );
        return ((int)MathF.Round(pixel.X), (int)MathF.Round(pixel.Y));
    }

    /// <summary>The scene's first button of a name that is switched on, such as the icon it shows.</summary>
    private static SceneObject? Button(SceneObject scene, string name) =>
        scene.GetAll<KitButton>().FirstOrDefault(button => button.Owner.Name == name)?.Owner;

    /// <summary>The card in the more-games grid of the first app that the server lists.</summary>
    private static SceneObject? FirstApp() =>
        MoreGamePopUpUI.GetAdCreatives() is [var first, ..]
            ? Runtime
                .Current.Scenes.FindAll<MoreGameItemUI>()
                .FirstOrDefault(item => item.data?.adCreative.v.data == first)
                ?.Owner
            : null;
}
