/*
 * Stacks three plates from back to front, each shorter in reach but taller than the last: a gold
 * flash, a dark one, then the band itself.
 */
using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The slanted band behind a title, with a flash at each end.</summary>
public sealed record Ribbon(Tone Tone) : Surface
{
    /// <summary>
    /// Leaves room for the longer flash, which reaches 40 beyond each end.
    /// </summary>
    public override float Bleed => 48;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        var flash = Plates.Tag(Tone.Gold);
        foreach (var (reach, inset) in new[] { (40, 0.3f), (23, 0.15f) })
        {
            canvas.Save();
            // Moves the canvas, not the rectangle, because a plate draws its gloss from the
            // origin.
            canvas.Translate(-reach, area.Height * inset);
            (inset < 0.2f ? Plates.Tag(Tone with { Light = Tone.Dark, Base = Tone.Dark }) : flash)
                .Paint(canvas, SKRect.Create(area.Width + 2 * reach, area.Height * (1 - 2 * inset)));
            canvas.Restore();
        }
        (Plates.Button(Tone) with
        {
            Lip = default,
            Edge = 4,
            Top = Tone.Base,
            Bottom = Color.Mix(Tone.Base, Tone.Dark, 0.6f)
        }).Paint(canvas, area);
    }
}
