using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>What one skin paints around a pivot at (0, 0). Flame and cloth ripple: a wave runs from the pivot to the far end.</summary>
public sealed class PartPicture(SKRect bounds, Action<SKCanvas> paint)
{
    const int Cells = 6;
    const int Corners = (Cells + 1) * (Cells + 1);
    const float WavesAlong = 0.9f;
    const float Stretch = 0.35f;

    static readonly ushort[] Triangles =
    [
        .. from row in Enumerable.Range(0, Cells)
           from column in Enumerable.Range(0, Cells)
           from corner in new[] { 0, 1, Cells + 1, 1, Cells + 2, Cells + 1 }
           select (ushort)(row * (Cells + 1) + column + corner),
    ];

    const int QuadCorners = 4;

    static readonly ushort[] QuadTriangles = [0, 1, 2, 1, 3, 2];

    /// <summary>What it covers around its pivot.</summary>
    public SKRect Bounds => bounds;

    public Vector2 Size { get; } = new(bounds.Width, bounds.Height);

    /// <summary>How far the far end ripples to each side.</summary>
    public float Wave { get; init; }

    public float WavesPerSecond { get; init; } = 1;

    /// <summary>From the pivot towards the middle of the picture.</summary>
    internal Vector2 Direction { get; } = new Vector3(bounds.MidX, bounds.MidY, 0).UnitOrZero().XY();

    /// <summary>Its top left corner in the skin's atlas.</summary>
    internal Vector2 InAtlas { get; set; }

    /// <summary>Adds it to a skin's mesh, placed by a matrix: a quad, or a grid that ripples.</summary>
    internal void AddTo(SkinMesh mesh, Matrix3x2 placement, float time)
    {
        if (Wave == 0)
        {
            var points = mesh.Add(QuadCorners, QuadTriangles, out var texels);
            for (var i = 0; i < QuadCorners; i++)
            {
                var inArt = new Vector2(i & 1, i >> 1) * Size;
                points[i] = Vector2.Transform(new Vector2(bounds.Left, bounds.Top) + inArt, placement);
                texels[i] = InAtlas + inArt;
            }
        }
        else
        {
            var points = mesh.Add(Corners, Triangles, out var texels);
            Ripple(time * WavesPerSecond % 1, points, texels);
            foreach (ref var point in points)
                point = Vector2.Transform(point, placement);
        }
    }

    /// <summary>Paints it as vectors around its pivot.</summary>
    public void Paint(SKCanvas canvas)
    {
        // A layer of its own, because the painter expects a clear surface.
        canvas.SaveLayer(bounds, null);
        paint(canvas);
        canvas.Restore();
    }

    internal void PaintInAtlas(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(InAtlas.X - bounds.Left, InAtlas.Y - bounds.Top);
        canvas.ClipRect(bounds);
        paint(canvas);
        canvas.Restore();
    }

    void Ripple(float phase, Span<Vector2> points, Span<Vector2> texels)
    {
        var corner = new Vector2(bounds.Left, bounds.Top);
        var length = Vector2.Max(Vector2.Abs(corner), Vector2.Abs(corner + Size)).Length();
        var across = new Vector2(-Direction.Y, Direction.X);
        for (var i = 0; i < points.Length; i++)
        {
            var inArt = new Vector2(i % (Cells + 1), i / (Cells + 1)) / Cells * Size;
            var point = corner + inArt;
            var along = point.Length() / length;
            var turn = MathF.Tau * (phase - along * WavesAlong);
            var lick = MathF.Sin(2 * turn + MathF.Tau * Vector2.Dot(point, across) / length);
            points[i] = point + (across * MathF.Sin(turn) + Direction * Stretch * lick) * Wave * along;
            texels[i] = InAtlas + inArt;
        }
    }
}
