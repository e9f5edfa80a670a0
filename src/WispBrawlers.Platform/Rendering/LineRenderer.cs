using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>A band between two points: a beam, a rope or, with <see cref="Jaggedness"/>, lightning.</summary>
public sealed class LineRenderer(Sprite sprite) : RibbonRenderer(sprite)
{
    const int MaxKinks = 48;
    const float KinkSpacing = 0.55f;
    const float FlickersPerSecond = 20;

    readonly Vector2[] points = new Vector2[MaxKinks + 2];
    float kinkedAt = -1;
    int kinkSeed;

    /// <summary>Point 0, where the band is <see cref="RibbonRenderer.StartWidth"/> wide.</summary>
    public Vector3 From { get; set; }

    /// <summary>Point 1.</summary>
    public Vector3 To { get; set; }

    /// <summary>The points are in the world rather than in the node's own space.</summary>
    public bool InWorld { get; set; }

    /// <summary>How far the band strays to either side of the straight line.</summary>
    public float Jaggedness { get; set; }

    /// <summary>Reads the end's width and sets both.</summary>
    public float Width
    {
        get => EndWidth;
        set => StartWidth = EndWidth = value;
    }

    protected override bool DrawsInWorldSpace => InWorld;

    protected override void Draw(SKCanvas canvas)
    {
        var span = (To - From).XY();
        var kinks = Jaggedness > 0 ? Math.Min(MaxKinks, (int)(span.Length() / KinkSpacing)) : 0;
        var flicker = MathF.Floor(Time.Now * FlickersPerSecond);
        if (kinks > 0 && flicker != kinkedAt)
            (kinkedAt, kinkSeed) = (flicker, Rng.Cosmetic.Range(0, 1000));

        points[0] = From.XY();
        for (var i = 1; i <= kinks; i++)
        {
            var stray = Vector2.Normalize(new Vector2(-span.Y, span.X)) * Jaggedness * Noise(i);
            points[i] = From.XY() + span * (i + Noise(-i) * 0.3f) / (kinks + 1) + stray;
        }
        points[kinks + 1] = To.XY();
        DrawRibbon(canvas, points.AsSpan(0, kinks + 2));
    }

    /// <summary>A jagged line is pointed at its ends, and thick and thin by turns.</summary>
    protected override float SwellAt(int point, int count)
    {
        if (count == 2)
            return 1;
        return point == 0 || point == count - 1 ? 0.15f : 1 + (point % 2 == 0 ? 0.45f : -0.45f) * Math.Abs(Noise(point + count));
    }

    /// <summary>From -1 to 1, and the same until the next flicker, so that a paused bolt stands still.</summary>
    float Noise(int kink) => MathF.Sin(kinkSeed + kink * (kink + kinkSeed) * 1.7f);
}
