namespace WispBrawlers.Cast.Inking;

/// <summary>The colours of one skin by token. Every token also has a "-light" and a "-dark".</summary>
public sealed class SkinPalette(IReadOnlyDictionary<string, string> colours, TypeColorKI ki)
{
    public static readonly Color Ink = Color.Hex("#140f24");

    /// <summary>Shadows multiply by this, so that they lean to violet instead of grey.</summary>
    public static readonly Color Shadow = Color.Hex("#9a8cc4");

    public Color this[string token] => Find(token) ?? throw new InvalidDataException($"The palette has no colour '{token}'.");

    public bool Has(string token) => Find(token) is not null;

    Color? Find(string token) => token switch
    {
        "ink" => Ink,
        "white" => Color.White,
        "ki" => FlameOf(ki).Body,
        "ki-light" => FlameOf(ki).Heart,
        ['#', ..] => Color.Hex(token),
        _ when colours.TryGetValue(token, out var colour) => Find(colour),
        [.. var name, '-', 'd', 'a', 'r', 'k'] => Find(name) * Shadow,
        [.. var name, '-', 'l', 'i', 'g', 'h', 't'] => Find(name)?.Lighter(0.4f),
        _ => null,
    };

    /// <summary>The flame of a KI colour: its body, and the hotter hue inside it.</summary>
    public static (Color Body, Color Heart) FlameOf(TypeColorKI ki) => ki switch
    {
        TypeColorKI.Blue => Pair("#23a6ff", "#96f2ff"),
        TypeColorKI.Green => Pair("#2fd664", "#d0ff86"),
        TypeColorKI.Orange => Pair("#ff7d1f", "#ffd95a"),
        TypeColorKI.Pink => Pair("#ff54b0", "#ffc2e2"),
        TypeColorKI.Purple => Pair("#a355ff", "#ecb4ff"),
        TypeColorKI.Red => Pair("#f5303c", "#ffa75e"),
        TypeColorKI.White => Pair("#b9d0ff", "#f2f8ff"),
        TypeColorKI.Yellow => Pair("#ffc61f", "#fff69a"),
        _ => Pair("#3d2470", "#b468ff"),
    };

    static (Color, Color) Pair(string body, string heart) => (Color.Hex(body), Color.Hex(heart));
}
