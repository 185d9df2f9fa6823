using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

// The left button and the pointer's place, kept true to the real ones where the window loses a
// press. Once the window has lost the focus, X sends the release to whichever window is under the
// pointer; SDL, which never hears of it, takes the button to be down until it hears a release, and
// drops the next press as a repeat of the lost one. Where the window manager has given the focus to
// another window, SDL may hear nothing more of the pointer, not even its return, and gives its next
// press and release the place where it last heard of it. So while the two may differ, the real
// button and place are read after each frame's events.
internal sealed unsafe partial class WindowEvents
{
    // Only under X was SDL seen to miss releases, and only a mouse's button can be read, not a finger.
    private readonly bool readsMouseButton = SDL_GetCurrentVideoDriver() is "x11";

    private Button button;

    // Whether the real button of the press held, or lost, can be read.
    private bool pressReadable;

    // Tells a check whether a press came while it read the events again.
    private int presses;

    // Whether SDL's place of the pointer may be stale: from the loss of a press that could be read
    // until, with the button up, SDL's place is the real one again.
    private bool doubtsPlace;

    // Where the game last heard that the pointer is.
    private Vector2 passedPlace = Outside;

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

    private void Press(in SDL_MouseButtonEvent press)
    {
        var readable = readsMouseButton && IsMouse(press);
        Press(PlaceOf(press), Ago(press.timestamp), readable);
    }

    private void Press(Vector2 at, TimeSpan ago, bool readable)
    {
        (button, presses, pressReadable) = (Button.Held, presses + 1, readable);
        SetPointer(at, down: true, ago);
    }

    private void Release(in SDL_MouseButtonEvent release)
    {
        var (at, ago) = (PlaceOf(release), Ago(release.timestamp));
        var was = button;
        button = Button.Up;
        // The late release of the lost press, which came to the window after all.
        if (was == Button.Lost)
            return;
        // The release of a press that SDL dropped, the button having been let go elsewhere since.
        if (was == Button.LetGoElsewhere)
            SetPointer(at, down: true, ago);
        SetPointer(at, down: false, ago);
    }

    private void LoseThePress()
    {
        if (button != Button.Held)
            return;
        button = Button.Lost;
        doubtsPlace |= pressReadable;
        runtime.Input.CancelPointer();
    }

    /// <summary>Compares the button and the place with the real ones, once the events are read.</summary>
    private void CheckTheButton()
    {
        if (!doubtsPlace && !(pressReadable && button == Button.Held))
            return;
        var real = window.ReadPointer();
        if (button is Button.Held or Button.Lost && pressReadable && !real.IsDown)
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
        else if (button == Button.LetGoElsewhere && real.IsDown && window.IsFrontmostAt(real.At))
        {
            // A new press on the window, which SDL drops; it still reports the release.
            Press(real.At, Ago(SDL_GetTicksNS()), readable: true);
        }
        if (doubtsPlace)
            Follow(real);
    }

    /// <summary>Moves the game's pointer to the real one, and trusts SDL again once it agrees.</summary>
    private void Follow(RealPointer real)
    {
        // A press follows the pointer beyond the window's edges, as SDL's own reports do.
        var over = button == Button.Held || window.IsFrontmostAt(real.At);
        var at = over ? real.At : Outside;
        if (at != passedPlace)
            MovePointer(at);
        float x,
            y;
        SDL_GetMouseState(&x, &y);
        if (button == Button.Up && over && Vector2.Distance(InPixels(x, y), real.At) < 1)
            doubtsPlace = false;
    }

    /// <summary>Where a press or release came: SDL's place, unless that may be stale.</summary>
    private Vector2 PlaceOf(in SDL_MouseButtonEvent e) =>
        doubtsPlace && IsMouse(e) ? window.ReadPointer().At : InPixels(e.x, e.y);

    private static bool IsMouse(in SDL_MouseButtonEvent e) =>
        e.which is not (SDL_TOUCH_MOUSEID or SDL_PEN_MOUSEID);

    private void MovePointer(Vector2 at) => runtime.Input.MovePointer(passedPlace = at);

    private void SetPointer(Vector2 at, bool down, TimeSpan ago) =>
        runtime.Input.SetPointer(passedPlace = at, down, ago);
}
