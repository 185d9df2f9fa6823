using Pelloran.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>Passes the window's events on to the game. SDL reports the first finger as the mouse.</summary>
internal sealed unsafe partial class WindowEvents(GameWindow window, Runtime runtime)
{
    /// <summary>A place that no widget covers.</summary>
    private static readonly Vector2 Outside = new(-1);

    // SDL stamps X11's events as it reads them, once a frame, so that a press made during a long frame
    // would seem to come at its end, and the two presses of a double tap could seem a tap apart.
    private readonly bool stampsWhenRead = SDL_GetCurrentVideoDriver() is "x11";

    // When the last frame's events had all been read; none can have come before.
    private ulong readAt;

    public void Deliver()
    {
        ReadEvents();
        CheckTheButton();
        readAt = SDL_GetTicksNS();
    }

    private void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    /// <summary>How long ago an event came, by its stamp.</summary>
    private TimeSpan Ago(ulong stamp) => DoubleClick.Since(CameAt(stamp));

    /// <summary>When an event came, as early as it can have where its stamp is that of its reading.</summary>
    private ulong CameAt(ulong stamp) =>
        stampsWhenRead && readAt > 0 ? Math.Min(stamp, readAt) : stamp;

    private void Deliver(in SDL_Event e)
    {
        var input = runtime.Input;
        switch ((SDL_EventType)e.type)
        {
            case SDL_EVENT_QUIT:
                runtime.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                LoseThePress();
                runtime.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when button != Button.Held:
                MovePointer(Outside);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MovePointer(InPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                Press(e.button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                Release(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(e.wheel.y);
                break;
            // Kept from the game, where Enter would also confirm whatever has the focus.
            case SDL_EVENT_KEY_DOWN when TogglesFullscreen(e.key):
                if (!e.key.repeat)
                    window.ToggleFullscreen();
                break;
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP when KeyOf((uint)e.key.key) is not Key.None and var key:
                input.SetKey(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(PtrToStringUTF8(e.text.text) ?? "");
                break;
        }
    }

    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    private static bool TogglesFullscreen(in SDL_KeyboardEvent key) =>
        (uint)key.key switch
        {
            SDLK_F11 => true,
            SDLK_RETURN or SDLK_KP_ENTER => (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0,
            _ => false,
        };

    private static Key KeyOf(uint code) =>
        code switch
        {
            SDLK_KP_ENTER => Key.KeypadEnter,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_RIGHT => Key.Right,
            SDLK_LEFT => Key.Left,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_AC_BACK => Key.Escape,
            // Both number the remaining keys by their ASCII codes.
            <= SDLK_DELETE when Enum.IsDefined((Key)code) => (Key)code,
            _ => Key.None,
        };
}
