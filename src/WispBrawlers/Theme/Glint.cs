/*
 * Draws a narrow light streak that sweeps left to right across its widget, timed by the clock
 * alone and skipped while the widget takes no input.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>A streak of light that crosses a slanted plate every few seconds.</summary>
sealed class Glint : Widget
{
    const float Period = 3.2f;
    const float CrossingSeconds = 0.55f;
    const float Inset = 5;

    protected override void Draw(Painter painter)
    {
        // Lies between 0 and 1 only from 1.65 to 2.2 seconds into each period.
        var progress = Time.RealNow % Period / CrossingSeconds - 3;
        if (progress is <= 0 or >= 1 || !AcceptsInput)
            return;
        var width = 30 * MathF.Sin(progress * MathF.PI);
        // The skew shifts lower points left, so the start is moved right by the full slant to keep
        // the streak's foot inside.
        var x = float.Lerp(Extent.Y * Plate.Slant + Inset, Extent.X - Inset, progress);
        var canvas = painter.Canvas;
        canvas.Skew(-Plate.Slant, 0);
        canvas.DrawRect(new SKRect(x - width / 2, Inset, x + width / 2, Extent.Y - 2 * Inset),
            painter.Brush(Color.White.WithAlpha(0.4f)));
    }
}
