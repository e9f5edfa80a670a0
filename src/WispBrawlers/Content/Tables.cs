using System.Text.Json;
using System.Text.Json.Serialization;

namespace WispBrawlers.Content;

/// <summary>
/// Reads the JSON files of content/tables into records. Names match whatever their case, enumerations go by name,
/// and an unknown or missing member is an error. Keep what you read in a static: each call reads the file again.
/// </summary>
public static class Tables
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>A table that is a list of rows.</summary>
    public static IReadOnlyList<T> Rows<T>(string name) => Load<T[]>(name);

    /// <summary>A table that is one record, such as a feature's settings.</summary>
    public static T Load<T>(string name) => Parse<T>(FileOf(name), Assets.ReadText(FileOf(name)));

    /// <summary>
    /// Reads on a worker thread the largest tables, and the tower's, which the menu reads by itself a few seconds in.
    /// The reader's first use of each kind of row is slow, and would hold up the first scene or a frame of the menu.
    /// A table that fails here fails again, and is reported, when the game asks for it.
    /// </summary>
    public static void ReadAhead() =>
        Task.Run(() => (HeroTable.CreateTemplates(), StoryTable.Levels, StoryTable.Sagas, TowerTable.Standard));

    public static string FileOf(string name) => $"tables/{name}.json";

    /// <exception cref="InvalidDataException">The text does not fit the record; the message names the file and line.</exception>
    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }
}
