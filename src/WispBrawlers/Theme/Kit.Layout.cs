namespace WispBrawlers.Theme;

public static partial class Kit
{
    const float Gap = 12;

    public static Row Row(params Widget?[] children) => new(children) { Gap = Gap };

    public static Column Column(params Widget?[] children) => new(children) { Gap = Gap };

    /// <summary>Children on top of one another, the last in front; place each with <c>At</c>.</summary>
    public static Widget Stack(params Widget?[] children) => new(children);

    /// <summary>With 0 columns, as many as fit.</summary>
    public static Grid Grid(int columns, params IEnumerable<Widget> cells) => new([.. cells]) { Columns = columns, Gap = Gap };

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static Widget Spacer() => new Widget().Grow();

    /// <summary>A raised panel with its children in a column.</summary>
    public static Column Panel(params Widget?[] children) => Column(children).Pad(22, 18).On(Plates.Panel);

    /// <summary>A dark recess with its children in a column.</summary>
    public static Column Well(params Widget?[] children) => Column(children).Pad(16, 12).On(Plates.Well);

    /// <summary>A slanted dark strip with its children in a row.</summary>
    public static Row Strip(params Widget?[] children) => Row(children).Spaced(8).Pad(20, 5).On(Plates.Strip);

    /// <summary>A coloured tile with its children in a column.</summary>
    public static Column Card(Tone tone, params Widget?[] children) => Column(children).Spaced(6).Pad(14).On(Plates.Card(tone));

    public static Widget Divider() => new Image(Tone.Violet.Light.WithAlpha(0.35f)).Wide().Sized(height: 2);

    /// <summary>A subheading with a rule after it.</summary>
    public static Row Section(Phrase title) => Row(
        new Widget().Sized(12, 22).On(Plates.Tag(Tone.Cyan)),
        Label(title, Styles.Tag with { Size = 22, Uppercase = true }),
        Divider().Grow()).Spaced(8).Wide();

    /// <summary>A list that scrolls up and down. Refill it with <c>list.Content.Replace(rows)</c>.</summary>
    public static ScrollList List(params IEnumerable<Widget> rows) => Scroll(Column([.. rows]).Spaced(8));

    /// <summary>A list that scrolls sideways.</summary>
    public static ScrollList Shelf(params IEnumerable<Widget> cells) => Scroll(Row([.. cells]), Axis.Horizontal);

    /// <summary>Scrolls any content, such as a grid. It fills its slot, and takes what is left of a row or column.</summary>
    public static ScrollList Scroll(Widget content, Axis axis = Axis.Vertical)
    {
        var padding = axis == Axis.Vertical ? new Insets(8, 8, 18, 10) : new Insets(10, 10, 10, 20);
        return new ScrollList(axis, content.Stretched()) { BarColor = Palette.Cyan, Padding = padding }.Stretched().Grow();
    }
}
