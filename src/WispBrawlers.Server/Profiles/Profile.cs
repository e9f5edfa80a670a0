using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace WispBrawlers.Server.Profiles;

/// <summary>One player's upload. The names are those on the wire and of the table's columns.</summary>
public sealed record Profile
{
    const int MaxIdLength = 64;
    const int MaxNameLength = 64;
    const int MaxLeagueListLength = 128;

    static readonly string[] Fields = [.. typeof(Profile).GetProperties().Select(field => field.Name)];

    // An upload replaces the whole row, so a field left out would wipe what the player had.
    static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EveryFieldRequired } },
    };

    public string Id { get; init; } = "";
    public string Name { get; init; } = "";

    /// <summary>The index of the player's flag.</summary>
    public int IdNational { get; init; }

    /// <summary>The index of the player's avatar.</summary>
    public int IdAvt { get; init; }

    public int Coin { get; init; }
    public int PvpPoint { get; init; }
    public int PvpCoin { get; init; }

    /// <summary>One number for each league, joined by "-"; so are the next two.</summary>
    public string WinRate { get; init; } = "";

    public string MatchWon { get; init; } = "";
    public string MatchPlayed { get; init; } = "";
    public int MaxLevelUnlocked { get; init; }
    public int MaxDPS { get; init; }
    public int CharUnlocked { get; init; }
    public int CharStrongest { get; init; }
    public int BPCharStrongest { get; init; }
    public int TotalBP { get; init; }

    /// <summary>The best tower floor.</summary>
    public int StagePowerChallenge { get; init; }

    /// <summary>Reads an upload, or says in <paramref name="fault"/> why it is refused.</summary>
    public static bool TryParse(
        ReadOnlySpan<byte> json, [NotNullWhen(true)] out Profile? profile, [NotNullWhen(false)] out string? fault)
    {
        try
        {
            profile = JsonSerializer.Deserialize<Profile>(json, Strict);
        }
        catch (JsonException)
        {
            profile = null;
        }

        fault = profile is not null ? profile.Fault()
            : Absent(json) is { } field ? $"The profile has no {field}."
            : "The body is not a profile.";
        return fault is null && profile is not null;
    }

    static void EveryFieldRequired(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
            field.IsRequired = true;
    }

    /// <summary>The first field that an object lacks, if the body is one.</summary>
    static string? Absent(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject fields ? Fields.FirstOrDefault(field => !fields.ContainsKey(field)) : null;
        }
        catch (Exception unread) when (unread is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    string? Fault() => string.IsNullOrWhiteSpace(Id)
        ? "The profile has no Id."
        : TooLong(nameof(Id), Id, MaxIdLength)
            ?? TooLong(nameof(Name), Name, MaxNameLength)
            ?? TooLong(nameof(WinRate), WinRate, MaxLeagueListLength)
            ?? TooLong(nameof(MatchWon), MatchWon, MaxLeagueListLength)
            ?? TooLong(nameof(MatchPlayed), MatchPlayed, MaxLeagueListLength);

    /// <summary>Characters as a reader counts them: an emoji or a letter with its accents is one.</summary>
    static string? TooLong(string field, string value, int limit) =>
        value.Length > limit && new StringInfo(value).LengthInTextElements > limit ? $"{field} is over {limit} characters." : null;
}
