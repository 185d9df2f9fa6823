using Pelloran.FileBrowser.Dialogs;
using Pelloran.FileBrowser.Lists;
using Pelloran.FileBrowser.Views;

namespace Pelloran.Tests.Desktop;

/// <summary>
/// Prints, whenever it changes, which folder the file browser shows, the files whose dialogs are
/// open, and where each row of the list stands in the window, as the spot of the entry that it
/// shows, so that a test of the real window can tap a row and tell where its taps have led.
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
        var dialogs = Runtime.Scenes.FindAll<FileDialog>().Select(dialog => dialog.tvFile.Text);
        Print(Dialogs, string.Join(' ', dialogs.Select(Relative).DefaultIfEmpty(None)));
        // What shows comes last, so that a test that has read it finds the rest of that frame too.
        Print(Folder, Relative(shown));
    }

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
