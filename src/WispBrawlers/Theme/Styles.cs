namespace WispBrawlers.Theme;

/// <summary>The text styles: the display face for titles and numbers, the body face for sentences, never under 16 pixels.</summary>
public static class Styles
{
    public static readonly TextStyle Body = new() { Size = 21, Color = Palette.Text, Ink = Palette.Ink };

    public static readonly TextStyle Caption = Body with { Size = 17, Color = Palette.Muted };

    /// <summary>A sentence that stands on a picture.</summary>
    public static readonly TextStyle Outlined = Body with { Outline = 0.13f };

    public static readonly TextStyle Heading = Body with
    {
        Font = FontRole.Display,
        Size = 28,
        Color = Color.White,
        Outline = 0.1f,
        Shadow = 0.07f,
        LineHeight = 1.2f,
    };

    /// <summary>A small heading: tabs, badges, the names on cards.</summary>
    public static readonly TextStyle Tag = Heading with { Size = 19, Outline = 0.12f };

    public static readonly TextStyle Number = Heading with { Size = 26 };

    public static readonly TextStyle Button = Heading with { Size = 25, Uppercase = true, LetterSpacing = 0.015f };

    public static readonly TextStyle Title = Heading with
    {
        Size = 40,
        Color = Color.Hex("#fffdf0"),
        GradientTo = Color.Hex("#ffc84a"),
        Uppercase = true,
        Shadow = 0.09f,
    };

    /// <summary>A word that fills the screen, such as a verdict.</summary>
    public static readonly TextStyle Shout = Title with { Size = 96, GradientTo = Palette.Ember, Outline = 0.075f };

    /// <summary>The style shaded from white down to a tone.</summary>
    public static TextStyle Toned(this TextStyle style, Tone tone) =>
        style with { Color = tone.Light.Lighter(0.8f), GradientTo = Color.Mix(tone.Light, tone.Base, 0.45f) };
}
