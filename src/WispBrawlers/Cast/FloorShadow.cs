/*
 * Draws a flat ellipse at floor height whatever the fighter's own height, sized by the node's
 * scale and faded along with the figure's alpha.
 */
using SkiaSharp;
using WispBrawlers.Cast.Inking;

namespace WispBrawlers.Cast;

/// <summary>A fighter's shadow on the floor, which shrinks and fades as the fighter rises.</summary>
public sealed class FloorShadow(SkeletonRenderer figure) : Renderer
{
    const float HalfWidth = 0.95f;
    const float Flatness = 0.14f;
    const float HalvedAtHeight = 5;

    public static readonly Color Shade = SkinPalette.Ink.WithAlpha(0.4f);

    static readonly SKPaint Paint = new() { IsAntialias = true };

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(SKCanvas canvas)
    {
        // Stays 1 at or below standing height; 5 units above it is 1 / (1 + 5 / 5) = 0.5, which
        // halves both width and opacity.
        var nearness = 1 / (1 + Math.Max(0, Position.Y - FighterSize.StandingY) / HalvedAtHeight);
        var radius = HalfWidth * nearness * Math.Abs(Node.LocalScale.X);
        Paint.Color = Shade.WithAlpha(Shade.A * nearness * figure.Alpha);
        // Taking x through the figure's offset keeps the shadow under a figure drawn beside its
        // node.
        canvas.DrawOval(Node.ToWorld(figure.Offset).X, FighterSize.FloorY, radius, radius * Flatness, Paint);
    }
}
