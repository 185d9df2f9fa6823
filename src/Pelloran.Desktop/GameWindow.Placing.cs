using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>Where the window stands on its screen, and whether it covers the whole of it.</summary>
internal sealed unsafe partial class GameWindow
{
    /// <summary>Where the screen's size cannot be learnt: an ordinary one.</summary>
    private static readonly SKRectI UnknownScreen = SKRectI.Create(1920, 1080);

    private readonly SKRectI usable;

    // Whether the window has yet to be fitted in the frame that a window manager puts around it. The
    // manager adds the frame in its own time, which on a busy machine is later than SDL waits for.
    private bool awaitingFrame;

    // Where the window stood before it covered its screen itself, for want of a window manager.
    private SKRectI? uncovered;

    private bool IsFullscreen =>
        uncovered is not null
        || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Switches between the window and the whole of its screen, without a frame.</summary>
    public void ToggleFullscreen()
    {
        if (uncovered is { } before)
        {
            uncovered = null;
            Place(before);
        }
        else if (IsFullscreen)
        {
            SDL_SetWindowFullscreen(window, false);
            // Opened on the whole screen, it has had no frame to fit yet.
            if (awaitingFrame)
            {
                SDL_SyncWindow(window);
                FitOnceFramed();
            }
        }
        else
        {
            var windowed = Placement();
            SDL_SetWindowFullscreen(window, true);
            AwaitFullscreen(windowed);
        }
    }

    private void Open(SKRectI inside, bool fullscreen)
    {
        SDL_SetWindowPosition(window, inside.Left, inside.Top);
        // Without a mode of its own, the window covers the screen as the desktop has it.
        SDL_SetWindowFullscreenMode(window, null);
        SDL_SetWindowFullscreen(window, fullscreen);
        SDL_ShowWindow(window);
        awaitingFrame = true;
        if (fullscreen)
            AwaitFullscreen(inside);
        else
            FitOnceFramed();
    }

    /// <summary>
    /// Fits the window in its frame the first time that one is known while it is not on the whole
    /// screen. Called with every frame: the frame is known once a window manager has taken the window
    /// on, and without one there is no frame, and nothing to fit.
    /// </summary>
    public void FitOnceFramed()
    {
        if (!awaitingFrame || IsFullscreen)
            return;
        int top,
            left,
            bottom,
            right;
        if (
            !SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right)
            || top + left + bottom + right == 0
        )
            return;
        awaitingFrame = false;
        Place(WindowFit.Inside(usable, new WindowFrame(left, top, right, bottom)));
        SDL_SyncWindow(window);
    }

    // Without a window manager nobody answers the request, and the window covers the screen itself.
    // A busy manager may answer later than SDL waits for it, and so is asked after, not timed.
    private void AwaitFullscreen(SKRectI windowed)
    {
        if (SDL_SyncWindow(window) || IsFullscreen || XDisplay.HasWindowManager(window))
            return;
        SDL_SetWindowFullscreen(window, false);
        uncovered = windowed;
        Place(ScreenArea(SDL_GetDisplayForWindow(window)));
    }

    private SKRectI Placement()
    {
        int left,
            top,
            width,
            height;
        SDL_GetWindowPosition(window, &left, &top);
        SDL_GetWindowSize(window, &width, &height);
        return SKRectI.Create(left, top, width, height);
    }

    private void Place(SKRectI inside)
    {
        SDL_SetWindowPosition(window, inside.Left, inside.Top);
        SDL_SetWindowSize(window, inside.Width, inside.Height);
    }

    private static SKRectI UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayUsableBounds(display, &area) && area is { w: > 0, h: > 0 }
            ? SKRectI.Create(area.x, area.y, area.w, area.h)
            : ScreenArea(display);
    }

    private static SKRectI ScreenArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        return SDL_GetDisplayBounds(display, &area) && area is { w: > 0, h: > 0 }
            ? SKRectI.Create(area.x, area.y, area.w, area.h)
            : UnknownScreen;
    }
}
