namespace WispBrawlers.Platform.Widgets;

/// <summary>Children in reading order, in cells as large as the largest of them.</summary>
public class Grid(params ReadOnlySpan<Widget?> children) : Widget(children)
{
    /// <summary>Cells to a row; 0 takes as many as fit. A stretched grid with a set number shares its width among them.</summary>
    public int Columns { get; set => Change(ref field, value); }

    public float Gap { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (cell, columns) = Cells(available.X);
        var count = new Vector2(Math.Min(columns, Shown.Count), (Shown.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, count * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    protected override void ArrangeContent(Vector2 start, Vector2 room)
    {
        var (cell, columns) = Cells(room.X);
        cell.X = Columns > 0 && AlignX == Align.Stretch ? (room.X + Gap) / columns - Gap : cell.X;
        start.X += Math.Max(0, room.X + Gap - Math.Min(columns, Math.Max(Columns, Shown.Count)) * (cell.X + Gap)) / 2
            * (AlignX == Align.Stretch ? 1 : 0);
        for (var i = 0; i < Shown.Count; i++)
            Shown[i].Arrange(start + new Vector2(i % columns, i / columns) * (cell + new Vector2(Gap)), cell);
    }

    (Vector2 Cell, int Columns) Cells(float width)
    {
        var cell = base.MeasureContent(new Vector2(Columns > 0 ? (width + Gap) / Columns - Gap : width, float.PositiveInfinity));
        var fitting = (int)Math.Clamp((width + Gap + 0.5f) / Math.Max(1, cell.X + Gap), 1, Math.Max(1, Shown.Count));
        return (cell, Columns > 0 ? Columns : fitting);
    }
}
