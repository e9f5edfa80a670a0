/*
 * Reads the command line and the access key's variable into ServerOptions, then runs a GameServer
 * until it is told to stop. Main only declares and parses; Serve does the work, and its result
 * becomes the exit code, 0 after a normal stop and 1 after a reported failure.
 */
using System.CommandLine;
using Microsoft.Data.Sqlite;

namespace WispBrawlers.Server;

/// <summary>The server as a program of its own.</summary>
static class Program
{
    // A variable and not an option, because a command line is visible to every user of the machine.
    const string AccessKeyVariable = "WISP_ACCESS_KEY";

    static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        // A relative path is taken from the working directory.
        var database = new Option<string>("--db") { Description = "The file of profiles.", DefaultValueFactory = _ => "profiles.db" };
        var files = new Option<string>("--files")
        {
            Description = "The folder of remote_config.json and more_games.xml. Default: the database's folder.",
        };
        var command = new RootCommand($"The Wisp Brawlers server. Set {AccessKeyVariable} to guard the remote configuration.")
        {
            urls, database, files,
        };
        command.SetAction(parsed => Serve(new ServerOptions
        {
            Urls = parsed.GetRequiredValue(urls),
            Database = parsed.GetRequiredValue(database),
            FilesFolder = parsed.GetValue(files),
            AccessKey = Environment.GetEnvironmentVariable(AccessKeyVariable) ?? "",
            OwnsProcess = true,
        }));
        // The null timeout keeps the command-line library from handling Ctrl+C itself, so the host
        // gets the signal and WaitForShutdownAsync can return.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    static async Task<int> Serve(ServerOptions options)
    {
        try
        {
            // Disposed on leaving the block, so uploads already queued are written before the
            // process ends.
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening on {server.Address}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception fault) when (fault is IOException or SqliteException or UnauthorizedAccessException
            or FormatException or InvalidOperationException or ArgumentException or System.Net.Sockets.SocketException)
        {
            // The filter lists the kinds of failure that get one sentence here; others pass on to
            // the caller.
            Console.Error.WriteLine($"The server can't start: {fault.Message}");
            return 1;
        }
    }
}
