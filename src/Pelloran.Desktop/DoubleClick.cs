using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>How the system tells a double click from two clicks.</summary>
internal static partial class DoubleClick
{
    private static readonly TimeSpan Usual = TimeSpan.FromSeconds(0.5);

    /// <summary>The window library's setting where one is made, else the system's, else half a second.</summary>
    public static TimeSpan Time()
    {
        if (int.TryParse(SDL_GetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_TIME), out var set) && set > 0)
            return TimeSpan.FromMilliseconds(set);
        return OperatingSystem.IsWindows() && GetDoubleClickTime() is > 0 and var system
            ? TimeSpan.FromMilliseconds(system)
            : Usual;
    }

    /// <summary>How long ago an event of the window library came, by its timestamp.</summary>
    public static TimeSpan Since(ulong timestamp)
    {
        var now = SDL_GetTicksNS();
        return now > timestamp ? TimeSpan.FromTicks((long)((now - timestamp) / 100)) : default;
    }

    [LibraryImport("user32")]
    private static partial uint GetDoubleClickTime();
}
