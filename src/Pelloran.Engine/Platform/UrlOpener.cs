namespace Pelloran.Engine.Platform;

/// <summary>Hands web, mail and phone links to the operating system.</summary>
/// <param name="input">Where the user's deeds are counted, so that one tap opens a link once.</param>
public sealed class UrlOpener(ProgramLauncher launcher, InputSystem? input = null)
{
    private static readonly string[] Allowed = ["http://", "https://", "mailto:", "tel:"];

    private (string Url, int Deed)? lastOpened;

    /// <summary>Raised for an empty link, so that the user can be told why nothing opened.</summary>
    public event Action? LinkMissing;

    /// <summary>
    /// Whether the link was opened by the deed that the user is doing now, as each press of a double
    /// tap on it would open it again.
    /// </summary>
    public bool IsOpenAlready(string? url) =>
        lastOpened is { } opened
        && opened.Url == url?.Trim()
        && input is not null
        && opened.Deed == input.Deeds;

    /// <summary>
    /// Opens a link, unless this deed of the user's opened it already, and returns whether it was handed
    /// over. Links also come from servers, so anything but http, https, mailto and tel is refused: it
    /// could name a file or a program.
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
        if (IsOpenAlready(url))
        {
            Log.Debug($"The link {url} is open already");
            return false;
        }

        var started = OperatingSystem.IsWindows()
            ? launcher.Start("rundll32.exe", "url.dll,FileProtocolHandler", url)
            : launcher.Start(OperatingSystem.IsMacOS() ? "open" : "xdg-open", url);
        if (started)
            lastOpened = (url, input?.Deeds ?? 0);
        else
            Log.Warning($"This system has no program to open the link {url}");
        return started;
    }

    private static bool IsAllowed(string url) =>
        Allowed.Any(start => url.StartsWith(start, StringComparison.OrdinalIgnoreCase))
        && !url.Any(char.IsControl);
}
