using System.Text.Json;
using System.Text.Json.Serialization;

namespace WispBrawlers.Services.RemoteConfig;

/// <summary>The remote configuration document, as it is received and stored.</summary>
public sealed class RemoteConfigData
{
    /// <summary>Not read, so whatever JSON it holds is taken as its text.</summary>
    [JsonConverter(typeof(AnyAsText))]
    public string? code;

    [JsonConverter(typeof(AnyAsText))]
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
            if (!hasData || root.Deserialize<RemoteConfigData>(ServiceJson.Options) is not { data: not null } parsed)
                return null;
            parsed.data.Checked();
            return parsed;
        }
        catch (JsonException error)
        {
            Log.Warn($"A remote configuration whose {error.Path ?? "text"} can't be read is left aside.");
            return null;
        }
    }
}

/// <summary>Reads any JSON value as text: a string as it stands, anything else as its JSON.</summary>
sealed class AnyAsText : JsonConverter<string?>
{
    public override bool HandleNull => true;

    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        using var value = JsonDocument.ParseValue(ref reader);
        return value.RootElement.ValueKind switch
        {
            JsonValueKind.Null => null,
            JsonValueKind.String => value.RootElement.GetString(),
            _ => value.RootElement.GetRawText(),
        };
    }

    public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options)
    {
        if (value is null)
            writer.WriteNullValue();
        else
            writer.WriteStringValue(value);
    }
}
