using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// How an image is cut into strips side by side, each a texture of its own, and drawn so that no seam shows. Each strip
/// holds a few columns of its neighbours, which smoothing reads across the seam, and shows only its own.
/// </summary>
/// <param name="width">The image's width in pixels.</param>
/// <param name="height">The image's height in pixels.</param>
/// <param name="stripBytes">About how large a strip is.</param>
readonly struct StripPlan(int width, int height, long stripBytes)
{
    /// <summary>Columns of its neighbours on each side of a strip.</summary>
    public const int Seam = 2;

    const int NarrowestStrip = 16 * Seam;

    readonly int columns = (int)Math.Ceiling((double)width / StripsFor(width, height, stripBytes));

    public int Count => (width + columns - 1) / columns;

    /// <summary>Whether the image is large enough to be cut: into three strips at least.</summary>
    public static bool Splits(int width, int height, long stripBytes) => StripsFor(width, height, stripBytes) > 2;

    /// <summary>The pixels of each strip's texture, from the left.</summary>
    public IEnumerable<SKRectI> Areas() => Enumerable.Range(0, Count).Select(Area);

    /// <summary>Draws the strips' textures, in the order of <see cref="Areas"/>, as the whole image into a rectangle.</summary>
    public void Draw(SKCanvas canvas, ReadOnlySpan<SKImage> strips, SKRect target, SKSamplingOptions sampling, SKPaint? paint)
    {
        var across = target.Width / width;
        for (var strip = 0; strip < Count; strip++)
        {
            var (own, area) = (Own(strip), Area(strip));
            // Neighbours compute their common edge alike, so that each pixel of it is drawn once.
            var left = strip == 0 ? target.Left : target.Left + own.Left * across;
            var right = strip == Count - 1 ? target.Right : target.Left + own.Right * across;
            var source = new SKRect(own.Left - area.Left, 0, own.Right - area.Left, height);
            canvas.DrawImage(strips[strip], source, new SKRect(left, target.Top, right, target.Bottom), sampling, paint);
        }
    }

    SKRectI Area(int strip)
    {
        var own = Own(strip);
        return new SKRectI(Math.Max(0, own.Left - Seam), 0, Math.Min(width, own.Right + Seam), height);
    }

    /// <summary>The columns that a strip shows.</summary>
    SKRectI Own(int strip) => new(strip * columns, 0, Math.Min(width, (strip + 1) * columns), height);

    static int StripsFor(int width, int height, long stripBytes) =>
        (int)Math.Ceiling((double)width / Math.Max(NarrowestStrip, stripBytes / (4L * Math.Max(1, height))));
}
