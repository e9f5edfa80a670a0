using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using WispBrawlers.Server.Files;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Server;

/// <summary>A running game server: in a process of its own, inside the game, or inside a test.</summary>
public sealed class GameServer : IAsyncDisposable
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    readonly WebApplication app;
    readonly ProfileStore profiles;

    GameServer(WebApplication app, ProfileStore profiles)
    {
        this.app = app;
        this.profiles = profiles;
    }

    /// <summary>The first address listened on, with its real port and no trailing slash.</summary>
    public string Address => app.Urls.First();

    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        var database = Path.GetFullPath(options.Database);
        string? setAside = null;
        var profiles = options.StartsAfreshWhenDamaged ? ProfileStore.OpenOrStartAfresh(database, out setAside) : new ProfileStore(database);
        var server = new GameServer(Build(options), profiles);
        if (setAside is not null)
        {
            var notice = options.Notice ?? (message => server.app.Logger.LogWarning("{Notice}", message));
            notice($"The profiles in {database} were damaged: they are kept as {Path.GetFileName(setAside)}, and a new file is started.");
        }
        try
        {
            var files = new ServedFiles(options.FilesFolder ?? Path.GetDirectoryName(database)!);
            var log = server.app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("WispBrawlers.Server");
            new Endpoints(profiles, files, options.AccessKey, log).MapTo(server.app);
            await server.app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        await profiles.DisposeAsync().ConfigureAwait(false);
    }

    // The empty builder reads no environment or settings file, so nothing can make the game's own server listen beyond loopback.
    static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddRoutingCore();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownGrace);
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);

        if (options.Listener is { } listener)
        {
            builder.WebHost.UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener);
            builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen((IPEndPoint)listener.LocalEndPoint!));
        }
        else
        {
            builder.WebHost.UseUrls(options.Urls);
        }

        if (options.OwnsProcess)
        {
            // A failed start is told in one sentence by the caller; the host would add its stack trace.
            builder.Logging.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        }
        else
        {
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        }

        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that the server runs inside.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
