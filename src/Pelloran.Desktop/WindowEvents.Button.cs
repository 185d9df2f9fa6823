using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

// The left button, kept true to the real one where the window loses a press. Once the window has lost
// the focus, X sends the release to whichever window is under the pointer; SDL, which never hears of
// it, takes the button to be down until it hears a release, and drops the next press as a repeat of
// the lost one. So while the two may differ, the real button is read after each frame's events.
internal sealed unsafe partial class WindowEvents
{
    // Only under X was SDL seen to miss releases, and only a mouse's button can be read, not a finger.
    private readonly bool readsMouseButton = SDL_GetCurrentVideoDriver() is "x11";

    private Button button;

    // Whether the real button of the press held, or lost, can be read.
    private bool pressReadable;

    // Tells a check whether a press came while it read the events again.
    private int presses;

    private enum Button
    {
        /// <summary>It is up, as SDL too believes.</summary>
        Up,

        /// <summary>The game holds a press.</summary>
        Held,

        /// <summary>The game's press was lost while the button was down, as SDL still believes it.</summary>
        Lost,

        /// <summary>The lost press was let go elsewhere; SDL still believes the button down.</summary>
        LetGoElsewhere,
    }

    private void Press(in SDL_MouseButtonEvent press) =>
        Press(
            InPixels(press.x, press.y),
            Ago(press.timestamp),
            readable: readsMouseButton && press.which is not (SDL_TOUCH_MOUSEID or SDL_PEN_MOUSEID)
        );

    private void Press(Vector2 at, TimeSpan ago, bool readable)
    {
        (button, presses, pressReadable) = (Button.Held, presses + 1, readable);
        runtime.Input.SetPointer(at, down: true, ago);
    }

    private void Release(in SDL_MouseButtonEvent release)
    {
        var (at, ago) = (InPixels(release.x, release.y), Ago(release.timestamp));
        var was = button;
        button = Button.Up;
        // The late release of the lost press, which came to the window after all.
        if (was == Button.Lost)
            return;
        // The release of a press that SDL dropped, the button having been let go elsewhere since.
        if (was == Button.LetGoElsewhere)
            runtime.Input.SetPointer(at, down: true, ago);
        runtime.Input.SetPointer(at, down: false, ago);
    }

    private void LoseThePress()
    {
        if (button != Button.Held)
            return;
        button = Button.Lost;
        runtime.Input.CancelPointer();
    }

    /// <summary>Compares the button with the real one, once the frame's events are read.</summary>
    private void CheckTheButton()
    {
        if (button is Button.Held or Button.Lost && pressReadable && !IsReallyDown())
        {
            // X sends an event before its reply to a later request, so a release that came to the
            // window before the button was read has been read now.
            var pressed = presses;
            ReadEvents();
            if (presses != pressed || button == Button.Up)
                return;
            LoseThePress();
            button = Button.LetGoElsewhere;
        }
        else if (button == Button.LetGoElsewhere && IsReallyDown() && SDL_GetMouseFocus() != null)
        {
            // A new press on the window, which SDL drops; it still reports the release.
            float x,
                y;
            SDL_GetMouseState(&x, &y);
            Press(InPixels(x, y), Ago(SDL_GetTicksNS()), readable: true);
        }
    }

    private static bool IsReallyDown() =>
        (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
}
