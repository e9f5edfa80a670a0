using SkiaSharp;

namespace WispBrawlers.Cast.Inking;

/// <summary>Turns centre lines into the areas that a brush would cover.</summary>
static class Strokes
{
    const float SampleLength = 2;

    /// <summary>A pen line, which swells in the middle.</summary>
    public static SKPath Pen(SKPath line, float width) => Outline(line, t => width * (0.35f + 0.85f * float.SinPi(t)));

    /// <summary>A horn or a tail, which narrows towards its tip.</summary>
    public static SKPath Tapered(SKPath line, float root, float tip) => Outline(line, t => Maths.Mix(root, tip, t * (0.4f + 0.6f * t)));

    /// <summary>A rod or a ring of one width.</summary>
    public static SKPath Even(SKPath line, float width)
    {
        using var brush = new SKPaint { IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        return brush.GetFillPath(line, resScale: 4);
    }

    static SKPath Outline(SKPath line, Func<float, float> widthAt)
    {
        using var builder = new SKPathBuilder();
        using var measure = new SKPathMeasure(line, resScale: 4);
        do
        {
            var steps = Math.Max(4, (int)(measure.Length / SampleLength));
            var edge = new SKPoint[2 * (steps + 1)];
            for (var i = 0; i <= steps; i++)
            {
                var t = (float)i / steps;
                measure.GetPositionAndTangent(t * measure.Length, out var point, out var tangent);
                var side = new SKPoint(-tangent.Y * widthAt(t) / 2, tangent.X * widthAt(t) / 2);
                edge[i] = point + side;
                edge[^(i + 1)] = point - side;
            }
            builder.AddPoly(edge, close: true);
        }
        while (measure.NextContour());
        return builder.Detach();
    }
}
