namespace WispBrawlers.Theme;

/// <summary>A slanted gauge with room for a text on it.</summary>
public sealed class Bar : Widget, IFillable
{
    public Bar(Tone tone, float height)
    {
        Image = new Image(Plates.Tag(tone) with { Edge = 0, Gloss = 0.25f }) { FillSlant = Plate.Slant };
        Label = Kit.Label("", Styles.Tag.Sized(Math.Clamp(height * 0.68f, 16, 24)));
        (Height, Background) = (height, Plates.Strip with { Edge = 3 });
        AddRange(Image.Stretched().Margins(4, 3, 4, 3), Label.Sized(height: Math.Max(height, 22)));
    }

    /// <summary>The coloured part.</summary>
    public Image Image { get; }

    public Label Label { get; }

    public float Fill
    {
        get => Image.Fill;
        set => Image.Fill = value;
    }

    /// <summary>Fills the bar in proportion and writes "3/10" on it.</summary>
    public Bar Showing(int value, int most)
    {
        Fill = (float)value / most;
        Label.Text = $"{Utils.formatStringWithDot(value)}/{Utils.formatStringWithDot(most)}";
        return this;
    }
}
