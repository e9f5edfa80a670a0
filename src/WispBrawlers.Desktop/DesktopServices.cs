/*
 * Gathers what a run needs from outside the engine and owns what must be closed afterwards. The
 * constructor settles the settings and the server address first, then opens the save and, when no
 * server was named, prepares one of the game's own. ForEngine hands these over as one bundle,
 * StartOwnServer starts that server later, and Dispose closes everything after the engine has
 * gone.
 */
using Microsoft.Extensions.Logging;
using WispBrawlers.Desktop.Windowing;
using WispBrawlers.Server;

namespace WispBrawlers.Desktop;

/// <summary>The real world behind a run: its data folder, settings, server, network and log.</summary>
sealed class DesktopServices : IDisposable
{
    const string SettingsFile = "settings.json";
    const string EnvironmentPrefix = "WISP_";
    const string OwnServerDatabase = "server/profiles.db";

    readonly LaunchOptions options;
    readonly Settings settings;
    readonly NetworkTransport network = new();
    readonly LocalServer? ownServer;
    readonly string serverAddress;
    readonly ILoggerFactory logs;

    public DesktopServices(LaunchOptions options)
    {
        this.options = options;
        settings = LoadSettings(Path.Combine(options.DataFolder, SettingsFile));
        // The command line wins over the setting, and an empty setting counts as none. A bad
        // address throws here, before the save is opened.
        var chosenServer = options.Server ?? (settings["server"] is { Length: > 0 } setting ? setting : null);
        if (chosenServer is not null && !IsServerAddress(chosenServer))
            throw new StartupException("The server's address must be https, or http on loopback, with no query.");

        Save = SaveFile.Open(options.DataFolder);
        ownServer = chosenServer is null ? new LocalServer(Path.Combine(options.DataFolder, OwnServerDatabase)) : null;
        serverAddress = ownServer?.Address ?? chosenServer!.Trim().TrimEnd('/');
        logs = LoggerFactory.Create(builder => builder
            .SetMinimumLevel(options.IsDev ? LogLevel.Debug : LogLevel.Information)
            .AddSimpleConsole(console => console.SingleLine = true));
    }

    public SaveFile Save { get; }

    /// <summary>
    /// The mixer is not set here; Program.Play adds it with a with expression, as there may be no
    /// sound device.
    /// </summary>
    public EngineServices ForEngine()
    {
        var (language, region) = Shell.PreferredLocale();
        return new EngineServices
        {
            Time = Save.Clock,
            Seed = Random.Shared.Next(),
            ObscuredStore = Save.Obscured,
            PlainStore = Save.Plain,
            SaveStatus = Save.Status,
            Http = network,
            Browser = Shell.OpenInBrowser,
            Logger = logs.CreateLogger("Game"),
            BakesInBackground = true,
            TidyMemory = ProcessMemory.Tidy,
            App = new AppInfo
            {
                DeviceId = Save.DeviceId,
                Language = language,
                Region = region,
                IsDev = options.IsDev,
                ServerAddress = serverAddress,
                Settings = settings,
            },
        };
    }

    /// <summary>Does nothing when the player has named a server.</summary>
    public void StartOwnServer() => ownServer?.Start(error => Log.Error("The game's own server did not start.", error), Log.Warn);

    /// <summary>
    /// Program.Play has by then disposed the save itself to learn its final status, so Save.Dispose
    /// must bear a second call.
    /// </summary>
    public void Dispose()
    {
        Save.Dispose();
        network.Dispose();
        ownServer?.Dispose();
        logs.Dispose();
    }

    static bool IsServerAddress(string address) => NetworkTransport.Allows(address) && !address.AsSpan().ContainsAny('?', '#');

    static Settings LoadSettings(string file)
    {
        try
        {
            return Settings.Load(file, EnvironmentPrefix);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // Main prints only the message, so the file's path has to be in it. Other kinds of
            // exception pass through unchanged.
            throw new StartupException($"The settings in {file} can't be read as a JSON object of texts.");
        }
    }
}
