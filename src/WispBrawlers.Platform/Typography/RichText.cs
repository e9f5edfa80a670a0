/*
 * Splits a tagged text into two parallel lists, Characters and Markups, whose entries at the same
 * index belong together. Read walks the text once and offers what stands between angle brackets to
 * Apply, which updates the open colours and sizes and the bold and italic counts. An accepted tag
 * leaves the output and sets the markup of the characters after it. The lists are reused, so a
 * result lasts until the next Read.
 */
using System.Globalization;

namespace WispBrawlers.Platform.Typography;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct Markup(Color? Color, float Scale, bool Bold, bool Italic)
{
    public static readonly Markup None = new(null, 1, false, false);
}

/// <summary>Reads the tags color, size, b and i. Anything else between angle brackets is ordinary text.</summary>
internal sealed class RichText
{
    /// <summary>
    /// The span lookup finds a name without making a string of it; only a value that isn't listed
    /// here becomes one, for Color.TryParse.
    /// </summary>
    static readonly Dictionary<string, Color>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = Color.Hex("#ffffff"),
            ["black"] = Color.Hex("#000000"),
            ["grey"] = Color.Hex("#a9a4c7"),
            ["red"] = Color.Hex("#ff5468"),
            ["orange"] = Color.Hex("#ff9a3c"),
            ["yellow"] = Color.Hex("#ffd75a"),
            ["green"] = Color.Hex("#6fe88a"),
            ["lime"] = Color.Hex("#a8f55a"),
            ["cyan"] = Color.Hex("#4fe3ff"),
            ["blue"] = Color.Hex("#6aa5ff"),
            ["purple"] = Color.Hex("#b98aff"),
            ["magenta"] = Color.Hex("#ff62d6"),
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    readonly Stack<Color> colors = new();
    readonly Stack<float> scales = new();
    int bold;
    int italic;

    public List<char> Characters { get; } = [];

    public List<Markup> Markups { get; } = [];

    public void Read(ReadOnlySpan<char> text, TextStyle style, bool plain)
    {
        Characters.Clear();
        Markups.Clear();
        colors.Clear();
        scales.Clear();
        bold = italic = 0;
        var markup = Markup.None;
        for (var at = 0; at < text.Length; at++)
        {
            // Counts from '<' to the next '>', so "<b>" gives 2 and Apply gets the 1 character
            // between. With no '>' it is -1, and the '<' stays as text.
            var length = !plain && text[at] == '<' ? text[at..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(at + 1, length - 1), style))
            {
                at += length;
                markup = new(colors.Count > 0 ? colors.Peek() : null, scales.Count > 0 ? scales.Peek() : 1, bold > 0, italic > 0);
            }
            else if (text[at] != '\r')
            {
                var character = text[at] == '\t' ? ' ' : text[at];
                Characters.Add(style.Uppercase && !plain ? char.ToUpperInvariant(character) : character);
                Markups.Add(markup);
            }
        }
    }

    bool Apply(ReadOnlySpan<char> tag, TextStyle style)
    {
        switch (tag)
        {
            case "b" or "/b":
                bold += tag.Length == 1 ? 1 : -1;
                return true;
            case "i" or "/i":
                italic += tag.Length == 1 ? 1 : -1;
                return true;
            case "/color":
                // A closing tag with nothing open changes nothing, but is still swallowed.
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
        }

        var value = tag[(tag.IndexOf('=') + 1)..].Trim("\"' ");
        if (tag.StartsWith("color=") && (NamedColors.TryGetValue(value, out var color) || Color.TryParse(value.ToString(), out color)))
        {
            colors.Push(color);
            return true;
        }

        if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size > 0)
        {
            // Scales are relative to the style's size, so they hold when the text shrinks: at size
            // 20, both size=30 and size=150% push 1.5. A nested size replaces the outer one
            // instead of multiplying it.
            scales.Push(size / (value.EndsWith("%") ? 100 : style.Size));
            return true;
        }

        return false;
    }
}
