using System.Net.Sockets;

namespace WispBrawlers.Server;

/// <summary>Where a server listens and keeps its data.</summary>
public sealed class ServerOptions
{
    /// <summary>The SQLite file of profiles; made when missing.</summary>
    public required string Database { get; init; }

    /// <summary>Addresses to listen on, separated by semicolons. Port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>A socket that is already bound, to serve in place of <see cref="Urls"/>.</summary>
    public Socket? Listener { get; init; }

    /// <summary>The folder of the operator's remote_config.json and more_games.xml; by default the database's.</summary>
    public string? FilesFolder { get; init; }

    /// <summary>What the "access-key" header of a configuration request must be; empty lets everyone in.</summary>
    public string AccessKey { get; init; } = "";

    /// <summary>Whether a damaged <see cref="Database"/> is set aside for a new one. Otherwise the server does not start.</summary>
    public bool StartsAfreshWhenDamaged { get; init; }

    /// <summary>Told in a sentence what the server did of its own accord, such as setting a damaged file aside.</summary>
    public Action<string>? Notice { get; init; }

    /// <summary>Whether the server is a process of its own: it then logs to the console and stops on Ctrl+C.</summary>
    public bool OwnsProcess { get; init; }
}
