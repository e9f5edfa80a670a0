using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>A band along the way that the node has just come, from <see cref="RibbonRenderer.StartWidth"/> at the node.</summary>
public sealed class TrailRenderer(Sprite sprite) : RibbonRenderer(sprite)
{
    const int MaxPoints = 48;
    const float ShortestLeg = 0.02f;

    readonly Vector2[] points = new Vector2[MaxPoints];
    readonly float[] times = new float[MaxPoints];
    int count;

    /// <summary>For how many seconds a place stays part of the trail.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>In the world, newest first.</summary>
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, count);

    protected override bool DrawsInWorldSpace => true;

    public void Clear() => count = 0;

    protected override void OnDisable() => Clear();

    protected internal override void LateUpdate()
    {
        while (count > 0 && Time.Now - times[count - 1] > Duration)
            count--;
        var here = Position.XY();
        if (count > 0 && Vector2.Distance(points[0], here) < ShortestLeg)
            return;
        count = Math.Min(count + 1, MaxPoints);
        Array.Copy(points, 0, points, 1, count - 1);
        Array.Copy(times, 0, times, 1, count - 1);
        (points[0], times[0]) = (here, Time.Now);
    }

    protected override void Draw(SKCanvas canvas) => DrawRibbon(canvas, Points);
}
