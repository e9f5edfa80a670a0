using SkiaSharp;

namespace Workshop.Gallery;

/// <summary>Draws a hero in a pose, for the pictures of the cast.</summary>
static class FigureSketch
{
    /// <summary>In art pixels: the room that a figure takes, and how far below its top the origin is.</summary>
    public const float Width = 380;
    public const float Height = 385;
    const float OriginY = 255;

    public static readonly Color Sky = Color.Hex("#4d4478");

    /// <summary>Draws in the cell at a column and a row of a grid whose cells are <paramref name="scale"/> times a figure's room.</summary>
    public static void Figure(
        this SKCanvas canvas, int heroId, Vector2 cell, float scale, string clip = FighterClips.Idle, float time = 0, Color? tint = null)
    {
        var skeleton = HeroModel.Of(heroId).NewSkeleton();
        skeleton.Play(clip);
        skeleton.Advance(time);
        canvas.Save();
        canvas.Scale(scale);
        canvas.Translate((cell.X + 0.5f) * Width, cell.Y * Height + OriginY);
        using var floor = new SKPaint { Color = Color.Black.WithAlpha(0.25f), IsAntialias = true };
        canvas.DrawOval(0, FighterSize.OriginToSole * SpriteRenderer.ArtPixelsPerUnit, 100, 9, floor);
        skeleton.Draw(canvas, tint ?? Color.White);
        canvas.Restore();
    }

    public static Shot Sheet(string name, float columns, float rows, float scale, Action<SKCanvas> paint) =>
        Shot.Painted(name, (int)(columns * Width * scale), (int)(rows * Height * scale), canvas =>
        {
            canvas.Clear(Sky);
            paint(canvas);
        });
}
