/*
 * Starts the game under conditions it can't run in, and checks that it ends by itself with code 1
 * or 2, nothing on standard output and a single line on standard error. Each test sets up its
 * obstacle and passes the expected words, the environment and the data folder to
 * EndsWithOneSentence.
 */
namespace WispBrawlers.Desktop.Tests;

public sealed class StartFailureTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--server=http://example.invalid", "must be https")]
    [InlineData("--server=nonsense", "must be https")]
    public async Task A_wrong_option(string option, string said)
    {
        using var display = new VirtualDisplay();
        await EndsWithOneSentence(said, display.Environment, folder.Path, option);
    }

    [Fact]
    public async Task No_display()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        // Null removes a variable, so the game can't inherit the display of the desktop that runs
        // the tests.
        await EndsWithOneSentence(
            "needs a display", new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = null }, folder.Path);
    }

    [Fact]
    public async Task No_OpenGL()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        await EndsWithOneSentence("needs OpenGL", display.Environment, folder.Path);
    }

    [Fact]
    public async Task A_data_folder_that_is_in_use_or_cannot_be_made_or_holds_broken_settings()
    {
        using var display = new VirtualDisplay();
        // The test itself holds the save open while the game starts, and lets go before the next
        // cases.
        using (SaveFile.Open(folder.Path))
            await EndsWithOneSentence("is in use", display.Environment, folder.Path);

        File.WriteAllText(folder.File("settings.json"), """{"accessKey": """);
        // settings.json is a file, so no folder can be made below it; the next case reads its
        // cut-off JSON.
        await EndsWithOneSentence("can't be written", display.Environment, folder.File("settings.json/below"));
        await EndsWithOneSentence("settings.json can't be read", display.Environment, folder.Path);
    }

    static async Task EndsWithOneSentence(string said, Dictionary<string, string?> environment, string dataFolder, params string[] options)
    {
        using var game = ChildProcess.Dotnet("WispBrawlers.Desktop", ["--data-dir", dataFolder, .. options], environment);

        var (code, output, errors) = await game.Exit();

        Assert.InRange(code, 1, 2);
        Assert.Empty(output);
        // Trim drops the final line break, which would otherwise count as a second, empty line.
        Assert.Contains(said, Assert.Single(errors.Trim().Split('\n')));
    }
}
