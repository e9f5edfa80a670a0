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

    internal void Draw(SKCanvas canvas, SKImage atlas, Vector2 atlasScale, SKPaint brush)
    {
        var (corner, size) = (InAtlas * atlasScale, Size * atlasScale);
        canvas.DrawImage(atlas, SKRect.Create(corner.X, corner.Y, size.X, size.Y), bounds, Drawing.Smooth, brush);
    }

    internal void DrawRippling(SKCanvas canvas, SKShader atlas, float time, SKPaint brush)
    {
        Span<Vector2> points = stackalloc Vector2[Corners];
        Span<Vector2> texels = stackalloc Vector2[Corners];
        Ripple(time * WavesPerSecond % 1, points, texels);
        brush.Shader = atlas;
        canvas.DrawMesh(brush, points, texels, indices: Triangles);
        brush.Shader = null;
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
