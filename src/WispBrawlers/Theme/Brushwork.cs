/*
 * Builds paths and paints them, or whole rectangles, with flat colour, blur, gradients, dots or
 * spokes. The canvas methods create their paints and shaders per call and dispose of them before
 * returning. Two private helpers supply the shared gradients: Downward for vertical blends,
 * RadiantPaint for light that fades from a centre. Paths, shaders and paints that are returned
 * belong to the caller, who must dispose of them.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>Strokes for painting surfaces. They allocate, so they are for what is baked and not for every frame.</summary>
public static class Brushwork
{
    public static SKPath Polygon(params Vector2[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.Select(corner => new SKPoint(corner.X, corner.Y)).ToArray(), close: true);
        return builder.Detach();
    }

    public static SKPath Pill(SKRect area)
    {
        using var builder = new SKPathBuilder();
        // Half the shorter side makes the short ends full semicircles: an area of 100 by 40 gets a
        // radius of 20.
        var radius = Math.Min(area.Width, area.Height) / 2;
        builder.AddRoundRect(area, radius, radius);
        return builder.Detach();
    }

    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Color color, Vector2 offset = default)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.Translate(offset.X, offset.Y);
            canvas.DrawPath(path, paint);
            // Undoes the shift by hand, since no canvas state was saved; without it, later strokes
            // would land displaced.
            canvas.Translate(-offset.X, -offset.Y);
        }

        public void Stroke(SKPath path, Color color, float width, Color? fadeTo = null)
        {
            // The blend spans the path's own bounds, so the stroke has the first colour at the
            // path's top and fadeTo at its bottom. Without fadeTo both stops are equal and the
            // stroke is plain.
            using var shader = Downward(path.Bounds, [color, fadeTo ?? color]);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader, IsStroke = true, StrokeWidth = width };
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }

        public void Glow(SKPath path, Color color, float radius)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
            using var paint = new SKPaint { Color = color, MaskFilter = blur };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Evenly spaced colours from top to bottom.</summary>
        public void Gradient(SKRect area, params Color[] colors)
        {
            using var shader = Downward(area, colors);
            using var paint = new SKPaint { Shader = shader, IsDither = true };
            canvas.DrawRect(area, paint);
        }

        /// <summary>A soft oval of light that fades out at the rectangle's sides.</summary>
        public void Radiance(SKRect area, Color color)
        {
            using var paint = RadiantPaint(area, color);
            canvas.DrawRect(area, paint);
        }

        /// <summary>Printed dots that swell toward the bottom right corner.</summary>
        public void Halftone(SKRect area, Color color, float pitch)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            // Distances at which the dots shrink to nothing, measured left and up from the bottom
            // right corner. An area of 200 by 100 with pitch 10 gives 140 and 150.
            var reach = new Vector2(Math.Min(area.Width * 0.7f, pitch * 36), Math.Min(area.Height * 1.5f, pitch * 26));
            for (var row = 0; row * pitch / 2 < Math.Min(reach.Y, area.Height); row++)
            {
                // Rows lie half a pitch apart and odd rows start half a pitch further in, which
                // staggers the dots.
                for (var back = new Vector2(row % 2, row) * pitch / 2; back.X < reach.X; back.X += pitch)
                {
                    // Falls linearly along both axes together. With pitch 10 and a reach of 140
                    // the corner dot has radius 3.6, and one 70 to its left 1.8; past the reach
                    // the value turns negative and the check below skips it.
                    var radius = pitch * 0.36f * (1 - Vector2.Dot(back, Vector2.One / reach));
                    if (radius > 0.35f)
                        canvas.DrawCircle(area.Right - back.X, area.Bottom - back.Y, radius, paint);
                }
            }
        }

        /// <summary>Spokes of light that fade out at the rectangle's sides.</summary>
        public void Rays(SKRect area, Color color, int count)
        {
            using var paint = RadiantPaint(area, color);
            // Wide and narrow wedges alternate. With 16 spokes they start every 22.5 degrees and
            // sweep about 11.9 or 6.3, leaving dark gaps; an odd count would put two wide ones
            // side by side at the seam.
            for (var i = 0; i < count; i++)
                canvas.DrawArc(area, 360f * i / count, (i % 2 == 0 ? 190f : 100f) / count, useCenter: true, paint);
        }
    }

    static SKPaint RadiantPaint(SKRect area, Color color)
    {
        SKColor[] falloff = [color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(color.A * 0.16f), color.WithAlpha(0)];
        // Stretches a unit circle to the area, so one radial gradient becomes an oval that touches
        // all four sides. Beyond it the clamp repeats the last, fully transparent stop, which
        // keeps the corners empty.
        var onto = SKMatrix.CreateScaleTranslation(area.Width / 2, area.Height / 2, area.MidX, area.MidY);
        using var shader = SKShader.CreateRadialGradient(SKPoint.Empty, 1, falloff, null, SKShaderTileMode.Clamp, onto);
        // The paint holds its own reference to the native shader, so it outlives the wrapper
        // disposed of here.
        return new SKPaint { IsAntialias = true, Shader = shader, IsDither = true };
    }

    static SKShader Downward(SKRect area, Color[] colors) => SKShader.CreateLinearGradient(
        new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), colors.Select(color => (SKColor)color).ToArray(),
        SKShaderTileMode.Clamp);
}
