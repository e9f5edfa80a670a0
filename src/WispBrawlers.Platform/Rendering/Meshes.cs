using System.Runtime.InteropServices;
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// Draws textured triangles. The managed wrapper takes only whole arrays and makes an object for every call,
/// which would be garbage in every frame.
/// </summary>
static class Meshes
{
    const string Skia = "libSkiaSharp";

    /// <summary>
    /// Overwrites <paramref name="positions"/>. Without <paramref name="indices"/>, every three corners are a triangle;
    /// without <paramref name="colors"/>, all are white.
    /// </summary>
    public static void DrawMesh(
        this SKCanvas canvas, SKPaint paint, Span<Vector2> positions, ReadOnlySpan<Vector2> texels,
        ReadOnlySpan<uint> colors = default, ReadOnlySpan<ushort> indices = default)
    {
        // Skia needs one shader for meshes in screen pixels, and another for each kind of transform.
        var m = canvas.TotalMatrix;
        var toScreen = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        foreach (ref var position in positions)
            position = Vector2.Transform(position, toScreen);
        canvas.ResetMatrix();
        var vertices = CopyVertices(
            (int)SKVertexMode.Triangles, positions.Length, in positions[0], in texels[0],
            in MemoryMarshal.GetReference(colors), indices.Length, in MemoryMarshal.GetReference(indices));
        DrawVertices(canvas.Handle, vertices, (int)SKBlendMode.Modulate, paint.Handle);
        ReleaseVertices(vertices);
        canvas.SetMatrix(m);
        GC.KeepAlive(paint);
    }

    [DllImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    static extern nint CopyVertices(int mode, int count, in Vector2 positions, in Vector2 texels, in uint colors, int indexCount, in ushort indices);

    [DllImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    static extern void DrawVertices(nint canvas, nint vertices, int blendMode, nint paint);

    [DllImport(Skia, EntryPoint = "sk_vertices_unref")]
    static extern void ReleaseVertices(nint vertices);
}
