/*
 * Shows a stretch of longer content by shifting the content along one axis; Offset is that
 * position negated. Layout sets the two lengths that the scroll range and the thumb are worked out
 * from. Pointer moves shift the content at once, while Step measures the speed of a drag, or else
 * plays a timed glide, or else coasts on Velocity until friction or an end stops it.
 */
namespace WispBrawlers.Platform.Widgets;

/// <summary>A window onto content that is longer than it. It follows a drag or the wheel, glides on, and shows a scroll bar.</summary>
public class ScrollList : Interactive
{
    const float Friction = 4.5f;
    const float WheelStep = 110;
    /// <summary>
    /// Friction only ever takes a share of the speed, so below this many pixels a second it is set
    /// to 0.
    /// </summary>
    const float RestSpeed = 4;
    const float BarLane = 14;
    const float BarThickness = 6;
    const float ShortestThumb = 36;

    readonly int main;
    float length;
    float contentLength;
    float lastPoint;
    float lastPosition;
    bool dragsBar;
    (float From, float To, float Elapsed, float Duration)? glide;

    public ScrollList(Axis axis, Widget content) : base(content)
    {
        (Axis, Content, main) = (axis, content, (int)axis);
        Clips = true;
    }

    public Axis Axis { get; }

    public Widget Content { get; }

    /// <summary>How far the list is scrolled from its start, in pixels.</summary>
    public float Offset
    {
        get => -Content.LocalPosition[main];
        set => Content.LocalPosition = Content.LocalPosition.WithElement(main, -value);
    }

    public float MaxOffset
    {
        // Brings the layout up to date first, because Range uses the lengths of the last
        // arrangement.
        get
        {
            Root?.UpdateLayout();
            return Range;
        }
    }

    /// <summary>Pixels a second, positive toward the end. It is 0 during <see cref="ScrollTo(float, float)"/>.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>The colour of the scroll bar; transparent for none.</summary>
    public Color BarColor { get; set; } = Color.White;

    float Range => Math.Max(0, contentLength - length);

    /// <summary>
    /// The same share of the track as the window is of the content: 400 over 1600 gives 100.
    /// Callers check first that Range is above 0.
    /// </summary>
    float ThumbLength => Math.Max(ShortestThumb, length * length / contentLength);

    public void ScrollTo(float offset, float seconds = 0)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        Velocity = 0;
        glide = seconds > 0 ? (Offset, offset, 0, seconds) : null;
        Offset = seconds > 0 ? Offset : offset;
    }

    /// <summary>Brings a widget of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Widget item, float seconds = 0) => ScrollTo(Offset + DistanceFromCenter(item), seconds);

    /// <summary>How far a widget of the content lies past the middle of the list.</summary>
    public float DistanceFromCenter(Widget item)
    {
        var area = item.BoundsIn(this);
        return (Axis == Axis.Horizontal ? area.MidX : area.MidY) - Extent[main] / 2;
    }

    internal void Wheel(float notches)
    {
        glide = null;
        // Speed that decays at the rate Friction covers speed / Friction in all, so a notch adds
        // 495 pixels a second and travels about 110. Positive notches go toward the start.
        Velocity -= notches * WheelStep * Friction;
    }

    protected internal override void OnPointerDown(Vector2 point)
    {
        var local = FromScreen(point);
        dragsBar = BarColor.A > 0 && Range > 0 && local[1 - main] > Extent[1 - main] - BarLane;
        (IsDragging, glide, Velocity, lastPoint, lastPosition) = (true, null, 0, local[main], Offset);
    }

    protected internal override void OnPointerMove(Vector2 point)
    {
        var along = FromScreen(point)[main];
        // Content follows the finger, so Offset runs against it. The thumb has less way to go than
        // the content: with 400 over 1600 it moves 300 for a range of 1200, so each pixel counts
        // as 4.
        var gearing = dragsBar ? Range / Math.Max(1, length - ThumbLength) : -1;
        Offset = Math.Clamp(Offset + (along - lastPoint) * gearing, 0, Range);
        lastPoint = along;
    }

    protected internal override void OnPointerUp(bool inside)
    {
        IsDragging = false;
        // Content let go of coasts on at the drag's speed; the bar stops dead.
        Velocity = dragsBar ? 0 : Velocity;
    }

    protected override void Step(float seconds)
    {
        if (IsDragging)
        {
            // Blends in 40% of the latest speed each step, which evens out jerks and lets the
            // speed fade while the finger rests.
            Velocity = float.Lerp(Velocity, (Offset - lastPosition) / seconds, 0.4f);
            lastPosition = Offset;
        }
        else if (glide is var (from, to, elapsed, duration))
        {
            var rest = Math.Max(0, 1 - (elapsed + seconds) / duration);
            // Squaring slows the glide toward its end: at half the time a quarter of the way is
            // left.
            Offset = float.Lerp(to, from, rest * rest);
            glide = rest > 0 ? (from, to, elapsed + seconds, duration) : null;
        }
        else if (Velocity != 0)
        {
            var wanted = Offset + Velocity * seconds;
            Offset = Math.Clamp(wanted, 0, Range);
            // Being clamped means an end was reached, so the speed is dropped there.
            Velocity = Offset != wanted || Math.Abs(Velocity) < RestSpeed ? 0 : Velocity * (1 - Friction * seconds);
        }
    }

    protected override Vector2 MeasureContent(Vector2 available) =>
        Vector2.Min(available, Content.Measure(available.WithElement(main, float.PositiveInfinity)));

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        length = room[main];
        contentLength = Content.Measure(room.WithElement(main, float.PositiveInfinity))[main];
        Content.Arrange(start, room.WithElement(main, contentLength));
        // Follows the new lengths, so that content that has shrunk isn't left scrolled past its
        // end: from 1600 to 1000 in a window of 400, 1200 becomes 600.
        Offset = Math.Clamp(Offset, 0, Range);
    }

    protected override void DrawOver(Painter painter)
    {
        if (Range >= 1 && BarColor.A > 0)
        {
            DrawBar(painter, 0, length, BarColor.WithAlpha(0.16f));
            DrawBar(painter, Offset / Range * (length - ThumbLength), ThumbLength, BarColor);
        }
    }

    void DrawBar(Painter painter, float from, float span, Color color)
    {
        // Across the axis the bar ends 2 pixels short of the far edge; along it, it starts after
        // the padding.
        var corner = (Extent - new Vector2(BarThickness + 2)).WithElement(main, Padding.Start[main] + from);
        var extent = new Vector2(BarThickness).WithElement(main, span);
        painter.Canvas.DrawRoundRect(corner.X, corner.Y, extent.X, extent.Y, BarThickness / 2, BarThickness / 2, painter.Brush(color));
    }
}
