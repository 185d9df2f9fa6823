namespace Pelloran.Tests.Desktop;

/// <summary>The file browser in a real window under a window manager, for presses that it loses.</summary>
internal static class LostPress
{
    private const int Files = 30;

    /// <summary>The usual screen, looked after by a window manager.</summary>
    public static readonly VirtualScreen Managed = VirtualScreen.Usual with
    {
        WindowManager = true,
    };

    /// <summary>
    /// The browser on a save folder of more files than its list shows at once, with whatever else is
    /// made ready before the launch.
    /// </summary>
    public static RealGame Launch(Action<RealGame>? prepare = null) =>
        BrowserWitness.Launch(
            folder =>
            {
                Directory.CreateDirectory(folder);
                for (var i = 0; i < Files; i++)
                    File.WriteAllText(Path.Join(folder, FileName(i)), "bones");
            },
            Managed,
            prepare
        );

    /// <summary>A file whose row shows whole in the lower half of the window, with its spot.</summary>
    public static (string File, int X, int Y) LowRow(RealGame game)
    {
        (string, int, int)? low = null;
        game.Await(() => (low = LowRowShown(game)) is not null, "a row in the lower half");
        return low!.Value;
    }

    /// <summary>
    /// The file of a row below a spot, the nearest of those that have said where they stand, with the
    /// height of its own spot; waits for the first. A frame's rows say so line by line, and a test may
    /// have read the line of one row before those of the rows below it.
    /// </summary>
    public static (string File, int Y) RowBelow(RealGame game, int y)
    {
        (string, int)? below = null;
        game.Await(
            () =>
                (
                    below = Shown(game)
                        .Where(row => row.Y > y + 10 && row.Y < 650)
                        .OrderBy(row => row.Y)
                        .Select(row => ((string, int)?)(row.File, row.Y))
                        .FirstOrDefault()
                )
                    is not null,
            "a row below"
        );
        return below!.Value;
    }

    /// <summary>
    /// Loses a press on a point of the window: another window, which the window manager places, takes
    /// the focus while the button is held, and the button is let go over that window. Then the game
    /// has the focus again, and has read all of that.
    /// </summary>
    public static void LoseAPressElsewhere(RealGame game, int x, int y)
    {
        game.PressAt(x, y);
        using (var other = game.OpenOtherWindow(200, 150))
        {
            GiveTheFocusTo(game, other.Id);
            game.MoveOver(other.Id);
            game.LetGo();
        }
        game.Focus();
        BrowserWitness.AwaitTakenAndASecond(game);
    }

    /// <summary>
    /// Loses a press on a point of the window to another window that is given the focus without the
    /// window manager: the button is let go over that window, and the pointer moved as given. Then the
    /// game has the focus again, and has read all of that.
    /// </summary>
    public static void LoseAPressToAFocusedWindow(RealGame game, int x, int y, Action? move = null)
    {
        game.PressAt(x, y);
        using var other = game.OpenOtherWindow(200, 150);
        game.Focus(other.Id);
        game.Await(
            () => SceneWitness.LastSaid(game, SceneWitness.Focused) == "no",
            "the focus gone to the other window"
        );
        game.MoveOver(other.Id);
        game.LetGo();
        move?.Invoke();
        game.Focus();
        BrowserWitness.AwaitTakenAndASecond(game);
    }

    /// <summary>
    /// Has the window manager give another window the focus, and waits until the game has heard that
    /// it lost it.
    /// </summary>
    public static void GiveTheFocusTo(RealGame game, nint other)
    {
        game.Activate(other);
        game.Await(
            () => SceneWitness.LastSaid(game, SceneWitness.Focused) == "no",
            "the focus gone to the other window"
        );
    }

    private static string FileName(int index) => $"bone{index:00}.txt";

    private static (string, int, int)? LowRowShown(RealGame game) =>
        Shown(game)
            .Cast<(string, int, int)?>()
            .FirstOrDefault(row => row!.Value.Item3 is > 400 and < 600);

    /// <summary>The files whose rows have said where they stand, in the order of their names.</summary>
    private static IEnumerable<(string File, int X, int Y)> Shown(RealGame game)
    {
        foreach (var file in Enumerable.Range(0, Files).Select(FileName))
            if (SceneWitness.LastSaid(game, $"{SceneWitness.Spot} {file}") is not null)
            {
                var (x, y) = SceneWitness.SpotOf(game, file);
                yield return (file, x, y);
            }
    }
}
