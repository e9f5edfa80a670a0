using SkiaSharp;

namespace WispBrawlers.Battle.Arenas;

/// <summary>A living arena as the background of a screen, seen from close by. It covers its parent.</summary>
public sealed class ArenaView : Widget
{
    const float EyeHeight = -3.1f;
    const float Zoom = 1.45f;

    /// <summary>The camera drifts from side to side, which shows the scenery's depth.</summary>
    const float SwayUnits = 0.12f, SwayRate = 0.3f;

    /// <summary>The share of the picture's height that lies below a figure on the floor.</summary>
    const float BelowFigures = 0.15f;

    public ArenaView(Arena arena)
    {
        Arena = arena;
        this.Covering().Clipped();
    }

    public Arena Arena
    {
        get;
        set => (field = value).Prepare();
    }

    /// <summary>Stands a figure on the floor of a view that covers the same parent, whatever its size.</summary>
    /// <param name="figure">What stands there.</param>
    /// <param name="x">Pixels to the right of the middle.</param>
    /// <param name="height">Its share of the picture's height.</param>
    /// <param name="lift">The share of the picture's height by which it stands farther back; negative is nearer.</param>
    public static Widget Stand(Widget figure, float x, float height, float lift = 0) => new Column(
        new Widget().Grow(1 - height - lift - BelowFigures),
        figure.Wide().Grow(height),
        new Widget().Grow(BelowFigures + lift)).Sized(420).At(Anchor.Center, x).Tall();

    protected override void Draw(Painter painter)
    {
        painter.FillRect(SKRect.Create(Extent.X, Extent.Y), Palette.Ground);
        var canvas = painter.Canvas;
        canvas.Translate(Extent.X / 2, Extent.Y / 2);
        canvas.Scale(Zoom * Extent.Y / HomeView.Size.Y);
        canvas.Translate(0, -HomeView.Size.Y / 2);
        Arena.Paint(canvas, new ArenaShot(new Vector2(SwayUnits * MathF.Sin(Time.RealNow * SwayRate), EyeHeight), Time.RealNow));
    }
}
