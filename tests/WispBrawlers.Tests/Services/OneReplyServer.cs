using System.Net;
using System.Net.Sockets;
using System.Text;

namespace WispBrawlers.Tests.Services;

/// <summary>A real HTTP server on loopback that takes one request, and answers it only when the test says.</summary>
sealed class OneReplyServer : IHttpTransport, IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly NetworkTransport network = new();
    TcpClient? client;

    public OneReplyServer() => listener.Start();

    public string Address => $"http://{listener.LocalEndpoint}";

    /// <summary>The time-out that the game asked for.</summary>
    public TimeSpan AskedTimeout { get; private set; }

    /// <summary>The time-out that is applied in its place, so that a test neither waits for it nor races it.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(1);

    public Task<HttpReply> SendAsync(HttpQuery query)
    {
        AskedTimeout = query.Timeout;
        return network.SendAsync(query with { Timeout = Timeout });
    }

    /// <summary>Waits for the request, and returns its first line and its headers.</summary>
    public List<string> ReadRequest()
    {
        client = listener.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        var lines = new List<string>();
        while (reader.ReadLine() is { Length: > 0 } line)
            lines.Add(line);
        return lines;
    }

    public void Answer(int status, string body) => client!.GetStream().Write(
        Encoding.UTF8.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}"));

    public void Dispose()
    {
        client?.Dispose();
        listener.Dispose();
        network.Dispose();
    }
}
