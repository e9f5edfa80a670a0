namespace WispBrawlers.Platform.Typography;

/// <summary>A shaped text that can be fitted into a box and drawn. Refilling one allocates nothing.</summary>
public sealed partial class TextBlock
{
    const float Tolerance = 0.5f;

    readonly List<Glyph> glyphs = [];
    readonly List<Line> lines = [];
    TextStyle style = new();
    bool splitsWord;

    /// <summary>The size that the last <see cref="Fit"/> settled on.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the fitted lines take.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>The text didn't fit even at its smallest size, and is cut short.</summary>
    public bool IsClipped { get; private set; }

    /// <summary>The characters that no font can draw.</summary>
    public string MissingGlyphs { get; private set; } = "";

    /// <summary>Shapes a text. A <paramref name="plain"/> one has no tags and keeps its case.</summary>
    public void Set(string text, TextStyle textStyle, bool plain = false)
    {
        style = textStyle;
        MissingGlyphs = Shaper.Current.Shape(text, style, plain, glyphs);
    }

    /// <summary>Breaks the text into lines at the largest size that fits the box, down to the style's least.</summary>
    public void Fit(Vector2 box, bool wrap)
    {
        var least = Math.Min(style.MinSize, style.Size);
        for (FontSize = style.Size; ; FontSize = Math.Max(least, FontSize - Math.Max(1, MathF.Floor(FontSize / 24))))
        {
            BreakLines(wrap ? (box.X + Tolerance) / FontSize : float.PositiveInfinity);

            // The leading above the first line and below the last may stick out: no ink is there.
            var leading = Math.Max(0, style.LineHeight - 1) * FontSize;
            IsClipped = glyphs.Count > 0 && (Size.X > box.X + Tolerance || Size.Y - leading > box.Y + Tolerance);
            if ((!IsClipped && !splitsWord) || FontSize <= least)
                break;
        }

        if (IsClipped)
            CutTo(box);
    }

    /// <summary>Evens out the fitted lines, so that a centred text doesn't end in a stray word or syllable.</summary>
    public void Balance()
    {
        if (lines.Count < 2 || IsClipped || splitsWord)
            return;
        var count = lines.Count;
        var (tooNarrow, wideEnough) = (0f, (Size.X + Tolerance) / FontSize);
        while (wideEnough - tooNarrow > 0.25f)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(width);
            (tooNarrow, wideEnough) = lines.Count > count || splitsWord ? (width, wideEnough) : (tooNarrow, width);
        }

        BreakLines(wideEnough);
    }

    void BreakLines(float width)
    {
        lines.Clear();
        Size = Vector2.Zero;
        splitsWord = false;
        var start = 0;
        var lastBreak = 0;
        var x = 0f;
        for (var at = 0; at < glyphs.Count; at++)
        {
            var glyph = glyphs[at];
            lastBreak = glyph.MayStartLine ? at : lastBreak;
            x += glyph.Advance;
            if (glyph.Character == '\n')
            {
                AddLine(start, at);
                (start, x) = (at + 1, 0);
            }
            else if (x > width && at > start && glyph.Character != ' ')
            {
                splitsWord |= lastBreak <= start;
                var end = lastBreak > start ? lastBreak : at;
                AddLine(start, end);
                (start, at, x) = (end, end - 1, 0);
            }
        }

        AddLine(start, glyphs.Count);
    }

    void AddLine(int start, int end)
    {
        while (end > start && glyphs[end - 1].Character == ' ')
            end--;
        var width = 0f;
        var scale = start == end ? 1f : 0;
        for (var at = start; at < end; at++)
        {
            width += glyphs[at].Advance * FontSize;
            scale = Math.Max(scale, glyphs[at].Markup.Scale);
        }

        lines.Add(new Line(start, end, width, Size.Y, scale * FontSize));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + scale * FontSize * style.LineHeight);
    }

    void CutTo(Vector2 box)
    {
        var count = lines.Count;
        while (lines.Count > 1 && lines[^1].Top + lines[^1].Em > box.Y)
            lines.RemoveAt(lines.Count - 1);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Width > box.X + Tolerance || (i == lines.Count - 1 && lines.Count < count))
            {
                line = line with { Ellipsis = true, Width = line.Width + FontSize };
                while (line.End > line.Start && line.Width > box.X)
                    line = line with { End = line.End - 1, Width = line.Width - glyphs[line.End - 1].Advance * FontSize };
                lines[i] = line;
            }
        }

        Size = new Vector2(Math.Min(Size.X, box.X), lines[^1].Top + lines[^1].Em * style.LineHeight);
    }

    readonly record struct Line(int Start, int End, float Width, float Top, float Em, bool Ellipsis = false);
}
