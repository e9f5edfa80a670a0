using System.Text.Json;

namespace WispBrawlers.Platform;

/// <summary>Addresses, keys and ad units by name. A setting that nobody gave is empty. Never log one.</summary>
public sealed class Settings
{
    readonly Dictionary<string, string> values = [];

    /// <summary>Case and underscores don't count, so that "accessKey" is also ACCESS_KEY.</summary>
    public string this[string name]
    {
        get => values.GetValueOrDefault(Fold(name), "");
        set => values[Fold(name)] = value;
    }

    /// <summary>Reads a JSON object of texts, if the file is there, and over it the environment's variables with the prefix.</summary>
    /// <exception cref="InvalidDataException">The file holds something else.</exception>
    public static Settings Load(string file, string environmentPrefix)
    {
        var settings = new Settings();
        if (File.Exists(file))
            settings.Read(File.ReadAllText(file));
        foreach (string variable in Environment.GetEnvironmentVariables().Keys)
        {
            if (variable.StartsWith(environmentPrefix, StringComparison.Ordinal))
                settings[variable[environmentPrefix.Length..]] = Environment.GetEnvironmentVariable(variable)!;
        }
        return settings;
    }

    static string Fold(string name) => name.Replace("_", "").ToUpperInvariant();

    void Read(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var entry in document.RootElement.EnumerateObject())
                this[entry.Name] = entry.Value.GetString() ?? "";
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException("The settings are not a JSON object of texts.", error);
        }
    }
}
