using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace WispBrawlers.Platform.Typography;

/// <summary>One font file, ready for both shaping and drawing.</summary>
internal sealed class FontFace
{
    /// <summary>Shaping happens once at this size and is scaled to any other.</summary>
    public const int ShapingSize = 1024;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        Shaper = new Font(face);
        Shaper.SetScale(ShapingSize, ShapingSize);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
