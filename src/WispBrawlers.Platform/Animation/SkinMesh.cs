using SkiaSharp;

namespace WispBrawlers.Platform.Animation;

/// <summary>The triangles of a skin's parts, filled anew for each drawing, in buffers that grow to the largest.</summary>
sealed class SkinMesh
{
    Vector2[] positions = new Vector2[64];
    Vector2[] texels = new Vector2[64];
    ushort[] indices = new ushort[96];
    int corners;
    int triangleCorners;

    public void Clear() => (corners, triangleCorners) = (0, 0);

    /// <summary>Draws it in one go, with the texels in the atlas that a shader shows.</summary>
    public void Draw(SKCanvas canvas, SKShader atlas, SKPaint paint)
    {
        paint.Shader = atlas;
        canvas.DrawMesh(paint, positions.AsSpan(0, corners), texels.AsSpan(0, corners), indices: indices.AsSpan(0, triangleCorners));
        paint.Shader = null;
    }

    /// <summary>Adds so many corners, joined as the triangles say, and gives their places and texels to fill in.</summary>
    /// <param name="triangles">Three corners to each, counted from the first of those added.</param>
    public Span<Vector2> Add(int count, ReadOnlySpan<ushort> triangles, out Span<Vector2> texelsAdded)
    {
        if (corners + count > ushort.MaxValue)
            throw new InvalidOperationException("A skin has more corners than one mesh can hold.");
        Grow(ref positions, corners + count);
        Grow(ref texels, corners + count);
        Grow(ref indices, triangleCorners + triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            indices[triangleCorners + i] = (ushort)(corners + triangles[i]);
        triangleCorners += triangles.Length;
        var first = corners;
        corners += count;
        texelsAdded = texels.AsSpan(first, count);
        return positions.AsSpan(first, count);
    }

    static void Grow<T>(ref T[] buffer, int wanted)
    {
        if (buffer.Length < wanted)
            Array.Resize(ref buffer, Math.Max(wanted, 2 * buffer.Length));
    }
}
