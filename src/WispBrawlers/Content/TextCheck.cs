/*
 * Compares each language file given to the constructor with English, entry by entry, and then
 * looks for keys that the file lacks. Check gathers the English texts first, and FaultOf judges
 * one entry, returning the end of a sentence or null. English comes from its own file even when
 * the caller supplies other files.
 */
using System.Text.RegularExpressions;

namespace WispBrawlers.Content;

/// <summary>Checks the files of content/Localize against <see cref="Key"/> and against English.</summary>
public sealed partial class TextCheck(IEnumerable<TextFile> files) : ContentCheck
{
    /// <summary>The result screens put a percentage in place of these.</summary>
    static readonly Dictionary<string, string> Markers = new()
    {
        [nameof(Key.TitleWinWorld)] = "1%",
        [nameof(Key.TitleLoseWorld)] = "99",
    };

    public TextCheck() : this(Enum.GetValues<LanguageChoose>().Select(TextFile.Read))
    {
    }

    protected override void Check()
    {
        var english = TextFile.Read(LanguageChoose.English).Entries.ToLookup(entry => entry.Key, entry => entry.Text);
        foreach (var file in files)
        {
            var seen = new HashSet<string>();
            foreach (var (key, text, line) in file.Entries)
            {
                // A repeated key is reported only as a repeat. A key that English lacks is
                // compared with its own text, so the argument test cannot fail on it.
                var fault = seen.Add(key) ? FaultOf(key, text, english[key].FirstOrDefault(text)) : "is there twice";
                Require(fault is null, $"{file.Path}, line {line}", $"{key} {fault}");
            }
            foreach (var key in Enum.GetNames<Key>())
                Require(seen.Contains(key), file.Path, $"{key} is missing");
        }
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

    /// <summary>
    /// A match stops before any format, so "{0:N0}" and "{0}" both give "{0". As a set, order and
    /// repeats do not count.
    /// </summary>
    static HashSet<string> ArgumentsOf(string text) => [.. Argument().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Argument();
}
