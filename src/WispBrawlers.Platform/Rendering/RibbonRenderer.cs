using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>A band through a row of points, along which a sprite repeats.</summary>
public abstract class RibbonRenderer(Sprite sprite) : Renderer
{
    /// <summary>A sharp corner widens the band by at most this factor.</summary>
    const float MitreLimit = 1.6f;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>The colour whose <see cref="ColorRamp"/> the art takes; without one it keeps its own colours.</summary>
    public Color? Ramp { get; set; }

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>The length of one repeat of the sprite.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>Repeats of the sprite that flow toward the end each second.</summary>
    public float Flow { get; set; }

    /// <summary>A further factor on the width at one of so many points.</summary>
    protected virtual float SwellAt(int point, int count) => 1;

    protected void DrawRibbon(SKCanvas canvas, ReadOnlySpan<Vector2> points)
    {
        var widest = Math.Max(StartWidth, EndWidth);
        var length = 0f;
        for (var i = 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        if (length <= 0 || widest <= 0)
            return;

        var travelled = 0f;
        var shift = Time.Now * Flow % 1;
        var previous = default(QuadBatch.Edge);
        for (var i = 0; i < points.Length; i++)
        {
            var incoming = points[i] - points[Math.Max(i - 1, 0)];
            var outgoing = points[Math.Min(i + 1, points.Length - 1)] - points[i];
            travelled += incoming.Length();
            var width = Math.Max(0, Maths.Mix(StartWidth, EndWidth, travelled / length)) * SwellAt(i, points.Length);
            var side = Sideways(incoming, outgoing) * width / 2;
            var edge = new QuadBatch.Edge(points[i] + side, points[i] - side, travelled / TileLength - shift);
            if (i > 0)
                QuadBatch.Shared.Add(previous, edge, Color);
            previous = edge;
        }
        QuadBatch.Shared.Draw(canvas, Sprite, widest, Ramp, Blend, repeats: true);
    }

    static Vector2 Sideways(Vector2 incoming, Vector2 outgoing)
    {
        var leg = Unit(incoming == Vector2.Zero ? outgoing : incoming);
        var along = Unit(leg + Unit(outgoing));
        return new Vector2(-along.Y, along.X) / Math.Max(Vector2.Dot(along, leg), 1 / MitreLimit);
    }

    static Vector2 Unit(Vector2 vector) => new Vector3(vector, 0).UnitOrZero().XY();
}
