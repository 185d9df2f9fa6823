namespace Pelloran.Shell.Startup;

/// <summary>The orders of the screen cameras that lie over every scene; a scene's own are 0.</summary>
public static class ScreenOrder
{
    public const int Overlay = 100;
    public const int Dialogs = 150;
    public const int Loading = 200;
    public const int Toasts = 300;
}
