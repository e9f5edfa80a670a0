using System.Text.Json;

namespace WispBrawlers.Services.RemoteConfig;

/// <summary>The remote configuration document, as it is received and stored.</summary>
public sealed class RemoteConfigData
{
    public string? code;
    public string? msg;
    public DataRemote data = new();

    /// <summary>Null unless the text is JSON of the right shape with a "data" object. Absent values keep their defaults.</summary>
    public static RemoteConfigData? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var hasData = root.ValueKind == JsonValueKind.Object
                && root.TryGetProperty(nameof(data), out var values) && values.ValueKind == JsonValueKind.Object;
            return hasData ? root.Deserialize<RemoteConfigData>(ServiceJson.Options) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
