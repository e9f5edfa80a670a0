/*
 * Derives each wisp's position, size and colour from its index and the clock on every draw, over a
 * sky that is rebuilt only when the tone is set.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The night behind a full screen, with wisps that rise through it. It is one baked image and a few small sprites.</summary>
public sealed class Backdrop : Widget
{
    const int Wisps = 26;

    static readonly Color[] WispColors = [Palette.Cyan, Palette.Ember, Palette.Magenta];

    public Backdrop(Tone? tone = null)
    {
        (AlignX, AlignY, Floats) = (Align.Stretch, Align.Stretch, true);
        Tone = tone ?? Tone.Violet;
    }

    public Tone Tone
    {
        get;
        set => Background = new NightSky(field = value);
    }

    protected override void Draw(Painter painter)
    {
        var wisp = Art.Get("interface/wisp");
        for (var i = 0; i < Wisps; i++)
        {
            var nearness = NightSky.Scatter(i, 5);
            // Runs from 0 at the bottom to 1 at the top, then wraps. At nearness 0 the climb takes
            // 50 seconds, at 1 about 18.
            var life = (NightSky.Scatter(i, 6) + Time.RealNow * (0.02f + 0.035f * nearness)) % 1;
            var x = Extent.X * NightSky.Scatter(i, 7) + 22 * MathF.Sin(Time.RealNow * 0.7f + i) + life * 90;
            var size = 20 + 38 * nearness * nearness;
            var flicker = 0.8f + 0.2f * MathF.Sin(Time.RealNow * 5 + i * 2);
            // The sine is zero at both ends of life, so a wisp is invisible when it jumps back to
            // the bottom.
            var color = WispColors[i % WispColors.Length].WithAlpha(MathF.Sin(life * MathF.PI) * flicker * (0.35f + 0.5f * nearness));
            painter.DrawSprite(wisp, SKRect.Create(x, Extent.Y * (1 - life), size, size), color, Blend.Additive);
        }
    }
}
