using System.Collections.Concurrent;
using System.Reflection;

namespace WispBrawlers.Platform;

/// <summary>The files embedded under "content/", by their path below it with forward slashes. Safe on any thread.</summary>
public static class Assets
{
    const string Prefix = "content/";

    static readonly ConcurrentDictionary<string, (Assembly Owner, string Resource)> files = new(StringComparer.Ordinal);

    /// <summary>Makes an assembly's embedded content readable. Mounting it again changes nothing.</summary>
    public static void Mount(Assembly assembly)
    {
        foreach (var resource in assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(Prefix, StringComparison.Ordinal))
                files[resource[Prefix.Length..].Replace('\\', '/')] = (assembly, resource);
        }
    }

    public static bool Exists(string path) => files.ContainsKey(path);

    /// <summary>The paths below a folder, at any depth, in ordinal order.</summary>
    public static IReadOnlyList<string> List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. files.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal)];
    }

    public static Stream Open(string path) => files.TryGetValue(path, out var file)
        ? file.Owner.GetManifestResourceStream(file.Resource)!
        : throw new FileNotFoundException($"There is no content file {path}.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
