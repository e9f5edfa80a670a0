using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>
/// On X11 with XInput2, SDL is sent each mouse button event twice: once for the physical device and once for the pointer
/// that it moves, and it counts both. When they come together the second is taken for a button already down and drops out.
/// But a window manager that focuses and raises a window on a click holds the pointer while it does so: the device's copy
/// of a quick click arrives at once, press and release, and the pointer's copy after the window manager lets it go, when
/// the button is up again, so the click came twice. Both copies carry the same device, button and server time, which no two
/// real presses share, and each press and each release passes here once, before SDL reads it.
/// </summary>
static unsafe class X11Buttons
{
    const string Xlib = "libX11.so.6";
    const int GenericEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    static int inputExtension = -1;
    static readonly Dictionary<(int Source, int Button, int Kind), ulong> LastTimes = [];

    /// <summary>Call once, before the first event is read. Elsewhere than on X11 it does nothing.</summary>
    public static void CountEachOnce() => SDL_SetX11EventHook(&Keep, 0);

    // What every event of an extension begins with, the cookie and the device event alike.
    [StructLayout(LayoutKind.Sequential)]
    struct GenericHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    // The first fields of an XGenericEventCookie, whose data SDL has fetched when it calls the hook.
    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public GenericHeader Header;
        public uint Number;
        public DeviceEvent* Data;
    }

    // The first fields of an XIDeviceEvent.
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public GenericHeader Header;
        public nuint Time;
        public int Device;
        public int Source;
        public int Button;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Keep(nint userData, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        var header = cookie->Header;
        if (header.Type != GenericEvent || header.EventType is not (ButtonPress or ButtonRelease) || cookie->Data is null)
            return true;
        if (inputExtension < 0 && !XQueryExtension(header.Display, "XInputExtension", out inputExtension, out _, out _))
            inputExtension = 0;
        if (header.Extension != inputExtension)
            return true;
        var button = cookie->Data;
        var key = (button->Source, button->Button, header.EventType);
        if (LastTimes.TryGetValue(key, out var last) && last == button->Time)
            return false;
        LastTimes[key] = button->Time;
        return true;
    }

    [DllImport(Xlib)]
    static extern bool XQueryExtension(nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);
}
