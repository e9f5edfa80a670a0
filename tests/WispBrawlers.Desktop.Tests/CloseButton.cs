using System.Globalization;
using System.Runtime.InteropServices;

namespace WispBrawlers.Desktop.Tests;

/// <summary>Sends a window what a window manager sends when its close button is clicked; xdotool can only destroy one.</summary>
static class CloseButton
{
    const string Xlib = "libX11.so.6";
    const int ClientMessage = 33;

    public static void Click(VirtualDisplay display, string windowId)
    {
        var window = nint.Parse(windowId, CultureInfo.InvariantCulture);
        var connection = XOpenDisplay(display.Name);

        // An XEvent is 24 words. These are its type, serial, send_event, display, window, message_type, format and data.
        var message = new nint[24];
        nint[] fields = [ClientMessage, 0, 0, 0, window, Atom("WM_PROTOCOLS"), 32, Atom("WM_DELETE_WINDOW")];
        fields.CopyTo(message, 0);
        Assert.NotEqual(0, XSendEvent(connection, window, propagate: false, eventMask: 0, message));
        XCloseDisplay(connection);

        nint Atom(string name) => XInternAtom(connection, name, onlyIfExists: false);
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, bool propagate, nint eventMask, nint[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
