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
        var download = home.File("Wisp Brawlers");
        using (var copy = new ChildProcess("cp", ["-r", published, download]))
            Assert.Equal(0, (await copy.Exit()).Code);

        var program = Path.Combine(download, "WispBrawlers.Desktop");
        using var game = new ChildProcess("env", ["--chdir=/", program, "--data-dir", home.File("data")], display.Environment);
        await game.NextLine(Milestones.FirstPicture);
        var window = await display.Focus("Wisp Brawlers");
        Assert.Contains(Path.Combine(download, "libcoreclr.so"), File.ReadAllText($"/proc/{game.Id}/maps"));

        await PressUntil("Return", "Tutorial step: Move");
        await PressUntil("Right", "Tutorial step: Strike");
        await PressUntil("z", "Tutorial step: Combo");
        CloseButton.Click(display, window);

        var (code, log, errors) = await game.Exit();
        Assert.Equal((0, ""), (code, errors));
        Assert.DoesNotContain("fail:", log);
        Assert.All(
            ["licences/README.md", "licences/microsoft.netcore.*", "licences/skiasharp.nativeassets.*", "fonts/*.LICENSE.txt"],
            pattern => Assert.NotEmpty(Directory.GetFileSystemEntries(download, pattern)));

        async Task PressUntil(string key, string logLine)
        {
            var logged = game.NextLine(logLine);
            while (!logged.IsCompleted)
                await display.Xdotool("keydown", key, "sleep", "0.3", "keyup", key, "sleep", "0.1");
            await logged;
        }
    }
}
