namespace Pelloran.FileBrowser.Disk;

/// <summary>Shows a full path in the system's file manager. The path is always one argument of its own.</summary>
public static class OpenInFileBrowser
{
    public static bool IsInWinOS => IsIn("Windows");

    public static bool IsInMacOS => IsIn("Mac OS");

    public static void Open(string path)
    {
        if (IsInWinOS)
            OpenInWin(path);
        else if (IsInMacOS)
            OpenInMac(path);
        else
            Start("xdg-open", path);
    }

    public static void OpenInWin(string path) =>
        Start(
            "explorer.exe",
            Directory.Exists(path) ? "/root," : "/select,",
            path.Replace('/', '\\')
        );

    public static void OpenInMac(string path)
    {
        path = path.Replace('\\', '/');
        Start("open", Directory.Exists(path) ? [path] : ["-R", path]);
    }

    private static bool IsIn(string system) =>
        Runtime.Current.Device.SystemDescription.Contains(system, StringComparison.Ordinal);

    private static void Start(string program, params string[] arguments) =>
        Runtime.Current.Launcher.Start(program, arguments);
}
