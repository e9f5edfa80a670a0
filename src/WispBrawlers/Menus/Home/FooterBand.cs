using SkiaSharp;

namespace WispBrawlers.Menus.Home;

/// <summary>A solid band across the foot of a picture, with a line of light along its top.</summary>
public sealed record FooterBand : Surface
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Gradient(area, Tone.Indigo.Dark, Palette.Ink);
        canvas.Halftone(area, Tone.Violet.Base.WithAlpha(0.18f), pitch: 12);
        canvas.Gradient(area with { Bottom = 6 }, Tone.Violet.Light, Tone.Violet.Base);
        canvas.Gradient(area with { Bottom = 3 }, Palette.Ink, Palette.Ink);
    }
}
