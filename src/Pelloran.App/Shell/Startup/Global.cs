/*
 * Holds one shared set of observable device values, reached through instance, along with clock
 * helpers. GlobalUpdate writes the values each frame; a GlobalListener registers itself here and
 * hears of their changes. Until the first such frame the initial values below are what readers
 * see.
 */
using System.Globalization;

namespace Pelloran.Shell.Startup;

/// <summary>The device's state, as <see cref="GlobalUpdate"/> last copied it.</summary>
public sealed class Global : Data
{
    public const int VersionCode = 1;
    public const string VersionStr = "V0.0.1";

    public readonly VO<NetworkReachability> networkReachability = new(
        NetworkReachability.ViaLocalNetwork
    );
    public readonly VO<DeviceOrientation> deviceOrientation = new(DeviceOrientation.Portrait);
    public readonly VO<ScreenOrientation> screenOrientation = new(ScreenOrientation.AutoRotation);
    public readonly VO<float> width = new(480);
    public readonly VO<float> height = new(640);
    public readonly VO<int> screenWidth = new(480);
    public readonly VO<int> screenHeight = new(640);

    /// <summary>
    /// A plain field and not a VO, so setting it notifies no listener.
    /// </summary>
    public SceneObject? mainUI;

    public static Global instance => Runtime.Current.Single<Global>();

    public static Global get() => instance;

    public static long getRealTimeInMiliSeconds() =>
        Runtime.Current.WallClock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>The local hour and minute of a time from <see cref="getRealTimeInMiliSeconds"/>.</summary>
    public static string getStrTime(long milliseconds) =>
        TimeZoneInfo
            .ConvertTime(
                DateTimeOffset.FromUnixTimeMilliseconds(milliseconds),
                Runtime.Current.WallClock.LocalTimeZone
            )
            .ToString("t", CultureInfo.CurrentCulture);

    /// <summary>Makes a target dirty for any of the orientation and size properties.</summary>
    public static void OnValueTransformChange(WrapProperty wrapProperty, DirtyInterface target)
    {
        // A range over n, both ends included: it works only while the orientation and size
        // properties are numbered between these two. It compares numbers, not identity, so pass it
        // only properties of Global. A property added among these fields should be checked against
        // the range.
        if (
            wrapProperty.n >= instance.deviceOrientation.n
            && wrapProperty.n <= instance.screenHeight.n
        )
            target.makeDirty();
    }
}
