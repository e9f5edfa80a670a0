/*
 * Declares the options, parses the arguments and turns the outcome into an exit code. A mistake is
 * reported on the error stream and gives 2 without starting the game. Otherwise the library
 * answers --help or --version, or runs the action, which passes the parsed values to play.
 */
using System.CommandLine;

namespace WispBrawlers.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record LaunchOptions(string DataFolder, string? Server, bool IsDev)
{
    const int UsageError = 2;

    /// <summary>Answers --help, --version and mistakes itself; anything else it hands to <paramref name="play"/>.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder of the save and the settings.",
            DefaultValueFactory = _ => DefaultDataFolder(),
        };
        var server = new Option<string>("--server")
        {
            HelpName = "URL",
            Description = "A game server to play on: https, or http on loopback. Without it the game runs its own.",
        };
        var dev = new Option<bool>("--dev") { Description = "Switch on the developer tools and the debug log." };
        var command = new RootCommand($"{Game.Title}, a fighting game.") { dataFolder, server, dev };
        // What play returns comes back through Invoke and Parse as the exit code of the process.
        command.SetAction(given =>
            play(new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(server), given.GetValue(dev))));

        var parsed = command.Parse(args);
        // Only the first mistake is shown. With the default handler off, an exception that play
        // lets out reaches the caller of Parse.
        if (parsed.Errors is not [var mistake, ..])
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        Console.Error.WriteLine($"{mistake.Message.TrimEnd('.')}; --help lists the options.");
        return UsageError;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// would be empty and the path relative.
    /// </summary>
    static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "WispBrawlers");
}
