using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>What a widget inherits from those above it while it draws. The clip is in the window's pixels.</summary>
internal readonly record struct PaintState(Matrix3x2 Transform, float Alpha, Color Tint, SKRect Clip);

/// <summary>Draws for a widget, in its own pixels and with the alpha and tint that it inherits. No layers are used.</summary>
public sealed class Painter
{
    /// <summary>The least width of the middle of a surface that is painted to be stretched, in layout and in window pixels.</summary>
    const float StretchedMiddle = 8, StretchedPixels = 4;

    readonly SKPaint paint = new();
    SKCanvas target = null!;
    Matrix3x2 outermost;

    /// <summary>The canvas, set to the widget's pixels. Whoever draws straight to it applies <see cref="Alpha"/> themselves.</summary>
    public SKCanvas Canvas => Transformed(State.Transform);

    public float Alpha => State.Alpha;

    public Color Tint => State.Tint;

    /// <summary>Window pixels to one layout pixel.</summary>
    public float PixelScale { get; internal set; }

    internal PaintState State { get; set; }

    /// <summary>The shared paint, reset to draw shapes in a colour.</summary>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        paint.IsAntialias = true;
        paint.Color = Shade(color);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    /// <summary>A colour with the inherited tint and alpha applied.</summary>
    public Color Shade(Color color) => color * Tint * Color.White.WithAlpha(Alpha);

    public void DrawSprite(Sprite sprite, SKRect area, Color color, Blend blend = Blend.Normal, float headroom = 1) =>
        sprite.Draw(Canvas, area, Shade(color), blend, headroom);

    public void FillRect(SKRect area, Color color)
    {
        Brush(color).IsAntialias = false;
        Canvas.DrawRect(area, paint);
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    internal static SKRect Map(Vector2 size, Matrix3x2 transform)
    {
        var centre = Vector2.Transform(size / 2, transform);
        var half = (Vector2.Abs(new(transform.M11, transform.M12)) * size.X
            + Vector2.Abs(new(transform.M21, transform.M22)) * size.Y) / 2;
        return new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    internal void Begin(SKCanvas canvas, Vector2 screen)
    {
        target = canvas;
        var matrix = canvas.TotalMatrix;
        outermost = new Matrix3x2(matrix.ScaleX, matrix.SkewY, matrix.SkewX, matrix.ScaleY, matrix.TransX, matrix.TransY);
        State = new PaintState(Matrix3x2.Identity, 1, Color.White, SKRect.Create(screen.X, screen.Y));
    }

    internal void PushClip(SKRect screenArea)
    {
        target.Save();
        Transformed(Matrix3x2.Identity).ClipRect(screenArea);
    }

    internal void PopClip() => target.Restore();

    internal void DrawSurface(Surface surface, Vector2 size, ref Baked? baked, Color? color = null)
    {
        var scale = Math.Min(PixelScale, surface.MaxScale);
        var ends = surface.EndWidth(size);
        var painted = ends is { } end ? size with { X = Math.Min(size.X, StretchedWidth(size.Y, end, scale)) } : size;
        if (baked is null || !baked.Serves(painted, scale) || !surface.Equals(baked.Look))
            baked = Baked.Get(surface, painted, scale, surface.Bleed, surface.Paint);
        if (painted == size)
            DrawBaked(baked, Vector2.Zero, color ?? Color.White);
        else
            DrawStretched(baked, ends!.Value, MathF.Round((size.X - painted.X) * scale), color ?? Color.White);
    }

    /// <summary>Says whether it was drawn: in a window an image may still wait its turn to go up to the graphics card.</summary>
    internal bool DrawBaked(Baked? baked, Vector2 at, Color color)
    {
        if (baked?.Image is not { } image)
            return false;
        var (canvas, sampling) = PlaceBaked(baked, at);
        return image.Draw(canvas, SKRect.Create(image.Width, image.Height), sampling, Drawing.Tinted(Shade(color)));
    }

    /// <summary>Where a surface is painted to be stretched: both ends, some pixels between, and never narrower than high.</summary>
    static float StretchedWidth(float height, float ends, float scale) =>
        Math.Max(height, 2 * ends + Math.Max(StretchedMiddle, StretchedPixels / scale));

    /// <param name="baked">A surface painted at a short width.</param>
    /// <param name="ends">What is kept as it is at each side, in layout pixels.</param>
    /// <param name="wider">How many whole pixels the middle is stretched by, so that the far end stays as sharp as the near one.</param>
    /// <param name="color">Multiplies the surface.</param>
    void DrawStretched(Baked? baked, float ends, float wider, Color color)
    {
        if (baked?.Image?.Use() is not { } image)
            return;
        var (canvas, sampling) = PlaceBaked(baked, Vector2.Zero);
        var side = Math.Min((int)MathF.Ceiling(ends * baked.Scale) + baked.BleedPixels, (image.Width - 1) / 2);
        var middle = new SKRectI(side, 0, image.Width - side, image.Height);
        var filter = sampling.Filter == SKFilterMode.Nearest ? SKFilterMode.Nearest : SKFilterMode.Linear;
        canvas.DrawImageNinePatch(image, middle, SKRect.Create(image.Width + wider, image.Height), filter, Drawing.Tinted(Shade(color)));
    }

    /// <summary>The canvas set to a baked image's pixels, which at rest land on whole pixels: sharper, and cheaper to sample.</summary>
    (SKCanvas Canvas, SKSamplingOptions Sampling) PlaceBaked(Baked baked, Vector2 at)
    {
        var transform = Matrix3x2.CreateTranslation(new Vector2(-baked.BleedPixels)) * Matrix3x2.CreateScale(1 / baked.Scale)
            * Matrix3x2.CreateTranslation(at) * State.Transform;
        var atRest = Math.Abs(transform.M11 - 1) + Math.Abs(transform.M22 - 1) + Math.Abs(transform.M12) < 1e-4f;
        transform = atRest ? Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation)) : transform;
        return (Transformed(transform), atRest ? SKSamplingOptions.Default : Drawing.Smooth);
    }

    SKCanvas Transformed(Matrix3x2 transform)
    {
        target.SetMatrix((transform * outermost).ToSkia());
        return target;
    }
}
