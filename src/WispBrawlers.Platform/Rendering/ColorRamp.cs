using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// The four cel tones of one colour. Art for a ramp is drawn in the colours of fire, and shown with black as the
/// edge, red as the body, yellow as the light and white as the core, so it keeps its depth in every hue.
/// </summary>
public readonly record struct ColorRamp(Color Edge, Color Body, Color Light, Color Core)
{
    const int MaxFilters = 256;
    const float Yellow = 55;
    const float Cyan = 180;
    const float Magenta = 315;
    const float Indigo = 255;

    /// <summary>A colour matrix would do, but it divides every pixel by its opacity first, which software rendering feels.</summary>
    static readonly SKRuntimeEffect Toning = SKRuntimeEffect.CreateColorFilter(
        """
        uniform half3 edge, toBody, toLight, toCore;
        half4 main(half4 art) { return half4(edge * art.a + toBody * art.r + toLight * art.g + toCore * art.b, art.a); }
        """,
        out _);

    [ThreadStatic]
    static Dictionary<uint, SKColorFilter>? filters;

    /// <summary>As a painter would shade it: lights lean toward the nearest bright hue and shadows toward indigo.</summary>
    public static ColorRamp Of(Color color)
    {
        ((SKColor)color).ToHsv(out var hue, out var saturation, out var value);
        var brightness = Maths.Mix(value, 100, saturation / 150);
        var brightHue = hue is > 140 and < 262 ? Cyan : hue is >= 262 and < 345 ? Magenta : Yellow;
        return new ColorRamp(
            Edge: Tone(Lean(hue, Indigo, 28), Maths.Mix(saturation, 100, 0.35f), brightness * 0.4f),
            Body: Tone(hue, saturation, brightness),
            Light: Tone(Lean(hue, brightHue, 30), saturation * 0.66f, Math.Min(100, brightness + 30)),
            Core: Color.White);
    }

    /// <summary>Shows fire-coloured art in the ramp of a colour.</summary>
    internal static SKColorFilter FilterOf(Color color)
    {
        var key = (uint)(SKColor)color.WithAlpha(1);
        filters ??= [];
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count >= MaxFilters)
            filters.Clear();
        var (edge, body, light, core) = Of(color);
        var tones = new SKRuntimeEffectUniforms(Toning)
        {
            ["edge"] = Step(Color.Black, edge), ["toBody"] = Step(edge, body),
            ["toLight"] = Step(body, light), ["toCore"] = Step(light, core),
        };
        return filters[key] = Toning.ToColorFilter(tones);

        static float[] Step(Color from, Color to) => [to.R - from.R, to.G - from.G, to.B - from.B];
    }

    static float Lean(float hue, float toward, float limit) =>
        (hue + Math.Clamp(Maths.TurnBetween(hue, toward), -limit, limit) + 360) % 360;

    static Color Tone(float hue, float saturation, float value)
    {
        var tone = SKColorF.FromHsv(hue, saturation, value);
        return new Color(tone.Red, tone.Green, tone.Blue);
    }
}
