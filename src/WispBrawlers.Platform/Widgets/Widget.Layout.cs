using SkiaSharp;

namespace WispBrawlers.Platform.Widgets;

public partial class Widget
{
    static readonly Vector2 Rounding = new(0.01f);

    Vector2 origin;
    Vector2 size;
    Vector2 measuredIn;
    Vector2 measured;
    bool needsMeasure = true;
    bool needsArrange = true;

    /// <summary>A fixed width; without one the widget is as wide as its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    public float MinWidth { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Weight { get; set => Change(ref field, value); }

    public Align AlignX { get; set => Change(ref field, value); }

    public Align AlignY { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>A floating widget is anchored to its parent's whole rectangle and takes no room, like a corner badge.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>The point that scale and rotation turn about, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size that the layout gave this widget.</summary>
    public Vector2 Size
    {
        get
        {
            Root?.UpdateLayout();
            return size;
        }
    }

    /// <summary>The rectangle that the widget shows in, in its canvas's pixels.</summary>
    public SKRect Bounds => Root is { } root ? BoundsIn(root) : SKRect.Empty;

    /// <summary>The middle of the widget, in the window's pixels.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Size / 2, TransformTo(null));

    /// <summary>The size as last arranged, for use while laying out or drawing.</summary>
    protected Vector2 Extent => size;

    /// <summary>Position, scale and rotation apply on top of the layout, so tweens never disturb it.</summary>
    private protected virtual Matrix3x2 ToParent
    {
        get
        {
            var place = origin + new Vector2(LocalPosition.X, LocalPosition.Y);
            if (LocalScale == Vector3.One && Squeeze == 1 && LocalEuler == Vector3.Zero)
                return Matrix3x2.CreateTranslation(place);
            // With y down, the node's turn is mirrored so that a positive angle is still anticlockwise.
            var local = LocalMatrix * Squeeze;
            var turn = new Matrix3x2(local.M11, -local.M12, -local.M21, local.M22, 0, 0);
            return Matrix3x2.CreateTranslation(-Pivot * size) * turn * Matrix3x2.CreateTranslation(place + Pivot * size);
        }
    }

    /// <summary>A control's own feedback scale, kept apart from the scale that callers tween.</summary>
    private protected float Squeeze { get; set; } = 1;

    /// <summary>The rectangle that the widget shows in, in the pixels of one of the widgets above it.</summary>
    public SKRect BoundsIn(Widget ancestor) => Painter.Map(Size, TransformTo(ancestor));

    /// <summary>Turns a point of the window into this widget's pixels.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(TransformTo(null), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The room that the widget wants, margin included, out of what is available.</summary>
    internal Vector2 Measure(Vector2 available)
    {
        // Less room than last time changes nothing while the widget still fits, which spares nested rows a second pass.
        var stillFits = Vector2.LessThanOrEqualAll(available, measuredIn) && Vector2.LessThanOrEqualAll(measured, available + Rounding);
        if (needsMeasure || (available != measuredIn && !stillFits))
        {
            var room = Vector2.Max(Vector2.Zero, available - Margin.Total);
            room = new Vector2(Width ?? Math.Min(room.X, MaxWidth), Height ?? room.Y);
            var content = Width is null || Height is null
                ? MeasureContent(Vector2.Max(Vector2.Zero, room - Padding.Total)) + Padding.Total
                : room;
            measured = new Vector2(Width ?? Math.Max(content.X, Math.Min(MinWidth, room.X)), Height ?? content.Y) + Margin.Total;
            (measuredIn, needsMeasure) = (available, false);
        }

        return measured;
    }

    /// <summary>Puts the widget into a slot of its parent. Along <paramref name="filled"/> it takes the whole slot.</summary>
    internal void Arrange(Vector2 slotOrigin, Vector2 slot, Axis? filled = null)
    {
        var wanted = Measure(slot) - Margin.Total;
        var room = Vector2.Max(Vector2.Zero, slot - Margin.Total);
        var newSize = new Vector2(
            Width ?? (AlignX == Align.Stretch || filled == Axis.Horizontal ? Math.Min(room.X, MaxWidth) : wanted.X),
            Height ?? (AlignY == Align.Stretch || filled == Axis.Vertical ? room.Y : wanted.Y));
        origin = slotOrigin + Margin.Start + (room - newSize) * new Vector2(Fraction(AlignX), Fraction(AlignY));
        if (!needsArrange && newSize == size)
            return;
        (size, needsArrange) = (newSize, false);
        ArrangeContent(Padding.Start, Vector2.Max(Vector2.Zero, size - Padding.Total));
        foreach (var child in Shown)
        {
            if (child.Floats)
                child.Arrange(Vector2.Zero, size);
        }
    }

    internal static float Fraction(Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };

    protected virtual Vector2 MeasureContent(Vector2 available)
    {
        var largest = Vector2.Zero;
        foreach (var child in Shown)
            largest = child.Floats ? largest : Vector2.Max(largest, child.Measure(available));
        return largest;
    }

    protected virtual void ArrangeContent(Vector2 start, Vector2 room)
    {
        foreach (var child in Shown)
        {
            if (!child.Floats)
                child.Arrange(start, room);
        }
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.ParentWidget)
            widget.needsMeasure = widget.needsArrange = true;
    }

    /// <summary>Sets a property that the layout depends on.</summary>
    protected bool Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;
        property = value;
        InvalidateLayout();
        return true;
    }

    Matrix3x2 TransformTo(Widget? ancestor) =>
        this == ancestor ? Matrix3x2.Identity : ToParent * (ParentWidget?.TransformTo(ancestor) ?? Matrix3x2.Identity);
}
