namespace Pelloran.Engine.Platform;

/// <summary>Hands web, mail and phone links to the operating system.</summary>
public sealed class UrlOpener(ProgramLauncher launcher)
{
    private static readonly string[] Allowed = ["http://", "https://", "mailto:", "tel:"];

    /// <summary>Raised for an empty link, so that the user can be told why nothing opened.</summary>
    public event Action? LinkMissing;

    /// <summary>
    /// Opens a link, and returns whether it was handed over. Links also come from servers, so
    /// anything but http, https, mailto and tel is refused: it could name a file or a program.
    /// </summary>
    public bool Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url))
        {
            LinkMissing?.Invoke();
            return false;
        }

        url = url.Trim();
        if (!IsAllowed(url))
        {
            Log.Warning($"Refused to open the link {url.ReplaceLineEndings(" ")}");
            return false;
        }

        var started = OperatingSystem.IsWindows()
            ? launcher.Start("rundll32.exe", "url.dll,FileProtocolHandler", url)
            : launcher.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", url);
        if (!started)
            Log.Warning($"This system has no program to open the link {url}");
        return started;
    }

    private static bool IsAllowed(string url) =>
        Allowed.Any(start => url.StartsWith(start, StringComparison.OrdinalIgnoreCase))
        && !url.Any(char.IsControl);
}
