/*
 * Loads settings from a JSON file and prefixed environment variables, and checks which source
 * wins.
 */
namespace WispBrawlers.Platform.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void The_environment_holds_over_the_file_and_the_rest_is_empty()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("settings.json"), """{ "accessKey": "from the file", "server": "https://host.invalid" }""");
        Environment.SetEnvironmentVariable("SETTINGS_TEST_ACCESS_KEY", "from the environment");

        var settings = Settings.Load(folder.File("settings.json"), "SETTINGS_TEST_");

        // The key accessKey is matched by the prefix plus ACCESS_KEY. The last key is in neither
        // source and reads as empty instead of throwing.
        Assert.Equal(["from the environment", "https://host.invalid", ""], [settings["accessKey"], settings["server"], settings["adUnit"]]);
    }
}
