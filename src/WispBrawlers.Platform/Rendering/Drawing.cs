using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

public enum Blend
{
    Normal,
    Additive,
}

/// <summary>Shared pieces of drawing.</summary>
public static class Drawing
{
    const int MaxTints = 2048;

    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Puts an image's pixels in place of what is below, for art that covers all of its rectangle.</summary>
    public static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    [ThreadStatic]
    static SKPaint? imagePaint;

    [ThreadStatic]
    static Dictionary<uint, SKColorFilter>? tints;

    /// <summary>A paint that multiplies an image by a colour. It is shared: use it at once and do not keep it.</summary>
    public static SKPaint Tinted(Color tint, Blend blend = Blend.Normal)
    {
        SKColor color = tint;
        var paint = imagePaint ??= new SKPaint();
        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.ColorFilter = TintFilter(color.WithAlpha(255));
        return paint;
    }

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static void Transform(this SKCanvas canvas, Matrix3x2 matrix) => canvas.Concat(matrix.ToSkia());

    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, data.AsSpan());
    }

    static SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;
        tints ??= [];
        if (tints.TryGetValue((uint)color, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            tints.Clear();
        return tints[(uint)color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
