using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace WispBrawlers.Desktop.Tests;

/// <summary>
/// An X server with no screen, whose pixels a test can read and to which it can send real input, with a window manager
/// as on a player's desktop: it frames, focuses and raises windows, and holds the pointer for a moment on a click.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

    readonly TempFolder folder = new();
    readonly ChildProcess server;
    readonly ChildProcess windowManager;

    public VirtualDisplay(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux.");
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1600x900x24", "-fbdir", folder.Path, "-noreset", "-nolisten", "tcp", .. options]);
        Name = ":" + server.NextLine().Result;
        windowManager = new ChildProcess("openbox", ["--sm-disable", "--startup", "echo managing"], new() { ["DISPLAY"] = Name });
        windowManager.NextLine("managing").Wait();
    }

    public string Name { get; }

    /// <summary>For a program that is to open here, with no sound device.</summary>
    public Dictionary<string, string?> Environment => new()
    {
        ["DISPLAY"] = Name,
        ["WAYLAND_DISPLAY"] = null,
        ["SDL_VIDEO_DRIVER"] = "x11",
        ["SDL_AUDIO_DRIVER"] = "none",
    };

    /// <summary>Waits for the window, puts its frame in the top left corner and gives it the focus.</summary>
    public async Task<string> Focus(string title)
    {
        var window = await Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{title}$");
        await Xdotool("windowmove", "--sync", window, "0", "0", "windowactivate", "--sync", window);
        return window;
    }

    /// <summary>Where the inside of the window is on the screen, below the frame that the window manager put round it.</summary>
    public (int X, int Y) Origin(string window)
    {
        var connection = XOpenDisplay(Name);
        try
        {
            Assert.True(XTranslateCoordinates(
                connection, nint.Parse(window, CultureInfo.InvariantCulture), XDefaultRootWindow(connection), 0, 0, out var x, out var y, out _));
            return (x, y);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    public async Task<string> Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, Environment);
        var (code, output, errors) = await tool.Exit();
        Assert.True(code == 0, errors);
        return output;
    }

    /// <summary>Waits until the screen shows what the test expects.</summary>
    public async Task Shows(Func<SKBitmap, bool> expected)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < ChildProcess.Patience; await Task.Delay(50))
        {
            using var screen = Screenshot();
            if (expected(screen))
                return;
        }
        Assert.Fail("The screen never showed what was expected.");
    }

    public void Dispose()
    {
        windowManager.Dispose();
        server.Dispose();
        folder.Dispose();
    }

    // Xvfb keeps its screen in an XWD file: a header that gives the size, a palette, and then the pixels.
    SKBitmap Screenshot()
    {
        const int widthOffset = 16;
        const int heightOffset = 20;
        var dump = File.ReadAllBytes(folder.File("Xvfb_screen0")).AsSpan();
        var screen = new SKBitmap(
            BinaryPrimitives.ReadInt32BigEndian(dump[widthOffset..]),
            BinaryPrimitives.ReadInt32BigEndian(dump[heightOffset..]),
            SKColorType.Bgra8888,
            SKAlphaType.Opaque);
        dump[^screen.ByteCount..].CopyTo(screen.GetPixelSpan());
        return screen;
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    static extern bool XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
