namespace WispBrawlers.Platform.Widgets;

/// <summary>
/// Lays its children out one after another. Those with a weight share what is left; when room is short, texts give way.
/// </summary>
public abstract class Flow(Axis axis, ReadOnlySpan<Widget?> children) : Widget(children)
{
    readonly int main = (int)axis;
    readonly int cross = 1 - (int)axis;
    float[] lengths = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when they leave room over. Stretch spreads them out.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var total = Vector2.Zero;
        total[main] = Share(available, fill: false, out _);
        var children = Shown;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Floats)
                total[cross] = Math.Max(total[cross], children[i].Measure(available.WithElement(main, lengths[i]))[cross]);
        }

        return total;
    }

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        var spare = room[main] - Share(room, fill: true, out var count);
        var spreads = Justify == Align.Stretch && count > 1;
        start[main] += spreads ? 0 : spare * Fraction(Justify);
        var children = Shown;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Floats)
            {
                children[i].Arrange(start, room.WithElement(main, lengths[i]), axis);
                start[main] += lengths[i] + Gap + (spreads ? spare / (count - 1) : 0);
            }
        }
    }

    /// <summary>Works out each child's length and returns their sum, gaps included.</summary>
    float Share(Vector2 room, bool fill, out int count)
    {
        var children = Shown;
        lengths = lengths.Length < children.Count ? new float[children.Count] : lengths;
        float rigid = 0, widestShare = 0, weights = 0;
        count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            lengths[i] = child.Floats ? 0 : child.Measure(room)[main];
            if (!child.Floats)
            {
                rigid += (count++ > 0 ? Gap : 0) + (child.Weight > 0 ? 0 : lengths[i]);
                widestShare = Math.Max(widestShare, child.Weight > 0 ? lengths[i] / child.Weight : 0);
                weights += child.Weight;
            }
        }

        if (rigid > room[main])
            rigid -= Shrink(room, rigid - room[main]);
        var left = Math.Max(0, room[main] - rigid);
        var bounded = float.IsFinite(left);
        for (var i = 0; i < children.Count && bounded; i++)
            lengths[i] = children[i].Weight > 0 ? left * children[i].Weight / weights : lengths[i];
        return rigid + (fill && weights > 0 ? left : Math.Min(left, widestShare * weights));
    }

    /// <summary>Takes the excess from the children that can give, the longest first, and returns how much they gave.</summary>
    float Shrink(Vector2 room, float excess)
    {
        var children = Shown;
        var given = 0f;
        for (var ceiling = float.PositiveInfinity; excess - given > 0.5f;)
        {
            // Trimming the longest children down to a common length spares the short ones, which have least to give.
            float longest = 0, next = 0;
            var ties = 0;
            for (var i = 0; i < children.Count; i++)
            {
                var length = children[i].Weight > 0 || lengths[i] > ceiling ? 0 : lengths[i];
                (longest, next, ties) = length > longest ? (length, longest, 1)
                    : length == longest ? (longest, next, ties + 1) : (longest, Math.Max(next, length), ties);
            }

            if (longest <= 0)
                break;
            ceiling = Math.Max(next, longest - (excess - given) / ties);
            for (var i = 0; i < children.Count; i++)
            {
                if (lengths[i] == longest && children[i].Weight == 0)
                {
                    lengths[i] = Math.Max(ceiling, children[i].Measure(room.WithElement(main, ceiling))[main]);
                    given += longest - lengths[i];
                }
            }
        }

        return given;
    }
}

/// <summary>Children side by side.</summary>
public class Row(params ReadOnlySpan<Widget?> children) : Flow(Axis.Horizontal, children);

/// <summary>Children from top to bottom.</summary>
public class Column(params ReadOnlySpan<Widget?> children) : Flow(Axis.Vertical, children);
