using SkiaSharp;

namespace WispBrawlers.Economy.Wheel;

/// <summary>The face of a wheel's segment. Its point is at the bottom of the area, whose height is the radius.</summary>
sealed record Wedge(Tone Tone, float Degrees) : Surface
{
    public override void Paint(SKCanvas canvas, SKRect area)
    {
        var (apex, radius) = (new SKPoint(area.MidX, area.Bottom), area.Height);
        using var light = SKShader.CreateRadialGradient(apex, radius, [Tone.Dark, Tone.Base, Tone.Light], [0.15f, 0.65f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = light };
        canvas.DrawArc(SKRect.Create(apex.X - radius, apex.Y - radius, 2 * radius, 2 * radius), -90 - Degrees / 2, Degrees,
            useCenter: true, paint);
    }
}
