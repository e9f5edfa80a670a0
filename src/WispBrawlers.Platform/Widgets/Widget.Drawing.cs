using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

public partial class Widget
{
    /// <summary>How far a widget's decoration may reach outside it before culling cuts it off.</summary>
    const float CullMargin = 48;

    Baked? bakedSurface;

    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this widget and all beneath it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>What is painted behind the content; baked once for each size.</summary>
    public Surface? Background { get; set; }

    /// <summary>Cuts off whatever reaches outside this widget.</summary>
    public bool Clips { get; set; }

    /// <summary>Promises that this child of a canvas paints the whole window, so that nothing behind it need be drawn.</summary>
    public bool IsOpaque { get; set; }

    internal bool HidesAllBehind => IsOpaque && Alpha >= 1;

    private protected virtual Surface? ShownSurface => Background;

    private protected virtual Color ShownTint => Tint;

    internal void DrawTree(Painter painter)
    {
        var outer = painter.State;
        var transform = ToParent * outer.Transform;
        var area = Painter.Map(size, transform);
        var margin = CullMargin * painter.PixelScale;
        if (Alpha <= 0 || transform.GetDeterminant() == 0 || !SKRect.Inflate(area, margin, margin).IntersectsWith(outer.Clip))
            return;
        var clip = Clips ? SKRect.Intersect(area, outer.Clip) : outer.Clip;
        var state = new PaintState(transform, outer.Alpha * Math.Min(Alpha, 1), outer.Tint * ShownTint, clip);
        painter.State = state;
        if (ShownSurface is { } surface)
            painter.DrawSurface(surface, size, ref bakedSurface);
        if (Clips)
            painter.PushClip(clip);
        Draw(painter);
        var children = Shown;
        for (var i = FirstDrawnChild(); i < children.Count; i++)
            children[i].DrawTree(painter);
        DrawOver(painter);
        if (Clips)
            painter.PopClip();
        painter.State = outer;
    }

    /// <summary>Draws the widget's own content, with (0, 0) at its top left corner.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Draws in front of the children.</summary>
    protected virtual void DrawOver(Painter painter)
    {
    }

    private protected virtual int FirstDrawnChild() => 0;
}
