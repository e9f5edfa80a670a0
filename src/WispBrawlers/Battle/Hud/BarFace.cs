using SkiaSharp;

namespace WispBrawlers.Battle.Hud;

/// <summary>A slanted strip that fades from one colour at its top to another at its bottom.</summary>
sealed record BarFace(Color Top, Color Bottom, float Slant) : Surface
{
    /// <summary>The width of an ink edge around it, with a light rim inside.</summary>
    public float Edge { get; init; }

    /// <summary>How strongly the upper part shines.</summary>
    public float Gloss { get; init; }

    public override float Bleed => 2 * Edge;

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Translate(Slant * area.Height / 2, 0);
        canvas.Skew(-Slant, 0);
        area.Inflate(-MathF.Abs(Slant) * area.Height / 2, 0);

        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink };
        if (Edge > 0)
        {
            canvas.DrawRect(SKRect.Inflate(area, Edge + 1, Edge), paint);
            paint.Color = Color.Hex("#8f86c9");
            canvas.DrawRect(SKRect.Inflate(area, 1.5f, 1.5f), paint);
        }

        using var fade = SKShader.CreateLinearGradient(default, new SKPoint(0, area.Bottom), [Top, Bottom], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = fade };
        canvas.DrawRect(area, face);
        paint.Color = Color.White.WithAlpha(Gloss);
        canvas.DrawRect(area with { Bottom = area.Height * 0.3f }, paint);
    }
}
