/*
 * Paints the red side over the whole area, then the cyan side clipped to a polygon left of the
 * tear, and last strokes that polygon's outline as the bolt. One routine draws both sides, which
 * differ only in tone and in where their rays start.
 */
using SkiaSharp;

namespace WispBrawlers.Menus.Versus;

/// <summary>A blue half and a red half, torn apart by a bolt of lightning.</summary>
public sealed record ClashBackdrop : Surface
{
    /// <summary>The tear's corners: pixels from the middle, and the share of the way down.</summary>
    static readonly Vector2[] Tear =
        [new(110, -0.02f), new(20, 0.3f), new(80, 0.33f), new(-70, 0.68f), new(-14, 0.7f), new(-110, 1.02f)];

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        Vector2[] tear = [.. Tear.Select(corner => new Vector2(area.MidX + corner.X, area.Height * corner.Y))];
        // Pushes the polygon's outer corners off the area, so that the strokes stay out of sight
        // along the left edge.
        const float beyond = 60;
        using var left = Brushwork.Polygon([new(-beyond, -beyond), .. tear, new(-beyond, area.Bottom + beyond)]);
        PaintSide(canvas, area, Tone.Red, area.MidX + 355);
        canvas.Save();
        canvas.ClipPath(left);
        PaintSide(canvas, area, Tone.Cyan, area.MidX - 355);
        canvas.Restore();
        // Stroked after Restore, as the clip would cut off the outer half, and widest first: 18 of
        // gold leaves 6 of ink on each side.
        canvas.Stroke(left, Palette.Ink, 30);
        canvas.Stroke(left, Palette.Gold, 18);
        canvas.Stroke(left, Color.White, 7);
    }

    static void PaintSide(SKCanvas canvas, SKRect area, Tone tone, float focus)
    {
        var burst = SKRect.Inflate(SKRect.Create(focus, area.MidY, 0, 0), area.Width * 0.7f, area.Width * 0.7f);
        canvas.Gradient(area, Color.Mix(tone.Dark, Palette.Ground, 0.45f), tone.Dark, Palette.Ink);
        canvas.Rays(burst, tone.Base.WithAlpha(0.85f), count: 26);
        canvas.Radiance(SKRect.Inflate(burst, -area.Width * 0.36f, -area.Width * 0.36f), tone.Light.WithAlpha(0.6f));
        canvas.Halftone(area, tone.Base.WithAlpha(0.3f), pitch: 18);
    }
}
