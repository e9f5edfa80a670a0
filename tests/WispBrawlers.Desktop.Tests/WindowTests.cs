/*
 * Runs the probe or the game in a real window on a virtual X display, sends it input through
 * xdotool, and checks the lines it prints or the pixels on the screen. The program runs in its own
 * process, so the tests wait for a printed line, a window or a picture instead of assuming that it
 * is ready. NextLine consumes the output, so lines have to be asked for in the order they are
 * printed. Pixels are read in screen coordinates, which is why the window's origin is added to
 * them.
 */
using SkiaSharp;
using WispBrawlers.Probe;

namespace WispBrawlers.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    const int ColoursOfAPicture = 500;

    /// <summary>
    /// xUnit makes a new instance for each test, so no test inherits another's windows, pointer or
    /// held keys.
    /// </summary>
    readonly VirtualDisplay display = new();

    public void Dispose() => display.Dispose();

    [Fact]
    public async Task Quick_clicks_keys_and_the_wheel_reach_the_tick_and_losing_the_focus_lets_go()
    {
        using var probe = ChildProcess.Dotnet("WispBrawlers.Probe", ["window"], display.Environment);
        await probe.NextLine("size 1280 720");
        var window = await display.Focus("Probe");

        // Press and release go out with no pause between them, so both can arrive within one tick;
        // each must still be reported, in order.
        await display.Xdotool("mousemove", "--window", window, "300", "200", "mousedown", "1", "mouseup", "1");
        Assert.Equal(["press 300 200", "release 300 200"], [await probe.NextLine(), await probe.NextLine()]);

        await display.Xdotool("key", "--delay", "0", "Left");
        Assert.Equal(["down Left", "up Left"], [await probe.NextLine(), await probe.NextLine()]);

        // X counts a wheel step down as a click of button 5.
        await display.Xdotool("click", "5");
        Assert.Equal("wheel -1", await probe.NextLine());

        // No keyup is sent for this key, so the "up Z" awaited at the end has to come from the
        // loss of focus.
        await display.Xdotool("keydown", "z");
        Assert.Equal(["down Z", "typed z"], [await probe.NextLine(), await probe.NextLine()]);
        // Depth 0 limits the search to the root window, which can take the focus without another
        // program being opened.
        var root = await display.Xdotool("search", "--maxdepth", "0", "--name", "");
        await display.Xdotool("windowfocus", root);
        await probe.NextLine("up Z");
    }

    [Fact]
    public async Task Under_a_window_manager_a_quick_click_a_held_one_and_a_double_click_press_once_once_and_twice()
    {
        using var probe = ChildProcess.Dotnet("WispBrawlers.Probe", ["window"], display.Environment);
        await probe.NextLine("size 1280 720");
        var window = await display.Focus("Probe");

        // The window manager holds each click for a moment. After the pause it has let all go, and the wheel marks the end
        // of a gesture: whatever came twice shows before the mark.
        string[] pauseAndMark = ["sleep", "0.5", "click", "5"];
        await display.Xdotool(
        [
            "mousemove", "--window", window, "300", "200",
            "click", "1", .. pauseAndMark,
            "mousedown", "1", "sleep", "0.2", "mouseup", "1", .. pauseAndMark,
            "click", "--repeat", "2", "--delay", "150", "1", .. pauseAndMark,
        ]);

        // Reading up to the third wheel mark collects unexpected lines too, so a click reported
        // twice makes the lists differ.
        var seen = new List<string>();
        while (seen.Count(line => line.StartsWith("wheel", StringComparison.Ordinal)) < 3)
            seen.Add(await probe.NextLine());
        string[] click = ["press 300 200", "release 300 200"];
        Assert.Equal([.. click, "wheel -1", .. click, "wheel -1", .. click, .. click, "wheel -1"], seen);
    }

    [Fact]
    public async Task The_picture_fills_the_window_the_right_way_up_before_and_after_a_resize()
    {
        using var probe = ChildProcess.Dotnet("WispBrawlers.Probe", ["window"], display.Environment);
        var window = await display.Focus("Probe");
        var (x, y) = display.Origin(window);
        // The points lie 5 pixels inside opposite corners of a 1280 by 720 window: 1280 - 5 = 1275
        // and 720 - 5 = 715. A picture drawn upside down would not have blue at the top left and
        // red at the bottom right.
        await display.Shows(screen => Is(screen, x + 5, y + 5, SKColors.Blue) && Is(screen, x + 1275, y + 715, SKColors.Red));

        // The origin is not read again, so the checks below need the window's top left corner to
        // stay where it was.
        await display.Xdotool("windowsize", window, "800", "600");

        await probe.NextLine("size 800 600");
        await display.Shows(screen => Is(screen, x + 5, y + 5, SKColors.Blue) && Is(screen, x + 795, y + 595, SKColors.Red));
    }

    [Fact]
    public async Task Art_too_large_for_one_frame_to_send_up_shows_every_column_in_place_from_its_strips_and_joined_into_one()
    {
        using var probe = ChildProcess.Dotnet("WispBrawlers.Probe", ["large-art"], display.Environment);
        var window = await display.Focus("Probe");
        var (x, y) = display.Origin(window);
        await probe.NextLine("drawn");
        await display.Shows(screen => ShowsArt(screen, x, y + LargeArt.Height / 2));

        await display.Xdotool("key", "--window", window, "j");

        await probe.NextLine("joined");
        // After joining, the art must show in a second row too, 100 pixels further down than its
        // own height, while the first row stays right.
        await display.Shows(screen => ShowsArt(screen, x, y + LargeArt.Height + 100) && ShowsArt(screen, x, y + LargeArt.Height / 2));
    }

    [Fact]
    public async Task The_game_draws_without_sound_takes_input_and_a_resize_and_closes_with_its_save_written()
    {
        using var folder = new TempFolder();
        using var game = ChildProcess.Dotnet("WispBrawlers.Desktop", ["--data-dir", folder.Path], display.Environment);
        await game.NextLine(Milestones.FirstPicture);
        var window = await display.Focus("Wisp Brawlers");

        await display.Xdotool("mousemove", "--window", window, "640", "400", "click", "1", "key", "z", "windowsize", window, "960", "720");
        // Asks only for a rich picture, whatever it shows: a blank or evenly filled screen has far
        // fewer colours.
        await display.Shows(screen => screen.Pixels.Distinct().Count() > ColoursOfAPicture);
        CloseButton.Click(display, window);

        // Waits for the game to end by itself, so the files are looked for only once closing is
        // complete.
        var (code, log, errors) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        Assert.DoesNotContain("fail:", log);
        Assert.True(File.Exists(folder.File(SaveFile.GoodCopyName)));
        Assert.True(File.Exists(folder.File("server/profiles.db")));
    }

    [Fact]
    public void What_is_played_reaches_the_sound_device()
    {
        using var folder = new TempFolder();
        var recording = folder.File("sound.raw");
        // SDL's disk driver writes the sound to a file instead of a device; it replaces the "none"
        // that the display's environment asks for.
        using var probe = ChildProcess.Dotnet("WispBrawlers.Probe", ["window"], new(display.Environment)
        {
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording,
        });

        // Silence is written as zero bytes, so one other byte shows that sound came through. The
        // probe is still running, hence the polling.
        Assert.True(SpinWait.SpinUntil(
            () => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0), ChildProcess.Patience));
    }

    /// <summary>Whether a row of the window shows the columns of the probe's large art.</summary>
    static bool ShowsArt(SKBitmap screen, int left, int row) =>
        Enumerable.Range(0, 1280).All(column => Is(screen, left + column, row, LargeArt.Column(column)));

    /// <summary>
    /// The pixel's alpha is set to 255 before comparing, so only red, green and blue count and the
    /// expected colour must be opaque.
    /// </summary>
    static bool Is(SKBitmap screen, int x, int y, SKColor colour) => screen.GetPixel(x, y).WithAlpha(255) == colour;
}
