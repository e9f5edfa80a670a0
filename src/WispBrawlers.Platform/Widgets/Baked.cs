/*
 * Paints a look to an image once for each size and scale, and shares the result through a cache.
 * On a miss, Get asks the Bakery whether the work should be ordered: if not, it paints at once,
 * otherwise it returns null and a later call can find the finished entry. An entry stays until its
 * image's callback runs Forget.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>A surface or text painted to an image. Equal ones are shared.</summary>
internal sealed class Baked
{
    /// <summary>
    /// Neither bleed nor paint is in the key, so equal looks must paint alike: later callers get
    /// the image made with the first one's.
    /// </summary>
    static readonly ConcurrentDictionary<(object Look, Vector2 Size, float Scale), Baked> cache = [];

    readonly Vector2 size;

    Baked(object look, Vector2 size, float scale, float bleed, Action<SKCanvas, SKRect> paint, bool inHurry)
    {
        (Look, this.size, Scale, BleedPixels) = (look, size, scale, (int)MathF.Ceiling(bleed * scale));
        // Rounds up to whole pixels and adds the bleed on both sides: a width of 10.2 at scale 1.5
        // with 3 bleed pixels gives 16 + 6 = 22.
        var pixels = Vector2.Round(size * scale, MidpointRounding.ToPositiveInfinity) + new Vector2(2 * BleedPixels);
        var painted = Bakery.Paint(Vector2.Max(Vector2.One, pixels), canvas =>
        {
            // Moving before scaling keeps the bleed in whole pixels.
            canvas.Translate(BleedPixels, BleedPixels);
            canvas.Scale(scale);
            paint(canvas, SKRect.Create(size.X, size.Y));
        }, inHurry);
        Image = new BakedImage(painted, _ => Forget());
    }

    /// <summary>Null once it has been let go.</summary>
    public BakedImage? Image { get; private set; }

    public object Look { get; }

    public float Scale { get; }

    public int BleedPixels { get; }

    /// <summary>Null when it has been ordered from the <see cref="Bakery"/>.</summary>
    public static Baked? Get(object look, Vector2 size, float scale, float bleed, Action<SKCanvas, SKRect> paint)
    {
        if (cache.TryGetValue((look, size, scale), out var baked))
            return baked;
        if (!Bakery.WantsOrderFor(size * scale))
            return Bake(look, size, scale, bleed, paint, inHurry: false);
        Order(look, size, scale, bleed, paint);
        return null;
    }

    public bool Serves(Vector2 wanted, float scale) => Image is not null && size == wanted && Scale == scale;

    static void Order(object look, Vector2 size, float scale, float bleed, Action<SKCanvas, SKRect> paint) =>
        Bakery.Order((look, size, scale), size * scale, () => Bake(look, size, scale, bleed, paint, inHurry: true));

    static Baked Bake(object look, Vector2 size, float scale, float bleed, Action<SKCanvas, SKRect> paint, bool inHurry)
    {
        var baked = cache[(look, size, scale)] = new Baked(look, size, scale, bleed, paint, inHurry);
        BakedImages.Add(baked.Image!);
        return baked;
    }

    void Forget()
    {
        // Holders of this object learn from Serves that the image has gone.
        Image = null;
        cache.TryRemove((Look, size, Scale), out _);
    }
}
