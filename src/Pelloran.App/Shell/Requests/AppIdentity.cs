namespace Pelloran.Shell.Requests;

/// <summary>How the app and the device name themselves to the account server.</summary>
public static class AppIdentity
{
    public const string AndroidPackage = "com.mellu.android.pelloran.free";

    /// <summary>The servers know two builds, and count every system but Android as the second.</summary>
    public static string AppID =>
        OperatingSystem.IsAndroid() ? AndroidPackage : "com.mellu.ios.pelloran";

    /// <summary>Only Android gives devices an id.</summary>
    public static string GetDeviceID() => "";
}
