using System.Text.RegularExpressions;

namespace WispBrawlers.Content;

/// <summary>Checks the files of content/Localize against <see cref="Key"/> and against English.</summary>
public static partial class TextCheck
{
    /// <summary>The result screens put a percentage in place of these.</summary>
    static readonly Dictionary<string, string> Markers = new()
    {
        [nameof(Key.TitleWinWorld)] = "1%",
        [nameof(Key.TitleLoseWorld)] = "99",
    };

    /// <summary>Every fault in every language, each naming its file and line or key.</summary>
    public static IEnumerable<string> Faults() => Enum.GetValues<LanguageChoose>().Select(TextFile.Read).SelectMany(Faults);

    public static IEnumerable<string> Faults(TextFile file)
    {
        var english = TextFile.Read(LanguageChoose.English).Entries.ToLookup(entry => entry.Key, entry => entry.Text);
        var seen = new HashSet<string>();
        foreach (var (key, text, line) in file.Entries)
        {
            if ((seen.Add(key) ? FaultOf(key, text, english[key].FirstOrDefault(text)) : "is there twice") is { } fault)
                yield return $"{file.Path}, line {line}: {key} {fault}.";
        }
        foreach (var key in Enum.GetNames<Key>().Except(seen))
            yield return $"{file.Path}: {key} is missing.";
    }

    static string? FaultOf(string key, string text, string english)
    {
        if (!Enum.IsDefined(typeof(Key), key))
            return "is not a key";
        if (string.IsNullOrWhiteSpace(text))
            return "is empty";
        if (!ArgumentsOf(text).SetEquals(ArgumentsOf(english)))
            return "takes other arguments than in English";
        if (Markers.TryGetValue(key, out var marker) && text.AsSpan().Count(marker) != 1)
            return $"must contain \"{marker}\" once";
        return null;
    }

    static HashSet<string> ArgumentsOf(string text) => [.. Argument().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Argument();
}
