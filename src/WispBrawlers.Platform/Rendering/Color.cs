/*
 * Keeps a colour as four floats, and turns it into bytes only for Skia or hex text. Multiplying
 * and constructing clamp nothing, so a channel may leave 0 to 1 until ToByte brings it back. Hex
 * text enters through TryParse, which Hex wraps with an exception.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default bypasses the constructor, so opacity is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) => TryParse(text, out var color) ? color : throw new FormatException($"{text} is not a colour.");

    public static bool TryParse(string text, out Color color)
    {
        var digits = text.AsSpan().TrimStart('#');
        var isHex = uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out var bits);
        // Three digits are four bits each, so "#f80" gives 15/15, 8/15 and 0; six are shifted up a
        // byte to add full opacity.
        color = digits.Length switch
        {
            3 => new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f),
            6 => FromBytes(bits << 8 | 255),
            _ => FromBytes(bits),
        };
        return isHex && digits.Length is 3 or 6 or 8;
    }

    public static Color Mix(Color from, Color to, float amount) => new(
        Maths.Mix(from.R, to.R, amount),
        Maths.Mix(from.G, to.G, amount),
        Maths.Mix(from.B, to.B, amount),
        Maths.Mix(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White first takes this colour's opacity, so only the hue channels move.
    /// </summary>
    public Color Lighter(float amount) => Mix(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Mix(this, Black.WithAlpha(A), amount);

    /// <summary>As "#rrggbb", without the opacity.</summary>
    public string ToHex() => $"#{ToByte(R):x2}{ToByte(G):x2}{ToByte(B):x2}";

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static Color FromBytes(uint rgba) => new((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);

    /// <summary>
    /// The cast truncates, so the added half rounds to the nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
