using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>A look for a rectangle. It is painted once for each size and kept as an image, so it may be as rich as it likes.</summary>
public abstract record Surface
{
    /// <summary>How far the paint reaches outside the rectangle, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>The largest scale worth baking. Lower it for a surface that is big and soft.</summary>
    public virtual float MaxScale => float.PositiveInfinity;

    /// <summary>
    /// For a surface that looks the same all along its middle at this size, how far from each side it does not. It is
    /// then painted once at a short width, though never narrower than high, and stretched to every other, as the plate of
    /// a text must be. Null if it is not.
    /// </summary>
    public virtual float? EndWidth(Vector2 size) => null;

    public abstract void Paint(SKCanvas canvas, SKRect area);
}
