using System.Text.Json;

namespace Workshop;

/// <summary>The one JSON object that ends every verb's output.</summary>
public static class Summary
{
    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
}
