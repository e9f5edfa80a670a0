/*
 * Draws the lines that Fit has left in the block, so Set and Fit must come first. Draw goes
 * through the lines once for each pass; DrawLine joins neighbouring glyphs of the same face and
 * markup into one text blob, and Prepare sets up the font and paint for it. These tools live in a
 * Pens that all blocks drawn on a thread share, so Prepare has to set every property that varies.
 */
using SkiaSharp;

namespace WispBrawlers.Platform.Typography;

public sealed partial class TextBlock
{
    const float CapHeight = 0.68f;
    const float FakeItalic = -0.18f;

    [ThreadStatic]
    static Pens? pens;

    enum Pass
    {
        Shadow,
        Outline,
        Fill,
    }

    /// <summary>How far ink may reach beyond <see cref="Size"/>: outline, shadow, slant and stacked accents.</summary>
    public float Bleed => MathF.Ceiling(FontSize * (0.25f + style.Outline + style.Shadow));

    /// <summary>Draws the fitted lines with their top left corner at the origin.</summary>
    /// <param name="canvas">Where to draw.</param>
    /// <param name="alignment">0 puts short lines to the left, 0.5 in the middle, 1 to the right.</param>
    /// <param name="alpha">Opacity.</param>
    public void Draw(SKCanvas canvas, float alignment, float alpha = 1)
    {
        // The passes enclose the lines, so that the outline or shadow of one line can't cover the
        // fill of another.
        for (var pass = Pass.Shadow; pass <= Pass.Fill; pass++)
        {
            if ((pass == Pass.Shadow && style.Shadow == 0) || (pass == Pass.Outline && style.Outline == 0))
                continue;
            foreach (var line in lines)
            {
                var drop = pass == Pass.Shadow ? style.Shadow * FontSize : 0;
                canvas.Save();
                // Puts the baseline where capitals stand centred in the line's height. With a
                // LineHeight of 1.3 it lies (1.3 + 0.68) / 2 = 0.99 em below the line's top.
                canvas.Translate((Size.X - line.Width) * alignment, line.Top + line.Em * (style.LineHeight + CapHeight) / 2 + drop);
                DrawLine(canvas, line, pass, alpha);
                canvas.Restore();
            }
        }
    }

    void DrawLine(SKCanvas canvas, Line line, Pass pass, float alpha)
    {
        var pen = pens ??= new Pens();
        var x = 0f;
        for (int start = line.Start, end; start < line.End; start = end)
        {
            var first = glyphs[start];
            end = start + 1;
            while (end < line.End && glyphs[end].Face == first.Face && glyphs[end].Markup == first.Markup)
                end++;
            Prepare(pen, first.Face, first.Markup, pass, alpha);
            // The builder takes the font as it is now, so Prepare must come before this. The
            // glyphs and positions must be filled in before Build.
            var run = pen.Builder.AllocateRawPositionedRun(pen.Font, end - start);
            for (var at = start; at < end; at++)
            {
                run.Glyphs[at - start] = glyphs[at].Id;
                run.Positions[at - start] = new SKPoint(x + glyphs[at].Offset.X * FontSize, glyphs[at].Offset.Y * FontSize);
                x += glyphs[at].Advance * FontSize;
            }

            using var blob = pen.Builder.Build();
            canvas.DrawText(blob, 0, 0, pen.Paint);
        }

        if (line.Ellipsis)
        {
            // The ellipsis follows the last glyph kept, in the style's own font and without
            // markup.
            Prepare(pen, Fonts.Of(style.Font), Markup.None, pass, alpha);
            canvas.DrawText("…", x, 0, SKTextAlign.Left, pen.Font, pen.Paint);
        }
    }

    void Prepare(Pens pen, FontFace face, Markup markup, Pass pass, float alpha)
    {
        var size = FontSize * markup.Scale;
        var slanted = markup.Italic || style.Font == FontRole.Display;
        pen.Font.Typeface = face.Typeface;
        pen.Font.Size = size;
        pen.Font.Embolden = markup.Bold;
        // A typeface that is already italic isn't slanted a second time.
        pen.Font.SkewX = slanted && !face.Typeface.IsItalic ? FakeItalic : 0;

        var color = pass == Pass.Fill ? markup.Color ?? style.Color : style.Ink;
        pen.Paint.Color = color.WithAlpha(color.A * alpha);
        // With an outline, the shadow is stroked too, so that it is as wide as the outlined
        // letters above it.
        pen.Paint.Style = pass != Pass.Fill && style.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the letter's edge, so half of it falls outside: an outline of 0.1
        // at size 20 gives a stroke of 4, of which 2 show.
        pen.Paint.StrokeWidth = style.Outline * size * 2;
        pen.Paint.Shader = pass == Pass.Fill && markup.Color is null && style.GradientTo is { } bottom
            ? pen.Gradient(style.Color, bottom, size)
            : null;
    }

    sealed class Pens
    {
        readonly Dictionary<(Color, Color, int), SKShader> gradients = [];

        public SKFont Font { get; } = new() { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };

        public SKPaint Paint { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        public SKTextBlobBuilder Builder { get; } = new();

        public SKShader Gradient(Color top, Color bottom, float size)
        {
            // Sizes with the same whole part share a shader, which limits how many a shrinking
            // text creates.
            if (!gradients.TryGetValue((top, bottom, (int)size), out var shader))
            {
                // The fade starts 0.68 * 0.8 = 0.544 of the size above the baseline; Clamp keeps
                // the end colours beyond it.
                var start = new SKPoint(0, -size * CapHeight * 0.8f);
                shader = SKShader.CreateLinearGradient(start, SKPoint.Empty, [(SKColor)top, bottom], SKShaderTileMode.Clamp);
                gradients[(top, bottom, (int)size)] = shader;
            }

            return shader;
        }
    }
}
