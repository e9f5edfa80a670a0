namespace WispBrawlers.Theme;

/// <summary>A colour in the three values that shade a plate.</summary>
public sealed record Tone(Color Light, Color Base, Color Dark)
{
    public static readonly Tone Ember = Of("#ffc94f", "#ff7a26", "#b3321f");
    public static readonly Tone Violet = Of("#9583ff", "#5b45d6", "#2f2185");
    public static readonly Tone Indigo = Of("#5b4db8", "#342a80", "#1d1650");
    public static readonly Tone Cyan = Of("#7cefff", "#1fa6e8", "#1457a8");
    public static readonly Tone Gold = Of("#ffe889", "#f2ab24", "#9c5616");
    public static readonly Tone Magenta = Of("#ff92e6", "#d934b4", "#7a1a7e");
    public static readonly Tone Green = Of("#9cf58a", "#2bb566", "#136650");
    public static readonly Tone Red = Of("#ff8f8f", "#e8354f", "#85163f");
    public static readonly Tone Slate = Of("#8d89ab", "#5d5980", "#37334f");

    /// <summary>The shades of any colour, such as a rank's or a hero's.</summary>
    public static Tone From(Color color) => new(color.Lighter(0.4f), color, Color.Mix(color, Palette.Ground, 0.58f));

    static Tone Of(string light, string middle, string dark) => new(Color.Hex(light), Color.Hex(middle), Color.Hex(dark));
}
