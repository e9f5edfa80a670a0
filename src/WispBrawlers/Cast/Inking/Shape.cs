using SkiaSharp;

namespace WispBrawlers.Cast.Inking;

/// <summary>How a shape is inked. A sheet names it in the shape's class.</summary>
public enum Finish
{
    /// <summary>Outline, cel shade, rim light, and a shadow on what lies under it.</summary>
    Plate,

    /// <summary>A plate with a glint.</summary>
    Metal,

    /// <summary>The body of light: bright in the middle.</summary>
    Glow,

    /// <summary>Unshaded, with a dark edge of its own colour and a halo.</summary>
    Flame,

    /// <summary>A pattern on the shape before it: clipped to it and under its shading.</summary>
    Flat,

    /// <summary>A shadow drawn by hand on the shape before it.</summary>
    Shade,

    /// <summary>An eye or a rune: white-hot, with a halo and no outline.</summary>
    Light,
}

/// <summary>An area to fill with a colour of the palette.</summary>
public sealed record Shape(SKPath Path, Finish Finish, string Token, float Opacity)
{
    /// <summary>It belongs to the last shape before it that is not a marking.</summary>
    public bool IsMarking => Finish is Finish.Flat or Finish.Shade;

    public Shape Transformed(Matrix3x2 matrix)
    {
        var copy = new SKPath(Path);
        copy.Transform(matrix.ToSkia());
        return this with { Path = copy };
    }
}
