using System.Text.Json;
using System.Text.Json.Serialization;

namespace WispBrawlers.Services;

/// <summary>The JSON of the services' documents and messages: public fields under their own names.</summary>
static class ServiceJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,

        // A number too large for a float reads as infinity, which must then be possible to write.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, Options);
}
