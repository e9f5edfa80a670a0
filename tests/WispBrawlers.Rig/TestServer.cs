using System.Text.Json;
using WispBrawlers.Server;
using WispBrawlers.Server.Profiles;

namespace WispBrawlers.Rig;

/// <summary>
/// The real server on loopback, empty at first. A headless game outruns any network, so each request is finished
/// before the game goes on and its reply always comes in the next tick.
/// </summary>
public sealed class TestServer : IHttpTransport, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("wisp-brawlers-");
    readonly NetworkTransport network = new();
    readonly LocalServer server;

    public TestServer()
    {
        server = new LocalServer(Path.Combine(folder.FullName, "profiles.db"));
        server.Start(Console.Error.WriteLine);
    }

    /// <summary>The services of a game that uses this server. Games of different players have different device ids.</summary>
    public EngineServices Services(int player = 1) => ServicesAt(server.Address, player);

    /// <summary>The same for a server that was started elsewhere.</summary>
    public EngineServices ServicesAt(string address, int player) => new()
    {
        Http = this,
        App = new AppInfo { ServerAddress = address, DeviceId = $"{player:x32}" },
    };

    /// <summary>Uploads another player's profile.</summary>
    public void Add(Profile profile)
    {
        var reply = SendAsync(new HttpQuery(server.Address + Routes.Upload, JsonSerializer.Serialize(profile), [])).Result;
        if (reply.Status != 200)
            throw new InvalidOperationException($"The upload failed: {reply.NetworkError ?? $"HTTP {reply.Status}"}");
    }

    /// <summary>From now on, requests find nobody listening.</summary>
    public void Stop() => server.Dispose();

    public Task<HttpReply> SendAsync(HttpQuery query) => Task.FromResult(network.SendAsync(query with { Timeout = Patience }).Result);

    public void Dispose()
    {
        network.Dispose();
        Stop();
        folder.Delete(recursive: true);
    }
}
