using System.Globalization;
using System.Text;
using System.Text.Json;

namespace WispBrawlers.Modes.Online;

/// <summary>One player in a reply of the server. Anybody can upload anything, so every value is tamed as it is read.</summary>
public sealed class ServerRow
{
    /// <summary>The key of a player's place in the rank reply.</summary>
    public const string RowNumber = "row_number";

    readonly Dictionary<string, string> values = [];

    /// <summary>The row is the player's own upload. A row without an id is somebody else's.</summary>
    public bool IsOwn => values.TryGetValue(nameof(DataUser.Id), out var id) && id == AppInfo.Current.DeviceId;

    /// <summary>
    /// On one line, no longer than a player can type, and without characters that no font can draw. A name with nothing
    /// left to see is shown as a stand-in of the kind that the game gives players who have none.
    /// </summary>
    public string Name
    {
        get
        {
            var sent = Text(nameof(DataUser.Name));
            var drawn = string.Concat(sent.EnumerateRunes()
                .Where(rune => !Rune.IsControl(rune) && FontCoverage.CanDraw(rune))
                .Take(PlayerProfile.MaxNameLength)).Trim();
            return drawn.EnumerateRunes().Any(IsSeen) ? drawn : StandIn(sent);
        }
    }

    /// <summary>The name as the leaderboards show it.</summary>
    public string UnquotedName => Name.Replace("\"", "");

    public int Flag => Flags.OrGlobal(Int(nameof(DataUser.IdNational)));

    public int Avatar => Text(nameof(DataUser.IdAvt)) is { Length: <= 2 } id ? PlayerProfile.HeroOrFirst(Utils.GetInt(id)) : 0;

    /// <summary>The rows that have all these keys, or null when the reply is not a list of rows at all.</summary>
    public static IReadOnlyList<ServerRow>? ReadAll(string reply, params string[] keys)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            return document.RootElement is { ValueKind: JsonValueKind.Object } root
                && root.TryGetProperty("data", out var data)
                && data.ValueKind == JsonValueKind.Array
                    ? [.. data.EnumerateArray().Select(row => Read(row, keys)).OfType<ServerRow>()]
                    : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static bool IsSeen(Rune rune) => !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not
        (UnicodeCategory.Format or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.SpaceSeparator);

    /// <summary>The same six digits for the same row in every run.</summary>
    string StandIn(string sent)
    {
        var hash = 2166136261;
        foreach (var each in values.GetValueOrDefault(nameof(DataUser.Id), "") + sent)
            hash = (hash ^ each) * 16777619;
        return PlayerProfile.NamePrefix + (100_000 + hash % 900_000).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A string as it is, and a number as its digits.</summary>
    public string Text(string key) => values[key];

    public int Int(string key) => Utils.GetInt(Text(key));

    /// <summary>A figure, within what a profile can hold: a larger one would fill a leaderboard's row with digits.</summary>
    public double Number(string key) =>
        Utils.GetDouble(Text(key)) is var number && double.IsFinite(number) ? Math.Clamp(number, int.MinValue, int.MaxValue) : 0;

    static ServerRow? Read(JsonElement element, string[] keys)
    {
        var row = new ServerRow();
        try
        {
            foreach (var key in keys)
            {
                if (!element.TryGetProperty(key, out var value) || value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number))
                    return null;
                row.values[key] = value.ToString();
            }
            // Kept whenever it is sent, so that any list can tell the player's own row.
            if (element.TryGetProperty(nameof(DataUser.Id), out var id) && id.ValueKind == JsonValueKind.String)
                row.values[nameof(DataUser.Id)] = id.GetString()!;
            return row;
        }
        catch (InvalidOperationException)
        {
            // The row is no object, or one of its strings holds half a surrogate pair.
            return null;
        }
    }
}
