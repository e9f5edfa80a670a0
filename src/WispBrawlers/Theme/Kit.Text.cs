namespace WispBrawlers.Theme;

public static partial class Kit
{
    public static Label Label(Phrase text, TextStyle style) => new Label("", style).Say(text);

    /// <summary>Large gold capitals.</summary>
    public static Label Title(Phrase text, float size = 40) => Label(text, Styles.Title.Sized(size));

    /// <summary>The display face, outlined: names, figures and subheadings.</summary>
    public static Label Heading(Phrase text, float size = 28, Color? color = null) =>
        Label(text, Styles.Heading with { Size = size, Color = color ?? Color.White });

    /// <summary>One line of the body face.</summary>
    public static Label Text(Phrase text, float size = 21, Color? color = null) =>
        Label(text, Styles.Body with { Size = size, Color = color ?? Palette.Text });

    /// <summary>Sentences that wrap.</summary>
    public static Label Paragraph(Phrase text, float maxWidth = 620, float size = 21) =>
        Text(text, size).Wrapped().With(label => label.MaxWidth = maxWidth);

    /// <summary>A small, quiet remark. It wraps.</summary>
    public static Label Caption(Phrase text) => Label(text, Styles.Caption).Wrapped();

    /// <summary>A name that a player typed: no tag in it has any effect.</summary>
    public static Label PlayerName(string name = "", float size = 24) => Heading(name, size).Plain();

    /// <summary>A number that keeps itself up to date, and jumps when it changes.</summary>
    public static Label Counter(Func<int> read, TextStyle? style = null) =>
        new Label("", style ?? Styles.Number).With(label => label.Add(new LiveNumber(label, read)));
}
