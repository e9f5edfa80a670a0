using SkiaSharp;

namespace WispBrawlers.Cast.Inking;

/// <summary>The colours of one skin by token. Every token also has a "-light" and a "-dark".</summary>
/// <param name="alternate">Wears <see cref="Alternate"/>'s colours, as an opponent does against its own double.</param>
public sealed class SkinPalette(IReadOnlyDictionary<string, string> colours, TypeColorKI ki, bool alternate = false)
{
    /// <summary>How far round the colour wheel an alternate outfit is turned, in degrees.</summary>
    const float AlternateTurn = 150;

    /// <summary>The lightness, in percent, under which a turned colour is lifted.</summary>
    const float DimPlate = 45;

    /// <summary>The face keeps its colour in an alternate outfit, so that the eyes read the same.</summary>
    const string Face = "mask";

    public static readonly Color Ink = Color.Hex("#140f24");

    /// <summary>Shadows multiply by this, so that they lean to violet instead of grey.</summary>
    public static readonly Color Shadow = Color.Hex("#9a8cc4");

    public Color this[string token] => Find(token) ?? throw new InvalidDataException($"The palette has no colour '{token}'.");

    public bool Has(string token) => Find(token) is not null;

    Color? Find(string token) => Find(token, alternate);

    /// <summary>A colour that names another is turned once, where the skin names it.</summary>
    Color? Find(string token, bool turn) => token switch
    {
        "ink" => Ink,
        "white" => Color.White,
        "ki" => FlameOf(ki).Body,
        "ki-light" => FlameOf(ki).Heart,
        ['#', ..] => Color.Hex(token),
        _ when colours.TryGetValue(token, out var colour) => turn && token != Face && !IsFixed(colour)
            ? Find(colour, false) is { } worn ? Alternate(worn) : null
            : Find(colour, false),
        [.. var name, '-', 'd', 'a', 'r', 'k'] => Find(name, turn) * Shadow,
        [.. var name, '-', 'l', 'i', 'g', 'h', 't'] => Find(name, turn)?.Lighter(0.4f),
        _ => null,
    };

    /// <summary>The outline, white and the KI flame look the same in every outfit.</summary>
    static bool IsFixed(string token) => token is "ink" or "white" or "ki" or "ki-light";

    /// <summary>
    /// The colour that an outfit's colour turns into for the opponent in a match of a hero against itself: its hue turned
    /// by a fixed amount, its lightness and strength kept (a dark one a little lifted), so that the two tones still read
    /// within the ink outline beside the unchanged KI flame.
    /// </summary>
    public static Color Alternate(Color colour)
    {
        ((SKColor)colour).ToHsl(out var hue, out var saturation, out var lightness);
        // Dark plates turned warm go muddy: they gain a little strength and light, which keeps them off a dark arena.
        var dimness = Math.Clamp((DimPlate - lightness) / DimPlate, 0, 1);
        var turned = SKColor.FromHsl(
            (hue + AlternateTurn) % 360, Math.Min(100, saturation * (1 + 0.25f * dimness)), lightness + 8 * dimness);
        return new Color(turned.Red / 255f, turned.Green / 255f, turned.Blue / 255f, colour.A);
    }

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
