namespace WispBrawlers.Platform.Widgets;

/// <summary>A text. It shrinks to fit the room it gets, and wraps if asked to.</summary>
public class Label : Widget
{
    readonly TextBlock block = new();
    Func<string>? source;
    Vector2? fittedTo;
    bool shaped;
    Baked? baked;
    bool changedSinceDraw;
    int restlessFrames;

    /// <summary>Whether the label has shown a text yet, baked or live.</summary>
    bool hasShown;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    /// <summary>Setting the text ends any binding.</summary>
    public string Text
    {
        get;
        set
        {
            source = null;
            Reshape(ref field, value ?? "");
        }
    } = "";

    public TextStyle Style { get; set => Reshape(ref field, value); }

    /// <summary>Draws the text exactly as typed, tags and all: for names that players chose.</summary>
    public bool IsPlain { get; set => Reshape(ref field, value); }

    public bool Wraps { get; set => Reshape(ref field, value); }

    /// <summary>Where the lines sit across the label's width.</summary>
    public Align TextAlign { get; set => Reshape(ref field, value); }

    public Color Color
    {
        get => Style.Color;
        set => Style = value == Style.Color && Style.GradientTo is null ? Style : Style.Colored(value);
    }

    /// <summary>The text doesn't fit even at its smallest size.</summary>
    public bool IsClipped => Fitted(Size - Padding.Total).IsClipped;

    public string MissingGlyphs => Fitted(Size - Padding.Total).MissingGlyphs;

    /// <summary>Shows a text now and again at each <see cref="Ui.RefreshTexts"/>.</summary>
    public void Bind(Func<string> text)
    {
        Text = text();
        source = text;
    }

    public Label Wrapped() => this.With(label => label.Wraps = true);

    public Label Plain() => this.With(label => label.IsPlain = true);

    /// <summary>Puts the label at the left of its slot, and its lines at the left of the label.</summary>
    public Label AlignLeft() => this.With(label => label.AlignX = label.TextAlign = Align.Start);

    public Label AlignRight() => this.With(label => label.AlignX = label.TextAlign = Align.End);

    internal void Refresh()
    {
        if (source is not null)
            Bind(source);
    }

    protected override Vector2 MeasureContent(Vector2 available) => Vector2.Min(available, Fitted(available).Size);

    protected override void Draw(Painter painter)
    {
        var room = Extent - Padding.Total;
        var alignment = Fraction(TextAlign);
        var at = Padding.Start + (room - Fitted(room).Size) * new Vector2(alignment, 0.5f);
        restlessFrames = changedSinceDraw ? Math.Min(restlessFrames + 2, 8) : Math.Max(restlessFrames - 1, 0);
        changedSinceDraw = false;

        // A running counter would bake an image a frame, so it is drawn from the glyph cache until it settles.
        var drawsLive = painter.Tint == Color.White;
        if (restlessFrames > 2 && drawsLive)
        {
            DrawLive(painter, at, alignment);
            hasShown = true;
        }
        else if (Text.Length > 0)
        {
            if (baked is null || !baked.Serves(block.Size, painter.PixelScale))
                baked = Bake(painter.PixelScale, alignment);
            if (painter.DrawBaked(baked, at, Color.White))
            {
                hasShown = true;
            }
            else if (drawsLive && hasShown)
            {
                // A changed text is drawn from the glyph cache until a worker has baked it, so that the label never
                // goes blank. A label's first text waits for the worker, as other art does: drawn live, all the texts
                // of a new screen would cost its first frame as much again as the rest of it, in glyphs to rasterise
                // and upload and in the graphics card's work.
                DrawLive(painter, at, alignment);
            }
        }
    }

    void DrawLive(Painter painter, Vector2 at, float alignment)
    {
        var canvas = painter.Canvas;
        canvas.Translate(at.X, at.Y);
        block.Draw(canvas, alignment, painter.Alpha);
    }

    Baked? Bake(float scale, float alignment) => Baked.Get(
        (Text, Style, IsPlain, alignment, block.FontSize), block.Size, scale, block.Bleed,
        (canvas, _) => block.Draw(canvas, alignment));

    TextBlock Fitted(Vector2 box)
    {
        if (!shaped)
        {
            block.Set(Text, Style, IsPlain);
            (shaped, fittedTo) = (true, null);
        }

        if (fittedTo != box)
        {
            block.Fit(box, Wraps);
            fittedTo = box;
            if (Wraps && TextAlign == Align.Center)
                block.Balance();
        }

        return block;
    }

    void Reshape<T>(ref T property, T value)
    {
        if (Change(ref property, value))
            (shaped, baked, changedSinceDraw) = (false, null, true);
    }
}
