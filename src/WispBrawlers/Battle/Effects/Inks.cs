/*
 * Names the effect colours and maps a KI colour to its ink by position; HitTint recognises Soot,
 * Dust and Clay by value, so an ink equal to one of them would no longer be recoloured.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>The body colours of effects. Each is shown as its <see cref="ColorRamp"/>: white core, this body, dark edge.</summary>
public static class Inks
{
    public static readonly Color Blue = Color.Hex("#1f8bff");
    public static readonly Color Green = Color.Hex("#22c24a");
    public static readonly Color Orange = Color.Hex("#ff6a14");
    public static readonly Color Pink = Color.Hex("#ff4d9d");
    public static readonly Color Purple = Color.Hex("#9b3dff");
    public static readonly Color Red = Color.Hex("#f0202c");
    public static readonly Color White = Color.Hex("#aebfe6");
    public static readonly Color Yellow = Color.Hex("#ffb913");
    public static readonly Color Black = Color.Hex("#43306b");
    public static readonly Color Teal = Color.Hex("#10c4b4");
    public static readonly Color Dust = Color.Hex("#b0a2b4");
    public static readonly Color Soot = Color.Hex("#4a425e");
    public static readonly Color Clay = Color.Hex("#9c6244");

    /// <summary>
    /// Follows the numeric order of TypeColorKI, and must stay below the colours, because static
    /// fields are initialised from top to bottom.
    /// </summary>
    static readonly Color[] ByKi = [Blue, Green, Orange, Pink, Purple, Red, White, Yellow, Black];

    /// <summary>
    /// A value outside 0 to 8 throws.
    /// </summary>
    public static Color Of(TypeColorKI ki) => ByKi[(int)ki];
}
