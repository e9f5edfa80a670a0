/*
 * Paints the backdrop in layers, back to front: sky gradient, glow at the horizon, stars, seal,
 * slashes, skyline and a last film of dots over everything. The order matters, since the skyline
 * must hide the lower parts of what lies behind it. Only the tone varies the colours, and Scatter
 * gives the stars the same places at each repaint, so the sky doesn't flicker or jump.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The still part of the backdrop: a ringed moon over shrines and mountains, lit from the horizon in a tone.</summary>
public sealed record NightSky(Tone Tone) : Surface
{
    const int Stars = 110;

    public override float MaxScale => 2;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        var horizon = Color.Mix(Tone.Base, Color.Hex("#7a2f9a"), 0.45f);
        canvas.Gradient(area, Color.Hex("#0e0a2c"), Color.Hex("#1f1560"), Color.Mix(Color.Hex("#33207e"), horizon, 0.4f), horizon);
        canvas.Radiance(SKRect.Create(area.MidX - 760, area.Bottom - 470, 1520, 700),
            Color.Mix(Tone.Light, Palette.Ember, 0.35f).WithAlpha(0.5f));
        PaintStars(canvas, area);
        PaintSeal(canvas, new Vector2(area.MidX, area.Height * 0.52f));
        PaintSlashes(canvas, area);

        var skyline = Art.Get("interface/skyline");
        // Widens the skyline to span a broad area but never shrinks it; a narrower area cuts off
        // its sides equally.
        var scale = Math.Max(1, area.Width / skyline.Size.X);
        canvas.Save();
        // Stands the skyline on the bottom edge, one pixel lower so that no gap shows there.
        canvas.Translate(area.MidX - skyline.Size.X * scale / 2, area.Bottom - skyline.Size.Y * scale + 1);
        canvas.Scale(scale);
        skyline.Paint(canvas);
        canvas.Restore();
        canvas.Halftone(area, Tone.Light.WithAlpha(0.07f), pitch: 16);
    }

    /// <summary>A number from 0 to 1 that looks random but is the same every time.</summary>
    internal static float Scatter(int index, int salt)
    {
        // Relies on integer overflow wrapping round: index 6 already takes the first product past
        // the int range. In a checked context this would throw.
        var bits = (uint)(index * 374761393 + salt * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        // Keeps the low 16 bits, so both 0 and 1 can come out.
        return ((bits ^ bits >> 16) & 0xffff) / 65535f;
    }

    /// <summary>
    /// Gives each property its own salt, so that a star's brightness, place and size don't follow
    /// one another. Stars keep to the upper 60% of the height, with radii from 0.6 to 1.6.
    /// </summary>
    static void PaintStars(SKCanvas canvas, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < Stars; i++)
        {
            paint.Color = Palette.Text.WithAlpha(0.15f + 0.5f * Scatter(i, 1));
            canvas.DrawCircle(area.Width * Scatter(i, 2), area.Height * 0.6f * Scatter(i, 3), 0.6f + Scatter(i, 4), paint);
        }
    }

    void PaintSeal(SKCanvas canvas, Vector2 centre)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Tone.Light.WithAlpha(0.07f) };
        canvas.DrawCircle(centre.X, centre.Y, 232, paint);
        paint.IsStroke = true;
        foreach (var (radius, width) in new[] { (232, 2), (256, 10), (330, 2) })
        {
            paint.StrokeWidth = width;
            canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        }
        // Sets 24 flames between the rings at 256 and 330, long ones at multiples of 30 degrees
        // and short ones between. The long tips, at 322, stop just inside the outer ring.
        for (var degrees = 0; degrees < 360; degrees += 15)
        {
            var outward = Maths.Direction(degrees);
            var across = new Vector2(-outward.Y, outward.X) * 8;
            var (root, tip) = (centre + outward * 284, centre + outward * (degrees % 30 == 0 ? 322 : 300));
            using var flame = Brushwork.Polygon(root - outward * 12, root + across, tip, root - across);
            canvas.Fill(flame, Tone.Light.WithAlpha(0.1f));
        }
    }

    void PaintSlashes(SKCanvas canvas, SKRect area)
    {
        // Leans the bands twice as steeply as plates: over a height of 1080 the top lies 432 to
        // the right of the bottom. So the first band, whose foot is off the left edge at a width
        // of 1920, still comes into view higher up.
        var lean = area.Height * Plate.Slant * 2;
        foreach (var (at, width) in new[] { (-0.12f, 150), (0.015f, 22), (0.7f, 14), (0.725f, 190), (0.9f, 40) })
        {
            var x = area.Width * at;
            using var band = Brushwork.Polygon(new(x + lean, 0), new(x + lean + width, 0), new(x + width, area.Bottom),
                new(x, area.Bottom));
            canvas.Fill(band, Tone.Light.WithAlpha(0.04f));
        }
    }
}
