using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace WispBrawlers.Desktop.Tests;

/// <summary>An X server with no screen, whose pixels a test can read and to which it can send real input.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly TempFolder folder = new();
    readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Xvfb runs on Linux.");
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-fbdir", folder.Path, "-noreset", "-nolisten", "tcp", .. options]);
        Name = ":" + server.NextLine().Result;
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

    /// <summary>Waits for the window, puts it in the top left corner and gives it the focus, as no window manager does here.</summary>
    public async Task<string> Focus(string title)
    {
        var window = await Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{title}$");
        await Xdotool("windowmove", window, "0", "0", "windowfocus", "--sync", window);
        return window;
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
}
