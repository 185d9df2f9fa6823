using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Model;
using Pelloran.FileBrowser.Views;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Prints, whenever it changes, which folder the file browser shows, the files whose dialogs are
/// open, the row under the pointer, where each row of the list and each segment of the path bar
/// stands in the window, and how far the path bar is scrolled, so that a test of the real window can
/// tap a row or a segment and tell where its taps have led.
/// </summary>
internal sealed class BrowserWitness : Component
{
    /// <summary>Set beside <see cref="Ticker.Variable"/>, this puts a witness into the game too.</summary>
    public const string Variable = "PROBE_BROWSER";

    /// <summary>Begins the line of the shown folder's path, from the folder that the browser opened on.</summary>
    public const string Folder = "folder:";

    /// <summary>Begins the line of the paths of the files whose dialogs are open, or of <see cref="None"/>.</summary>
    public const string Dialogs = "dialogs:";

    public const string None = "none";

    /// <summary>
    /// Begins the line of the file whose row is the frontmost under the pointer, or of
    /// <see cref="None"/>.
    /// </summary>
    public const string Hovered = "hovered:";

    /// <summary>Begins the line of a segment's spot, as "segment e 640,450", in pixels of the window.</summary>
    public const string Segment = "segment";

    /// <summary>
    /// Begins the line of how far the path bar is scrolled: "fits" when all of it is in view, else
    /// "start", "end" or "between", as its rows stand.
    /// </summary>
    public const string Bar = "bar:";

    private readonly Dictionary<string, string> printed = [];
    private string? start;

    protected override void OnFrame()
    {
        if (Runtime.Scenes.FindAll<FileSystemBrowserUI>().FirstOrDefault() is not { } browser)
            return;
        var shown = browser.data?.fileSystemBrowser.v.data?.getCurrentDirectory()?.FullName;
        if (shown is null)
            return;
        start ??= shown;
        foreach (var row in Runtime.Scenes.FindAll<FileHolder>())
            if (row.data?.file.v is { } entry && SceneWitness.PixelOf(row.Owner) is { } pixel)
                Print($"{SceneWitness.Spot} {entry.Name}", $"{pixel.X},{pixel.Y}");
        if (Runtime.Scenes.FindAll<BtnPathAdapter>().FirstOrDefault() is { list: var bar })
        {
            foreach (var segment in Runtime.Scenes.FindAll<BtnPathHolder>())
                if (
                    segment.data?.dir.v is { } folder
                    && SceneWitness.PixelOf(segment.Owner) is { } pixel
                )
                    Print($"{Segment} {folder.Name}", $"{pixel.X},{pixel.Y}");
            Print(Bar, HowFar(bar));
        }
        var dialogs = Runtime.Scenes.FindAll<FileDialog>().Select(dialog => dialog.tvFile.Text);
        Print(Dialogs, string.Join(' ', dialogs.Select(Relative).DefaultIfEmpty(None)));
        var hovered = Runtime.Input.Widgets.Hovered?.Owner.GetInParents<FileHolder>();
        Print(Hovered, hovered?.data?.file.v?.Name ?? None);
        // What shows comes last, so that a test that has read it finds the rest of that frame too.
        Print(Folder, Relative(shown));
    }

    /// <summary>
    /// The real game on a screen, with the file browser on its save folder, filled first, and the
    /// witnesses that the browser's tests read, with whatever else is made ready before the launch;
    /// once the save folder shows.
    /// </summary>
    public static RealGame Launch(
        Action<string> fill,
        VirtualScreen? screen = null,
        Action<RealGame>? prepare = null
    )
    {
        var game = new RealGame(screen) { Program = "Pelloran.Tests.dll" };
        fill(game.Machine.PathOf(FileSystemBrowser.SaveFolder));
        game.Environment[Ticker.Variable] = "1";
        game.Environment[PopupWitness.Variable] = "1";
        game.Environment[SceneWitness.Variable] = "1";
        game.Environment[Variable] = "1";
        prepare?.Invoke(game);
        try
        {
            game.Launch("--scene", "FileBrowser");
            game.Await(
                () =>
                    (SceneWitness.LastSaid(game, Folder), SceneWitness.LastSaid(game, Dialogs))
                    == (".", None),
                "the save folder"
            );
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Once the game has taken what was sent to it, and a second of its clock has gone by.</summary>
    public static void AwaitTakenAndASecond(RealGame game)
    {
        PopupWitness.AwaitTaken(game);
        Ticker.AwaitClock(game, TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// The spot of the segment of a folder that the last line about it gave, in pixels of the window;
    /// waits for the first such line.
    /// </summary>
    public static (int X, int Y) SegmentOf(RealGame game, string folder) =>
        SceneWitness.PointSaid(game, $"{Segment} {folder}");

    /// <summary>
    /// Read off the rows, not the offset, which goes on ahead of them until they are laid out, so
    /// that the segments' spots printed beside it are where the bar stands so.
    /// </summary>
    private static string HowFar(RecyclingList bar)
    {
        var window = Edges(bar.Owner);
        var atStart = bar.RowOf(0) is { } first && IsNear(Edges(first).Left, window.Left);
        var atEnd = bar.RowOf(bar.Count - 1) is { } last && IsNear(Edges(last).Right, window.Right);
        return (atStart, atEnd) switch
        {
            (true, true) => "fits",
            (true, false) => "start",
            (false, true) => "end",
            _ => "between",
        };
    }

    /// <summary>Where an object's left and right edges are in the world.</summary>
    private static (float Left, float Right) Edges(SceneObject target) =>
        (target.ToWorld(target.Bounds.Min).X, target.ToWorld(target.Bounds.Max).X);

    private static bool IsNear(float one, float other) => MathF.Abs(one - other) < 0.5f;

    private string Relative(string path) =>
        Path.GetRelativePath(start!, path).Replace(Path.DirectorySeparatorChar, '/');

    private void Print(string line, string said)
    {
        if (printed.GetValueOrDefault(line) == said)
            return;
        printed[line] = said;
        Console.WriteLine($"{line} {said}");
    }
}
