/*
 * Paints a dark gradient, a thin line and a soft shadow, stacked from top to bottom.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The dark band across the top of a full screen.</summary>
public sealed record HeaderBand : Surface
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        // The last 14 units hold only the shadow. Kit.Screen makes its header taller by the same
        // amount, so both must change together.
        var edge = area.Bottom - 14;
        canvas.Gradient(area with { Bottom = edge }, Palette.Ink.WithAlpha(0.94f), Color.Hex("#1b1350e0"));
        canvas.Gradient(area with { Top = edge - 2, Bottom = edge }, Tone.Indigo.Light, Tone.Indigo.Light);
        canvas.Gradient(area with { Top = edge }, Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0));
    }
}
