using System.Net;
using System.Net.Sockets;

namespace WispBrawlers.Server;

/// <summary>
/// A server inside another program, on a free loopback port. The port is taken at once and the server started later,
/// in the background; requests made in between wait in the socket's queue.
/// </summary>
public sealed class LocalServer : IDisposable
{
    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly string database;
    Task<GameServer?>? running;

    public LocalServer(string database)
    {
        this.database = database;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, port: 0));
        listener.Listen();
        Address = $"http://{listener.LocalEndPoint}";
    }

    public string Address { get; }

    /// <summary>
    /// Returns at once. If the server can't start, the port closes and <paramref name="failed"/> is told why. A damaged file of
    /// profiles is set aside for a new one, and <paramref name="notice"/> told so.
    /// </summary>
    public void Start(Action<Exception> failed, Action<string>? notice = null) => running ??= Task.Run(async () =>
    {
        try
        {
            return await GameServer.StartAsync(new ServerOptions
            {
                Database = database, Listener = listener, StartsAfreshWhenDamaged = true, Notice = notice,
            });
        }
        catch (Exception fault)
        {
            listener.Dispose();
            failed(fault);
            return null;
        }
    });

    public void Dispose()
    {
        running?.Result?.DisposeAsync().AsTask().Wait();
        running = null;
        listener.Dispose();
    }
}
