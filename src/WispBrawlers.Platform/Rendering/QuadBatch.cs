using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Gathers four-cornered pieces of one sprite and draws them in a single call.</summary>
sealed class QuadBatch
{
    const int MaxQuads = 512;
    const int VerticesPerQuad = 6;
    const int RingSides = 12;

    [ThreadStatic]
    static QuadBatch? shared;

    readonly Vector2[] positions = new Vector2[MaxQuads * VerticesPerQuad];
    readonly Vector2[] texels = new Vector2[MaxQuads * VerticesPerQuad];
    readonly uint[] colors = new uint[MaxQuads * VerticesPerQuad];
    readonly SKPaint paint = new();
    int count;

    public static QuadBatch Shared => shared ??= new QuadBatch();

    /// <summary>Maps the sprite's upright slice between two fractions of its width onto the piece between two edges.</summary>
    public void Add(Edge from, Edge to, SKColor color)
    {
        if (count == positions.Length)
            return;
        Put(from.Top, new Vector2(from.Along, 0), color);
        Put(from.Bottom, new Vector2(from.Along, 1), color);
        Put(to.Top, new Vector2(to.Along, 0), color);
        Put(from.Bottom, new Vector2(from.Along, 1), color);
        Put(to.Top, new Vector2(to.Along, 0), color);
        Put(to.Bottom, new Vector2(to.Along, 1), color);
    }

    /// <summary>Maps the whole sprite onto a centre and two half axes, or only the ring that holds its art.</summary>
    public void Add(Vector2 centre, Vector2 across, Vector2 up, Between? radii, SKColor color)
    {
        if (radii is not { } ring)
        {
            Add(new Edge(centre - across + up, centre - across - up, 0), new Edge(centre + across + up, centre + across - up, 1), color);
            return;
        }

        // The corners stand out far enough for the sides between them to clear the circle.
        var outer = ring.Max / float.CosPi(1f / RingSides);
        for (var side = 0; side < RingSides && count < positions.Length; side++)
        {
            var (from, to) = (Maths.Direction((side - 0.5f) * 360 / RingSides), Maths.Direction((side + 0.5f) * 360 / RingSides));
            foreach (var corner in (ReadOnlySpan<Vector2>)[from * outer, from * ring.Min, to * outer, from * ring.Min, to * outer, to * ring.Min])
                Put(centre + across * corner.X + up * corner.Y, new Vector2(1 + corner.X, 1 - corner.Y) / 2, color);
        }
    }

    /// <summary>Draws and forgets what was added.</summary>
    /// <param name="height">The greatest height at which the sprite is shown, in the canvas's units.</param>
    /// <param name="ramp">The colour whose <see cref="ColorRamp"/> the art takes, if any.</param>
    public void Draw(SKCanvas canvas, Sprite sprite, float height, Color? ramp, Blend blend, bool repeats = false)
    {
        var vertexCount = count;
        count = 0;
        if (vertexCount == 0 || sprite.ShaderAt(BakeScale(canvas, height / sprite.Size.Y), repeats) is not { } shader)
            return;
        for (var i = 0; i < vertexCount; i++)
            texels[i] *= sprite.Size;

        paint.Shader = shader;
        paint.ColorFilter = ramp is { } color ? ColorRamp.FilterOf(color) : null;
        paint.BlendMode = blend == Blend.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;

        canvas.DrawMesh(paint, positions.AsSpan(0, vertexCount), texels, colors);
        paint.Shader = null;
    }

    /// <summary>One of 1.4, 2.8, 5.6 and so on: octaves apart, so that something that grows is not baked again at every step.</summary>
    static float BakeScale(SKCanvas canvas, float unitsPerArtPixel)
    {
        var m = canvas.TotalMatrix;
        var scale = unitsPerArtPixel * Math.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) - 0.5f) + 0.5f);
    }

    void Put(Vector2 position, Vector2 texel, SKColor color)
    {
        positions[count] = position;
        texels[count] = texel;
        colors[count++] = (uint)color;
    }

    /// <summary>Where the sprite's top and bottom lie at one fraction of its width.</summary>
    public readonly record struct Edge(Vector2 Top, Vector2 Bottom, float Along);
}
