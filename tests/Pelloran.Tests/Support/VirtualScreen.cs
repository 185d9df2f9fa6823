namespace Pelloran.Tests.Support;

/// <summary>
/// The screen of a <see cref="RealGame"/>'s display; under a window manager, with room for a taskbar
/// kept free at its bottom.
/// </summary>
public sealed record VirtualScreen(
    int Width,
    int Height,
    bool WindowManager = false,
    int Taskbar = 0
)
{
    /// <summary>One on which the window opens at 1280 by 720, the size the tests' points are in.</summary>
    public static readonly VirtualScreen Usual = new(1440, 800);
}
