/*
 * Paints a list of shapes, ordered back to front, in two passes: first the outer lines and halos
 * of them all, then each body or light in turn. A marking is not painted on its own but handed to
 * the body it follows and clipped to it. PaintBody sets that clip, and the heart, markings and
 * lighting bands all rely on it to stay inside the shape. Bounds is worked out at construction and
 * needs at least one shape that is not a marking, since an empty sequence cannot be aggregated.
 */
using SkiaSharp;

namespace WispBrawlers.Cast.Inking;

/// <summary>
/// Gives flat shapes the cast's one finish: an ink line that thickens on the shadow side, a cel shade,
/// a rim light in the flame's colour, glints and glows. The light comes from ahead and above.
/// </summary>
public sealed class Inker(IReadOnlyList<Shape> shapes, SkinPalette palette, bool isFar)
{
    const float InnerLine = 1.25f;
    const float OuterLine = 2.1f;
    const float HaloBlur = 4;

    /// <summary>
    /// Canvas y grows downward, so this unit vector (0.8, -0.6) points right and up.
    /// </summary>
    static readonly Vector2 ToLight = Vector2.Normalize(new Vector2(1, -0.75f));
    static readonly Color FarSide = Color.Hex("#d2cae6");

    /// <summary>All that the ink and the halos cover.</summary>
    public SKRect Bounds { get; } = shapes.Where(shape => !shape.IsMarking)
        .Select(shape => Grown(shape.Path.TightBounds, shape.Finish is Finish.Plate or Finish.Metal ? 2 * OuterLine : 2.5f * HaloBlur))
        .Aggregate(SKRect.Union);

    /// <summary>Needs a clear surface: shadows fall only on what is already drawn.</summary>
    public void Paint(SKCanvas canvas)
    {
        // With every outer line laid down before any body, later bodies cover the lines where
        // parts overlap, and the heavy line is left only around the joint silhouette.
        foreach (var shape in shapes)
            PaintBehind(canvas, shape);
        for (var i = 0; i < shapes.Count; i++)
        {
            // The light test comes first, so a light gets neither ink nor lighting bands.
            if (shapes[i].Finish == Finish.Light)
                PaintLight(canvas, shapes[i]);
            else if (!shapes[i].IsMarking)
                PaintBody(canvas, shapes[i], shapes.Skip(i + 1).TakeWhile(IsOnTop).Where(shape => shape.IsMarking));
        }
    }

    /// <summary>
    /// A light does not end a body's run of markings: in body, marking, light, marking, both
    /// markings go to the body, and the light is then painted over them.
    /// </summary>
    static bool IsOnTop(Shape shape) => shape.IsMarking || shape.Finish == Finish.Light;

    void PaintBehind(SKCanvas canvas, Shape shape)
    {
        if (shape.Finish is Finish.Plate or Finish.Metal)
        {
            using var line = Line(SkinPalette.Ink, OuterLine);
            // The shift away from the light makes the line reach about 2.7 on the shadow side and
            // 1.5 on the lit one.
            DrawMoved(canvas, shape.Path, ToLight * -0.6f, line);
        }
        else if (shape.Finish is Finish.Glow or Finish.Flame)
        {
            using var halo = Blurred(palette[shape.Token].WithAlpha(0.8f), HaloBlur);
            canvas.DrawPath(shape.Path, halo);
        }
    }

    void PaintBody(SKCanvas canvas, Shape shape, IEnumerable<Shape> markings)
    {
        var isSolid = shape.Finish is Finish.Plate or Finish.Metal;
        var colour = ColourOf(shape, isSolid);
        var box = shape.Path.TightBounds;
        var size = Math.Min(box.Width, box.Height);
        if (isSolid)
        {
            // SrcATop colours only pixels that already hold something, so the shadow falls on the
            // parts behind and not on the empty background.
            using var cast = Fill(SkinPalette.Ink.WithAlpha(0.3f), SKBlendMode.SrcATop);
            DrawMoved(canvas, shape.Path, new Vector2(-1.2f, 3.6f), cast);
        }
        // The line straddles the edge, and the fill drawn next hides its inner half.
        using var line = isSolid ? Line(SkinPalette.Ink, InnerLine) : Line(EdgeOf(shape), 1.6f);
        canvas.DrawPath(shape.Path, line);
        using var fill = Fill(colour);
        canvas.DrawPath(shape.Path, fill);

        var depth = canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        if (shape.Finish == Finish.Glow)
            PaintHeart(canvas, shape, size);
        foreach (var marking in markings)
        {
            // Shade multiplies, so the body's colour shows through it; other markings take the far
            // tint only if their body is solid.
            using var paint = marking.Finish == Finish.Shade ? Fill(SkinPalette.Shadow, SKBlendMode.Multiply) : Fill(ColourOf(marking, isSolid));
            canvas.DrawPath(marking.Path, paint);
        }
        // Lighting follows the markings so that its bands run across them as well.
        if (isSolid)
            PaintLighting(canvas, shape, size);
        canvas.RestoreToCount(depth);
    }

    void PaintHeart(SKCanvas canvas, Shape shape, float size)
    {
        // Floods the whole clip with the light tone; the stroke then brings the darker colour back
        // along the inside of the edge.
        canvas.DrawColor(palette[shape.Token + "-light"], SKBlendMode.SrcOver);
        using var edge = Line(palette[shape.Token], Math.Clamp(size * 0.16f, 1, 4));
        canvas.DrawPath(shape.Path, edge);
    }

    /// <summary>Each band of light or shade is what a moved copy of the shape leaves uncovered.</summary>
    void PaintLighting(SKCanvas canvas, Shape shape, float size)
    {
        var path = shape.Path;
        // A curled horn has a large box but little thickness, and bands sized by the box would
        // swamp it.
        var thickness = Math.Min(size, ThicknessOf(path));
        // The copy moves toward the light, which bares the side away from it. A disc 40 across
        // moves by 0.3 * 40 = 12.
        FillUncovered(canvas, path, ToLight * Math.Clamp(thickness * 0.3f, 1.5f, 14), SkinPalette.Shadow, SKBlendMode.Multiply);
        // This copy moves right, so the rim lies along the left edge, over the shade just painted.
        // Parts of thickness 9 or less go without.
        if (thickness > 9)
            FillUncovered(canvas, path, new Vector2(1.9f, 0.3f), palette["ki-light"].WithAlpha(isFar ? 0.35f : 0.7f), SKBlendMode.SrcOver);

        var isMetal = shape.Finish == Finish.Metal;
        var inset = isMetal && thickness > 12 ? 1.6f : 0;
        // Starts the glint 1.6 inside the edge of thicker metal. This clip has no save of its own
        // and lasts until PaintBody restores the canvas.
        if (inset > 0)
            ClipMoved(canvas, path, ToLight * -inset, SKClipOperation.Intersect);
        var glint = Color.Hex("#fffbe8").WithAlpha(isMetal ? 0.55f : 0.2f);
        FillUncovered(canvas, path, ToLight * -(inset + Math.Clamp(thickness * 0.09f, 1, 3)), glint, SKBlendMode.SrcOver);
    }

    void PaintLight(SKCanvas canvas, Shape shape)
    {
        // The halo is drawn in the second pass, unlike a glow's, so it spills over the parts
        // beneath the light.
        using var halo = Blurred(palette[shape.Token], HaloBlur * 0.6f);
        canvas.DrawPath(shape.Path, halo);
        using var edge = Line(palette[shape.Token], 0.8f);
        canvas.DrawPath(shape.Path, edge);
        using var heart = Fill(palette[shape.Token + "-light"].Lighter(0.5f).WithAlpha(shape.Opacity));
        canvas.DrawPath(shape.Path, heart);
    }

    /// <summary>A flame has a dark edge, but a black flame a bright one, or the night sky would swallow it.</summary>
    Color EdgeOf(Shape shape)
    {
        var colour = palette[shape.Token];
        var isBlack = Math.Max(colour.R, Math.Max(colour.G, colour.B)) < 0.5f;
        return isBlack ? palette[shape.Token + "-light"] : Color.Mix(colour, SkinPalette.Ink, 0.72f);
    }

    /// <summary>
    /// The far tint is for solid shapes only; glows and flames keep their full colour on the far
    /// side.
    /// </summary>
    Color ColourOf(Shape shape, bool isLit) => palette[shape.Token].WithAlpha(shape.Opacity) * (isFar && isLit ? FarSide : Color.White);

    /// <summary>Four times the area over the perimeter: a disc's diameter, and little for a horn however it curls.</summary>
    static float ThicknessOf(SKPath path)
    {
        const int samples = 32;
        using var measure = new SKPathMeasure(path, forceClosed: true);
        float twiceArea = 0, perimeter = 0;
        do
        {
            // Sums cross products of neighbouring points, giving twice the signed area. A hole
            // wound the other way subtracts from it, while its outline still adds to the
            // perimeter.
            for (var i = 0; i < samples; i++)
            {
                var from = measure.GetPosition(measure.Length * i / samples);
                var to = measure.GetPosition(measure.Length * (i + 1) / samples);
                twiceArea += from.X * to.Y - from.Y * to.X;
            }
            perimeter += measure.Length;
        }
        while (measure.NextContour());
        // Doubling twice the area gives the four: a bar of 40 by 4 comes to 4 * 160 / 88, about
        // 7.3. The floor of 1 avoids dividing by zero on an empty path.
        return 2 * Math.Abs(twiceArea) / Math.Max(perimeter, 1);
    }

    /// <summary>
    /// The caller must already have clipped to the shape, or the colour would flood everything
    /// outside the moved copy. Save and restore keep one band's clip from cutting the next.
    /// </summary>
    static void FillUncovered(SKCanvas canvas, SKPath path, Vector2 by, Color colour, SKBlendMode mode)
    {
        canvas.Save();
        ClipMoved(canvas, path, by, SKClipOperation.Difference);
        canvas.DrawColor(colour, mode);
        canvas.Restore();
    }

    static void ClipMoved(SKCanvas canvas, SKPath path, Vector2 by, SKClipOperation operation)
    {
        canvas.Translate(by.X, by.Y);
        canvas.ClipPath(path, operation, antialias: true);
        // A clip stays where it was set, so moving back shifts only later drawing.
        canvas.Translate(-by.X, -by.Y);
    }

    static void DrawMoved(SKCanvas canvas, SKPath path, Vector2 by, SKPaint paint)
    {
        canvas.Translate(by.X, by.Y);
        canvas.DrawPath(path, paint);
        canvas.Translate(-by.X, -by.Y);
    }

    static SKRect Grown(SKRect box, float by) => SKRect.Inflate(box, by, by);

    static SKPaint Fill(Color colour, SKBlendMode mode = SKBlendMode.SrcOver) => new() { Color = colour, BlendMode = mode, IsAntialias = true };

    /// <summary>A line that reaches <paramref name="reach"/> to either side of an edge.</summary>
    static SKPaint Line(Color colour, float reach) =>
        new() { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 2 * reach, StrokeJoin = SKStrokeJoin.Round };

    static SKPaint Blurred(Color colour, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        // The paint keeps its own reference to the filter, so disposing the local one leaves the
        // blur in place.
        return new SKPaint { Color = colour, MaskFilter = blur };
    }
}
