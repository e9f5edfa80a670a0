using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

/// <summary>A sprite, a surface or a plain colour, which may be only partly filled.</summary>
public class Image(Sprite? sprite = null) : Widget, IFillable
{
    Color color = Color.White;
    Baked? bakedFace;

    /// <summary>An image of one colour.</summary>
    public Image(Color color) : this() => (Color, IsSolid) = (color, true);

    /// <summary>An image that shows a surface at whatever size it has.</summary>
    public Image(Surface face) : this() => Face = face;

    /// <summary>Fitted into the widget with its proportions kept. Without a size of its own the widget takes the sprite's.</summary>
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public Surface? Face { get; set; }

    /// <summary>Multiplies the picture. Its opacity is the widget's <see cref="Widget.Alpha"/>.</summary>
    public Color Color
    {
        get => color.WithAlpha(Alpha);
        set => (color, Alpha) = (value.WithAlpha(1), value.A);
    }

    public Blend Blend { get; set; }

    /// <summary>
    /// How much larger than now the sprite may be shown, as a cell that is picked out grows. It is baked at that size from
    /// the start, so that growing needs no second picture.
    /// </summary>
    public float Headroom { get; set; } = 1;

    /// <summary>Fills the whole widget with the sprite, cutting off what sticks out, instead of fitting it inside.</summary>
    public bool Crops { get; set; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Leans the edge of a horizontal fill: pixels to the right for each pixel up.</summary>
    public float FillSlant { get; set; }

    bool IsSolid { get; }

    bool IsRadial => FillMode is FillMode.Clockwise or FillMode.Anticlockwise;

    protected override Vector2 MeasureContent(Vector2 available)
    {
        if (Sprite is null)
            return base.MeasureContent(available);
        var fit = Math.Min(available.X / Sprite.Size.X, available.Y / Sprite.Size.Y);
        return Sprite.Size * (Width is null && Height is null ? Math.Min(fit, 1) : fit);
    }

    protected override void Draw(Painter painter)
    {
        if (Fill <= 0)
            return;

        // A wedge is cut by straight edges alone, so a wide one takes two goes. Cutting by a path would cost a stencil pass.
        var isWide = IsRadial && Fill is > 0.5f and < 1;
        if (isWide)
            DrawPart(painter, 0, 0.5f);
        DrawPart(painter, isWide ? 0.5f : 0, Fill);
    }

    void DrawPart(Painter painter, float from, float to)
    {
        var canvas = painter.Canvas;
        var depth = canvas.Save();
        if (to < 1 && IsRadial)
            ClipToWedge(canvas, from, to);
        else if (to < 1)
            ClipToFill(canvas);
        var area = SKRect.Create(Extent.X, Extent.Y);
        if (Sprite is not null)
        {
            var ratio = Extent / Sprite.Size;
            var shown = Sprite.Size * (Crops ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
            if (Crops)
                painter.Canvas.ClipRect(area);
            painter.DrawSprite(Sprite, SKRect.Inflate(area, (shown.X - Extent.X) / 2, (shown.Y - Extent.Y) / 2), color, Blend, Headroom);
        }
        else if (Face is not null)
        {
            painter.DrawSurface(Face, Extent, ref bakedFace, color);
        }
        else if (IsSolid)
        {
            painter.FillRect(area, color);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>Between two shares of a turn from the top: the first is 0 or a half, the second at most a half more.</summary>
    void ClipToWedge(SKCanvas canvas, float from, float to)
    {
        var rightHalf = new SKRect(0, -1, 1, 1);
        canvas.Translate(Extent.X / 2, Extent.Y / 2);
        canvas.Scale(FillMode == FillMode.Clockwise ? Extent.X : -Extent.X, Extent.Y);
        canvas.ClipRect(from == 0 ? rightHalf : new SKRect(-1, -1, 0, 1));
        canvas.RotateDegrees(360 * to - 180);
        canvas.ClipRect(rightHalf, antialias: true);
    }

    void ClipToFill(SKCanvas canvas)
    {
        var (width, height) = (Extent.X, Extent.Y);
        var lean = Math.Abs(FillSlant) * height;
        var across = lean / 2 + (width - lean) * Fill;
        canvas.Translate(FillSlant * height / 2, 0);
        canvas.Skew(-FillSlant, 0);
        canvas.ClipRect(FillMode switch
        {
            FillMode.FromLeft => new SKRect(-lean, -height, across, 2 * height),
            FillMode.FromRight => new SKRect(width - across, -height, width + lean, 2 * height),
            FillMode.FromTop => new SKRect(0, 0, width, height * Fill),
            _ => new SKRect(0, height * (1 - Fill), width, height),
        }, antialias: FillSlant != 0);
    }
}
