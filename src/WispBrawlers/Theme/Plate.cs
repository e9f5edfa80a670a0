using SkiaSharp;

namespace WispBrawlers.Theme;

/// <summary>The outline of a plate.</summary>
public enum PlateShape
{
    /// <summary>Leans to the right, like the display face.</summary>
    Slanted,

    /// <summary>Upright, with the top left and bottom right corners cut off.</summary>
    Cut,

    /// <summary>A plain rectangle, to frame a picture.</summary>
    Square,

    /// <summary>A disc, or a pill when it is wider than high.</summary>
    Round,
}

/// <summary>The material of the whole interface: a shaded shape with an ink edge and a rim of light.</summary>
public sealed record Plate(Color Top, Color Bottom, PlateShape Shape = PlateShape.Slanted) : Surface
{
    /// <summary>Pixels to the right for each pixel up.</summary>
    public const float Slant = 0.2f;

    const float MostLean = 26;

    /// <summary>How much of a cut plate's shorter side its cut corners take.</summary>
    const float CutShare = 0.16f;

    static readonly Vector2 ShadowOffset = new(2, 6);

    public float Edge { get; init; } = 3;

    /// <summary>A line of light just inside the edge, brightest at the top.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; } = 2;

    /// <summary>False keeps the rim as bright at the bottom as at the top.</summary>
    public bool RimFades { get; init; } = true;

    /// <summary>The colour of a thick lower side, which makes the plate read as something to press.</summary>
    public Color Lip { get; init; }

    /// <summary>The strength of the cel highlight on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>The colour of printed dots that swell toward the bottom right.</summary>
    public Color Halftone { get; init; }

    /// <summary>Light that wells up from the middle, behind a picture.</summary>
    public Color Core { get; init; }

    /// <summary>Light that spills outside the plate.</summary>
    public Color Glow { get; init; }

    public bool CastsShadow { get; init; }

    /// <summary>The colour of the brackets on a cut plate's two square corners.</summary>
    public Color Trim { get; init; }

    /// <summary>Off where a close button takes that corner.</summary>
    public bool HasUpperTrim { get; init; } = true;

    public override float Bleed => Glow.A > 0 ? 22 : CastsShadow || Trim.A > 0 ? 8 : 1;

    /// <summary>Dots, a glow from the middle, a highlight that slopes across and brackets on corners differ all along the plate.</summary>
    public override float? EndWidth(Vector2 size)
    {
        if (Halftone.A > 0 || Core.A > 0 || Gloss > 0 || Glow.A > 0 || Trim.A > 0 || size.X < size.Y)
            return null;
        var corner = Shape switch
        {
            PlateShape.Slanted => Math.Min(size.Y * Slant, MostLean),
            PlateShape.Cut => Math.Min(size.Y * CutShare, MostLean),
            PlateShape.Round => size.Y / 2,
            _ => 0,
        };
        return corner + Edge + 2 * RimWidth + (CastsShadow ? ShadowOffset.X : 0) + 1;
    }

    public override void Paint(SKCanvas canvas, SKRect area)
    {
        using var outline = Outline(SKRect.Inflate(area, -Edge / 2, -Edge / 2));
        if (Glow.A > 0)
            canvas.Glow(outline, Glow, radius: 8);
        if (CastsShadow)
            canvas.Fill(outline, Palette.Ink.WithAlpha(0.5f), offset: ShadowOffset);

        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        PaintFace(canvas, area, outline);
        canvas.Restore();
        if (Edge > 0)
            canvas.Stroke(outline, Palette.Ink, Edge);
        if (Trim.A > 0)
            PaintBracket(canvas, new Vector2(-1, area.Bottom + 1), inward: new Vector2(1, -1));
        if (Trim.A > 0 && HasUpperTrim)
            PaintBracket(canvas, new Vector2(area.Right + 1, -1), inward: new Vector2(-1, 1));
    }

    void PaintFace(SKCanvas canvas, SKRect area, SKPath outline)
    {
        var lip = Lip.A > 0 ? Math.Min(9, area.Height * 0.14f) : 0;
        canvas.Gradient(area, Top, Bottom);
        if (Core.A > 0)
            canvas.Radiance(SKRect.Inflate(area, area.Width * 0.08f, 0), Core);
        if (Halftone.A > 0)
            canvas.Halftone(area, Halftone, pitch: area.Height > 120 ? 12 : 7);
        if (Gloss > 0)
        {
            var (high, low) = (area.Height * 0.36f, area.Height * 0.5f);
            using var shine = Brushwork.Polygon(new(0, 0), new(area.Right, 0), new(area.Right, high), new(0, low));
            canvas.Fill(shine, Color.White.WithAlpha(Gloss));
        }
        if (Rim.A > 0)
            canvas.Stroke(outline, Rim, Edge + 2 * RimWidth, fadeTo: Rim.WithAlpha(Rim.A * (Glow.A > 0 || !RimFades ? 1 : 0.3f)));
        if (lip > 0)
        {
            canvas.Translate(0, -lip + Edge / 2);
            canvas.ClipPath(outline, SKClipOperation.Difference, antialias: true);
            canvas.DrawColor(Lip, SKBlendMode.SrcOver);
        }
    }

    void PaintBracket(SKCanvas canvas, Vector2 corner, Vector2 inward)
    {
        const float arm = 46;
        const float width = 7;
        Vector2[] shape = [new(0, 0), new(arm, 0), new(arm - width, width), new(width, width), new(width, arm - width), new(0, arm)];
        using var bracket = Brushwork.Polygon([.. shape.Select(point => corner + point * inward)]);
        canvas.Stroke(bracket, Palette.Ink, 5);
        canvas.Fill(bracket, Trim);
    }

    /// <summary>The face inside the rim, where what is laid on the plate may be drawn without covering its edge.</summary>
    public SKPath Inside(SKRect area)
    {
        var rim = Edge + RimWidth;
        return Outline(SKRect.Inflate(area, -rim, -rim));
    }

    SKPath Outline(SKRect area)
    {
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        var lean = Math.Min(area.Height * Slant, MostLean);
        var cut = Math.Min(Math.Min(area.Width, area.Height) * CutShare, MostLean);
        return Shape switch
        {
            PlateShape.Slanted => Brushwork.Polygon(new(left + lean, top), new(right, top), new(right - lean, bottom),
                new(left, bottom)),
            PlateShape.Cut => Brushwork.Polygon(
                new(left + cut, top), new(right, top), new(right, bottom - cut), new(right - cut, bottom), new(left, bottom),
                new(left, top + cut)),
            PlateShape.Square => Brushwork.Polygon(new(left, top), new(right, top), new(right, bottom), new(left, bottom)),
            _ => Brushwork.Pill(area),
        };
    }
}
