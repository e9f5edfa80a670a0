using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Vector art that is baked to an image when first shown, at about the size shown. Art pixels run y down from the top left.</summary>
/// <param name="size">The art's own size.</param>
/// <param name="paint">Draws the art within that size. It may be called on a worker thread.</param>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint)
{
    /// <summary>Baked scales are a quarter of an octave apart.</summary>
    const int LevelsPerOctave = 4;

    const int MaxSide = 4096;

    readonly Lock baking = new();
    readonly List<Version> baked = [];
    bool requested;

    public string Name { get; init; } = "";

    public Vector2 Size => size;

    /// <summary>The largest scale worth baking. Lower it for art that is big and soft, such as a sky or a glow.</summary>
    public float MaxScale { get; set; } = 8;

    /// <summary>In a window, show nothing until a worker has baked it, rather than hold up a frame. For long lists.</summary>
    public bool MayAppearLate { get; set; }

    /// <summary>For round art, the radii between which it lies, as shares of half its side. Particles then fill no pixel outside them.</summary>
    public Between? Radii { get; set; }

    static bool InBackground => Engine.IsRunning && Engine.Current.Services.BakesInBackground;

    /// <summary>Draws the art as vectors, for composing it into another sprite.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    public void Draw(SKCanvas canvas, SKRect target) => Draw(canvas, target, Color.White);

    /// <param name="canvas">Where to draw.</param>
    /// <param name="target">The art's rectangle.</param>
    /// <param name="tint">Multiplies the art.</param>
    /// <param name="blend">How it is laid over what is below.</param>
    /// <param name="headroom">Has it baked for so many times the size shown, when it is about to be shown larger.</param>
    public void Draw(SKCanvas canvas, SKRect target, Color tint, Blend blend = Blend.Normal, float headroom = 1)
    {
        if (tint.A <= 0 || canvas.QuickReject(target))
            return;
        var m = canvas.TotalMatrix;
        var across = float.Hypot(m.ScaleX, m.SkewY) * Math.Abs(target.Width) / size.X;
        var down = float.Hypot(m.SkewX, m.ScaleY) * Math.Abs(target.Height) / size.Y;
        DrawAt(Math.Max(across, down) * headroom, canvas, target, Drawing.Tinted(tint, blend));
    }

    /// <summary>
    /// Draws the image of <see cref="ImageAt"/> into a rectangle; a large one in strips. Says whether it did: in a window,
    /// the image may still be baked, or wait its turn to go up to the graphics card.
    /// </summary>
    /// <param name="scale">Screen pixels per art pixel.</param>
    public bool DrawAt(float scale, SKCanvas canvas, SKRect target, SKPaint paint) =>
        BakedAt(scale)?.Image.Draw(canvas, target, Drawing.Smooth, paint) == true;

    /// <summary>
    /// An image of the whole art, good for showing at so many screen pixels per art pixel. Ask again each frame:
    /// a sharper one may have been baked, and one that is not asked for is let go. Art that is drawn whole into a rectangle
    /// is drawn with <see cref="DrawAt"/> instead.
    /// </summary>
    public SKImage? ImageAt(float scale) => BakedAt(scale)?.Image.Use();

    /// <summary>Like <see cref="ImageAt"/>, as a shader in art pixels, for drawing the art on a mesh.</summary>
    /// <param name="scale">Screen pixels per art pixel.</param>
    /// <param name="repeats">The art repeats sideways.</param>
    public SKShader? ShaderAt(float scale, bool repeats = false) => BakedAt(scale)?.Image.UseAsShader(size, repeats);

    /// <summary>Whether it can be shown without holding up a frame; if not, a worker starts on it.</summary>
    public bool IsReady(float scale)
    {
        Prepare(scale);
        return !InBackground || Nearest(LevelOf(scale)) is not null;
    }

    /// <summary>Bakes now, with the help of other cores: for a scene's preload.</summary>
    public void Bake(float scale) => Bake(LevelOf(scale), inHurry: true);

    /// <summary>In a window, has a worker bake the art before it is needed.</summary>
    public void Prepare(float scale)
    {
        if (!InBackground)
            return;
        var level = LevelOf(scale);
        var nearest = Nearest(level);
        nearest?.Image.Touch();
        if (!Serves(nearest, level))
            Request(level);
    }

    public override string ToString() => Name;

    Version? BakedAt(float scale)
    {
        var level = LevelOf(scale);
        var nearest = Nearest(level);
        if (Serves(nearest, level))
            return nearest;
        if (InBackground && (nearest is not null || MayAppearLate))
        {
            Request(level);
            if (nearest is null)
                Bakery.GoWithout();
        }
        else if (Bakery.TakesOrders)
            Order(level);
        else
            return Bake(level, inHurry: false);
        return nearest;
    }

    /// <summary>Shrinking an image to half its size still looks right; stretching it does not.</summary>
    static bool Serves(Version? image, int level) => image is not null && image.Level >= level && image.Level <= level + LevelsPerOctave;

    int LevelOf(float scale)
    {
        var longest = Math.Max(size.X, size.Y);
        var useful = Math.Min(float.IsNaN(scale) ? 1 : Math.Max(scale, 16 / longest), Math.Min(MaxScale, MaxSide / longest));
        return (int)MathF.Ceiling(MathF.Log2(useful) * LevelsPerOctave - 0.05f);
    }

    Vector2 PixelsAt(int level) => Vector2.Max(Vector2.One, Vector2.Round(size * MathF.Pow(2, (float)level / LevelsPerOctave)));

    /// <summary>The smallest image at or above the level, else the largest below it.</summary>
    Version? Nearest(int level)
    {
        lock (baked)
        {
            foreach (var image in baked)
            {
                if (image.Level >= level)
                    return image;
            }
            return baked.Count > 0 ? baked[^1] : null;
        }
    }

    void Request(int level)
    {
        if (Interlocked.Exchange(ref requested, true))
            return;
        BakeOnWorker(Engine.Current, level);
    }

    void BakeOnWorker(Engine engine, int level) => Bakery.Later(engine, () =>
    {
        Bake(level, inHurry: false);
        requested = false;
    });

    void Order(int level) => Bakery.Order(this, PixelsAt(level), () => Bake(level, inHurry: true));

    Version Bake(int level, bool inHurry)
    {
        lock (baking)
        {
            if (Nearest(level) is { } ready && Serves(ready, level))
            {
                ready.Image.Touch();
                return ready;
            }
            var pixels = PixelsAt(level);
            var painted = Bakery.Paint(pixels, canvas =>
            {
                canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
                paint(canvas);
            }, inHurry);
            var version = new Version(level, new BakedImage(painted, Drop));
            lock (baked)
                baked.Insert(baked.Count(other => other.Level < level), version);
            BakedImages.Add(version.Image);
            return version;
        }
    }

    void Drop(BakedImage image)
    {
        lock (baked)
            baked.RemoveAll(version => version.Image == image);
    }

    sealed record Version(int Level, BakedImage Image);
}
