using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelloran.Desktop;

/// <summary>
/// Keeps each press and release of a pointer's button one event of SDL's under X. XInput 2 brings it
/// to the window twice, with one time: as the event of the device that made it, and as the event of
/// the master pointer that the device drives. SDL takes the master's always, and the device's too
/// while the window has both the mouse's and the keyboard's focus, counting the second of the two as
/// no change. A window manager that holds the master pointer back while it decides what a click on a
/// window means lets the device's press and release through first, and SDL would take the master's
/// two that follow as another click. So the master's event is kept from SDL where SDL has taken the
/// device's.
/// </summary>
internal sealed unsafe class PairedButtons : IDisposable
{
    private const int GenericEvent = 35;
    private const int DeviceButtonPress = 4;
    private const int DeviceButtonRelease = 5;
    private const int PointerEmulated = 1 << 16;

    private readonly SDL_Window* window;
    private readonly nint own;
    private readonly int opcode;

    private readonly ButtonPairs pairs = new();
    private GCHandle self;

    private PairedButtons(SDL_Window* window, nint own, int opcode)
    {
        this.window = window;
        (this.own, this.opcode) = (own, opcode);
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Hook, GCHandle.ToIntPtr(self));
    }

    /// <summary>Watches the window's buttons where it is on an X display with XInput; else none.</summary>
    public static PairedButtons? Watch(SDL_Window* window) =>
        XDisplay.Of(window) is var (display, own) && XDisplay.InputOpcode(display) is { } opcode
            ? new PairedButtons(window, own, opcode)
            : null;

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Hook(nint userdata, nint xevent)
    {
        var cookie = (EventCookie*)xevent;
        if (
            cookie->Head.Type != GenericEvent
            || cookie->Head.EventType is not (DeviceButtonPress or DeviceButtonRelease)
            || cookie->Data is null
        )
            return true;
        var buttons = (PairedButtons)GCHandle.FromIntPtr(userdata).Target!;
        return cookie->Head.Extension != buttons.opcode || buttons.Passes(*cookie->Data);
    }

    /// <summary>Whether SDL is to have a device's or master pointer's press or release.</summary>
    private bool Passes(in DeviceEvent e)
    {
        var which = new ButtonEvent(e.Head.EventType == DeviceButtonPress, e.SourceId, e.Time);
        if (e.DeviceId != e.SourceId)
            return !pairs.IsPairOfTaken(which);
        if (IsTakenBySdl(e))
            pairs.Took(which);
        return true;
    }

    // As SDL itself decides; it passes by the events that a touch screen makes in a mouse's stead.
    private bool IsTakenBySdl(in DeviceEvent e) =>
        e.Event == own
        && (e.Flags & PointerEmulated) == 0
        && SDL_GetMouseFocus() == window
        && SDL_GetKeyboardFocus() == window;

    /// <summary>What every event of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An event of an extension, with the data that SDL has fetched for it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct EventCookie
    {
        public EventHead Head;
        public uint Cookie;
        public DeviceEvent* Data;
    }

    /// <summary>The start of the data of an XInput 2 event of a device.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public EventHead Head;
        public ulong Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public nint Root;
        public nint Event;
        public nint Child;
        public double RootX;
        public double RootY;
        public double EventX;
        public double EventY;
        public int Flags;
    }
}
