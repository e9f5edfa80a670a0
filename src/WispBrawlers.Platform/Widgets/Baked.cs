using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>A surface or text painted to an image. Equal ones are shared, and the least used go when memory runs short.</summary>
internal sealed class Baked
{
    /// <summary>For a 1280x720 window; a larger one gets more in proportion.</summary>
    const long BudgetBytes = 40L << 20;

    [ThreadStatic]
    static Dictionary<(object Look, Vector2 Size, float Scale), Baked>? cache;

    [ThreadStatic]
    static long bytes;

    [ThreadStatic]
    static long uses;

    long lastUse;

    Baked(SKImage image, object look, Vector2 size, float scale, int bleed) =>
        (Image, Look, Size, Scale, BleedPixels) = (image, look, size, scale, bleed);

    public SKImage? Image { get; private set; }

    public object Look { get; }

    public Vector2 Size { get; }

    public float Scale { get; }

    public int BleedPixels { get; }

    public static Baked Get(object look, Vector2 size, float scale, float bleed, Action<SKCanvas, SKRect> paint)
    {
        cache ??= [];
        if (!cache.TryGetValue((look, size, scale), out var baked))
        {
            Trim(cache, (long)(BudgetBytes * Math.Max(1, scale * scale)));
            var edge = (int)MathF.Ceiling(bleed * scale);
            var info = new SKImageInfo(Pixels(size.X), Pixels(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info);
            surface.Canvas.Translate(edge, edge);
            surface.Canvas.Scale(scale);
            paint(surface.Canvas, SKRect.Create(size.X, size.Y));
            cache[(look, size, scale)] = baked = new Baked(surface.Snapshot(), look, size, scale, edge);
            bytes += info.BytesSize;

            int Pixels(float length) => Math.Max(1, (int)MathF.Ceiling(length * scale) + 2 * edge);
        }

        baked.Touch();
        return baked;
    }

    public bool Serves(Vector2 size, float scale) => Image is not null && Size == size && Scale == scale;

    public void Touch() => lastUse = ++uses;

    static void Trim(Dictionary<(object, Vector2, float), Baked> all, long budget)
    {
        if (bytes <= budget)
            return;
        foreach (var (key, baked) in all.OrderBy(entry => entry.Value.lastUse).Take(all.Count / 3 + 1).ToArray())
        {
            bytes -= baked.Image!.Info.BytesSize;
            baked.Image.Dispose();
            baked.Image = null;
            all.Remove(key);
        }
    }
}
