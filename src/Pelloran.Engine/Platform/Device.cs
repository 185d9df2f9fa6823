using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Pelloran.Engine.Platform;

/// <summary>What the app can ask about the machine and about itself.</summary>
public sealed class Device
{
    /// <summary>The language of the user's desktop.</summary>
    public SystemLanguage Language { get; set; } =
        SystemLanguages.FromCulture(CultureInfo.CurrentUICulture);

    /// <summary>The kind of machine; it says nothing that tells one machine from another.</summary>
    public string Model { get; set; } = $"Desktop ({RuntimeInformation.OSArchitecture})";

    /// <summary>The system's name and version, such as "Linux 6.1.0" or "Mac OS 14.5".</summary>
    public string SystemDescription { get; set; } =
        $"{SystemName} {Environment.OSVersion.Version.ToString(3)}";

    /// <summary>The app's version, such as "1.0.0".</summary>
    public string AppVersion { get; set; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The app's identifier, in reverse domain form.</summary>
    public string AppIdentifier { get; set; } = "";

    /// <summary>Whether this is a developer's build.</summary>
    public bool IsDebugBuild { get; set; } =
        typeof(Device).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()?.Configuration
        == "Debug";

    /// <summary>Whether the app runs inside an editor. This platform has none.</summary>
    public bool IsEditor => false;

    /// <summary>Always reachable on a desktop: a server may be on this very machine.</summary>
    public NetworkReachability Reachability { get; set; } = NetworkReachability.ViaLocalNetwork;

    /// <summary>How the device is held.</summary>
    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;

    /// <summary>The longest time from a press to the next that makes them a double tap.</summary>
    public TimeSpan DoubleTapTime { get; set; } = TimeSpan.FromSeconds(0.5);

    /// <summary>Which way up the picture is drawn.</summary>
    public ScreenOrientation ScreenOrientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>Where the desktop lists the apps that it can launch, as files named by their identifiers.</summary>
    public IReadOnlyList<string> AppFolders { get; set; } =
    [
        "/usr/share/applications",
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData),
            "applications"
        ),
    ];

    /// <summary>Whether an app is installed; false on a system that keeps no such list.</summary>
    public bool HasApp(string identifier) =>
        identifier == Path.GetFileName(identifier)
        && AppFolders.Any(folder => File.Exists(Path.Combine(folder, $"{identifier}.desktop")));

    private static string SystemName =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "Mac OS"
        : "Linux";
}
