using SkiaSharp;

namespace WispBrawlers.Battle.Cameras;

/// <summary>A picture that scrolls endlessly within its rectangle.</summary>
public sealed class ScrollBackground(Sprite picture, Vector2 size) : Renderer
{
    /// <summary>Widths a second.</summary>
    public float scrollSpeed = 0.5f;

    /// <summary>How far it has scrolled, in widths.</summary>
    public float Offset => Time.Now * scrollSpeed;

    protected override void Draw(SKCanvas canvas)
    {
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        canvas.Scale(1, -1);
        canvas.ClipRect(area);
        area.Offset((MathF.Floor(Offset) - Offset) * size.X, 0);
        picture.Draw(canvas, area, Color, Blend);
        area.Offset(size.X, 0);
        picture.Draw(canvas, area, Color, Blend);
    }
}
