namespace WispBrawlers.Server.Files;

/// <summary>The operator's files, read at each request so that an edit needs no restart. A missing one has a built-in copy.</summary>
sealed class ServedFiles(string folder)
{
    public const string RemoteConfig = "remote_config.json";
    public const string MoreGames = "more_games.xml";

    public byte[] Read(string name)
    {
        var path = Path.Combine(folder, name);
        using var source = File.Exists(path) ? File.OpenRead(path) : typeof(ServedFiles).Assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[source.Length];
        source.ReadExactly(bytes);
        return bytes;
    }
}
