namespace WispBrawlers.Theme;

/// <summary>What a label says: a <see cref="Key"/>, which follows the language, or a fixed string.</summary>
/// <param name="Read">Gives the text in the present language.</param>
public readonly record struct Phrase(Func<string> Read)
{
    public static implicit operator Phrase(Key key) => new(() => key.Text());

    public static implicit operator Phrase(string text) => new(() => text);

    /// <summary>A number, grouped in thousands.</summary>
    public static implicit operator Phrase(int number) => Utils.formatStringWithDot(number);
}

/// <summary>Short ways to make and show phrases.</summary>
public static class Phrases
{
    /// <summary>The key's text with its {0}, {1}... filled in.</summary>
    public static Phrase With(this Key key, params object?[] values) => new(() => key.Text(values));

    /// <summary>Shows the phrase, and keeps it in the player's language until the text is next set.</summary>
    public static Label Say(this Label label, Phrase phrase) => label.With(bound => bound.Bind(phrase.Read));
}
