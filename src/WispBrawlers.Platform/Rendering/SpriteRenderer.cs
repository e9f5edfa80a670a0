using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public const float ArtPixelsPerUnit = 100;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>In world units. When not set, the art's own size at <see cref="ArtPixelsPerUnit"/>.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the art that lies on the node, in fractions from its top left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    protected override void Draw(SKCanvas canvas)
    {
        if (Sprite is null)
            return;
        var size = Size ?? Sprite.Size / ArtPixelsPerUnit;
        canvas.Scale(FlipX ? -1 : 1, FlipY ? 1 : -1);
        Sprite.Draw(canvas, SKRect.Create(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y), Color, Blend);
    }
}
