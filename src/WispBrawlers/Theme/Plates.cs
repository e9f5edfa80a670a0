namespace WispBrawlers.Theme;

/// <summary>The standard plates. Vary one with <c>with</c>.</summary>
public static class Plates
{
    public static readonly Plate Panel = new(Color.Hex("#2f2478f2"), Color.Hex("#1c1550f2"), PlateShape.Cut)
    {
        Rim = Color.Hex("#8372f0b0"),
        Halftone = Color.Hex("#8372f01c"),
        CastsShadow = true,
    };

    public static readonly Plate Popup = Panel with
    {
        Top = Color.Hex("#392b92"),
        Bottom = Color.Hex("#1e1658"),
        Edge = 4,
        Rim = Color.Hex("#a897ff"),
        RimWidth = 3,
        Trim = Palette.Gold,
    };

    /// <summary>A dark recess in a panel, for lists, figures and fields.</summary>
    public static readonly Plate Well = new(Color.Hex("#0d0928d8"), Color.Hex("#181146d8"), PlateShape.Cut)
    {
        Edge = 0,
        Rim = Color.Hex("#6555c860"),
        RimWidth = 1.5f,
    };

    /// <summary>A slanted dark strip, for a balance, a timer or a line of a table.</summary>
    public static readonly Plate Strip =
        new(Color.Hex("#0f0a2cf0"), Color.Hex("#1f1758f0")) { Edge = 2, Rim = Color.Hex("#7565dc90"), RimWidth = 1.5f };

    public static Plate Button(Tone tone, PlateShape shape = PlateShape.Slanted) => new(
        Color.Mix(tone.Light, tone.Base, 0.25f), tone.Base, shape)
    {
        Rim = tone.Light.Lighter(0.6f),
        Lip = tone.Dark,
        Gloss = 0.13f,
        Halftone = tone.Dark.WithAlpha(0.24f),
        CastsShadow = true,
    };

    public static Plate Card(Tone tone) => new(
        Color.Mix(tone.Base, tone.Dark, 0.35f), Color.Mix(tone.Dark, Palette.Ground, 0.35f), PlateShape.Cut)
    {
        Rim = tone.Light,
        Core = tone.Light.WithAlpha(0.42f),
        Halftone = tone.Light.WithAlpha(0.13f),
        CastsShadow = true,
    };

    /// <summary>A flat, bright strip: badges and the fill of bars.</summary>
    public static Plate Tag(Tone tone) => new(Color.Mix(tone.Light, tone.Base, 0.2f), tone.Base) { Edge = 2.5f, Gloss = 0.16f };

    /// <summary>The plate under the pointer.</summary>
    public static Plate Lit(this Plate plate) =>
        plate with { Top = plate.Top.Lighter(0.2f), Bottom = plate.Bottom.Lighter(0.14f), Rim = Color.White };

    /// <summary>The plate of the chosen one of several.</summary>
    public static Plate Selected(this Plate plate) =>
        plate with { Rim = Palette.Cyan, RimWidth = 4, Glow = Palette.Cyan, CastsShadow = false };
}
