namespace WispBrawlers.Desktop.Tests;

public sealed class ReleaseTests
{
    [Fact]
    public async Task The_published_folder_runs_from_anywhere_without_dotnet_and_plays_into_the_first_fight()
    {
        var published = Environment.GetEnvironmentVariable("RELEASE_FOLDER");
        Assert.SkipWhen(published is null, "./test publishes the game and names its folder in RELEASE_FOLDER.");
        using var display = new VirtualDisplay();
        using var home = new TempFolder();
        var download = await Download(published, home);

        var program = Path.Combine(download, "WispBrawlers.Desktop");
        using var game = new ChildProcess("env", ["--chdir=/", program, "--data-dir", home.File("data")], display.Environment);
        await game.NextLine(Milestones.FirstPicture);
        var window = await display.Focus("Wisp Brawlers");
        Assert.Contains(Path.Combine(download, "libcoreclr.so"), File.ReadAllText($"/proc/{game.Id}/maps"));

        await PlayIntoTheFirstFightAndClose(display, game, window);

        var (code, log, errors) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        Assert.DoesNotContain("fail:", log);
        Assert.True(File.Exists(home.File("data/" + SaveFile.GoodCopyName)));
    }

    /// <summary>
    /// Wine's file mappings fail the runtime when it frees the code of a collected dynamic method with its write-xor-execute
    /// protection on: any program that does so stops with "Internal CLR error", so it is played here with that protection
    /// off, as the README tells players under Wine to do.
    /// </summary>
    [Fact]
    public async Task The_windows_folder_runs_under_wine_from_anywhere_plays_into_the_first_fight_and_saves_in_the_profile()
    {
        var published = Environment.GetEnvironmentVariable("WINDOWS_RELEASE_FOLDER");
        Assert.SkipWhen(published is null, "./test publishes the Windows build and names its folder in WINDOWS_RELEASE_FOLDER.");
        Assert.SkipWhen(
            !File.Exists("/usr/bin/wine") && !File.Exists("/etc/debian_version"), "./test installs Wine from Debian's packages only.");
        using var display = new VirtualDisplay();
        using var home = new TempFolder();
        var download = await Download(published, home);
        var wine = new Dictionary<string, string?>(display.Environment)
        {
            ["WINEPREFIX"] = home.File("wine"),
            ["WINEDEBUG"] = "-all",
            ["SDL_VIDEO_DRIVER"] = null,
            ["SDL_AUDIO_DRIVER"] = null,
            ["DOTNET_EnableWriteXorExecute"] = "0",
        };
        // Wine makes its prefix once for the test, with no display to ask on whether to fetch what the game doesn't need,
        // and its own services have ended before the game starts.
        using (var boot = new ChildProcess("sh", ["-c", "wineboot --init && wineserver --wait"], new(wine) { ["DISPLAY"] = null }))
            Assert.Equal(0, (await boot.Exit()).Code);
        var profiles = Directory.GetDirectories(home.File("wine/drive_c/users")).Where(user => !user.EndsWith("/Public", StringComparison.Ordinal));
        var localAppData = Path.Combine(Assert.Single(profiles), "AppData", "Local");
        Assert.Empty(Directory.GetFileSystemEntries(localAppData, "WispBrawlers"));

        try
        {
            using var game = new ChildProcess("env", ["--chdir=/", "wine", Path.Combine(download, "WispBrawlers.Desktop.exe")], wine);
            await game.NextLine(Milestones.FirstPicture);
            var window = await display.Focus("Wisp Brawlers");

            await PlayIntoTheFirstFightAndClose(display, game, window);

            var (code, log, _) = await game.Exit();
            Assert.Equal(0, code);
            Assert.DoesNotContain("fail:", log);
        }
        finally
        {
            // Wine's services and debugger outlive a game that failed.
            using var stop = new ChildProcess("wineserver", ["--kill"], wine);
            await stop.Exit();
        }
        Assert.True(File.Exists(Path.Combine(localAppData, "WispBrawlers", SaveFile.GoodCopyName)));
        Assert.True(File.Exists(Path.Combine(localAppData, "WispBrawlers", "server", "profiles.db")));
    }

    /// <summary>Copies the folder into a home, as a player who downloaded it would have it, and checks what it carries.</summary>
    static async Task<string> Download(string published, TempFolder home)
    {
        var download = home.File("Wisp Brawlers");
        using (var copy = new ChildProcess("cp", ["-r", published, download]))
            Assert.Equal(0, (await copy.Exit()).Code);
        Assert.All(
            ["licences/README.md", "licences/microsoft.netcore.*", "licences/skiasharp.nativeassets.*", "fonts/*.LICENSE.txt"],
            pattern => Assert.NotEmpty(Directory.GetFileSystemEntries(download, pattern)));
        return download;
    }

    static async Task PlayIntoTheFirstFightAndClose(VirtualDisplay display, ChildProcess game, string window)
    {
        await PressUntil("Return", "Tutorial step: Move");
        await PressUntil("Right", "Tutorial step: Strike");
        await PressUntil("z", "Tutorial step: Combo");
        CloseButton.Click(display, window);

        async Task PressUntil(string key, string logLine)
        {
            var logged = game.NextLine(logLine);
            while (!logged.IsCompleted)
                await display.Xdotool("keydown", key, "sleep", "0.3", "keyup", key, "sleep", "0.1");
            await logged;
        }
    }
}
