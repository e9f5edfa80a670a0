/*
 * Lays out text in a box and checks the measured size, line count, font size and missing glyphs.
 * The Fit helper sets the text first and then fits it to a width, with a height large enough to
 * leave width as the limit. Expected widths are mostly taken from other measured texts and not
 * written as numbers, so they follow the font.
 */
namespace WispBrawlers.Platform.Tests.Typography;

public sealed class TextBlockTests
{
    static readonly TextStyle Style = new() { Size = 30 };

    [Theory]
    [InlineData("The quick wisp jumps: 12,500 × 3 — “ready”…")]
    [InlineData("Tướng của bạn đã thức tỉnh, hãy nhận phần thưởng")]
    [InlineData("ヒーローを覚醒させて、報酬を受け取ろう！")]
    [InlineData("Não há missões; você já é campeão")]
    [InlineData("¿Atascado? ¡Mañana será otro día!")]
    public void Every_language_has_its_glyphs_in_both_faces(string line) =>
        Assert.All(Enum.GetValues<FontRole>(), font => Assert.Equal("", Fit(line, style: Style with { Font = font }).MissingGlyphs));

    [Fact]
    public void A_character_that_no_font_has_is_reported() => Assert.Equal("\U0010FFFD", Fit("a\U0010FFFDb").MissingGlyphs);

    /// <summary>
    /// The pair must be narrower than its two letters measured apart by more than half a unit,
    /// which rules out rounding.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() => Assert.True(Fit("AV").Size.X < Fit("A").Size.X + Fit("V").Size.X - 0.5f);

    [Fact]
    public void Tags_take_no_room_unless_the_text_is_plain_or_they_are_unknown()
    {
        var bare = Fit("Wisp").Size;

        Assert.Equal(bare, Fit("<color=#ff0000><b><i>Wisp</i></b></color>").Size);
        // The style's size is 30, so a tag asking for 60 doubles the width.
        Assert.Equal(bare.X * 2, Fit("<size=60>Wisp</size>").Size.X, tolerance: 0.01);
        // An unknown tag is kept as visible text, so it measures the same as in plain mode.
        Assert.Equal(Fit("<u>Wisp", plain: true).Size, Fit("<u>Wisp").Size);
        Assert.Equal(bare.Y, Fit("<size=900>Wisp", plain: true).Size.Y);
    }

    /// <summary>
    /// Three characters of size 30 fit into 95. Six make two lines, but a full stop that would open
    /// the second line takes the character before it along, leaving two, three and one. An empty
    /// line counts too.
    /// </summary>
    [Theory]
    [InlineData("wisp wisp wisp", 80, 3)]
    [InlineData("one\n\ntwo", 500, 3)]
    [InlineData("あいうえおか", 95, 2)]
    [InlineData("あいう。えお", 95, 3)]
    public void Lines_break_at_spaces_and_inside_Japanese_but_never_before_a_full_stop(string text, float width, int lines)
    {
        var block = Fit(text, width, wrap: true);

        Assert.Equal((lines, Style.Size), (block.LineCount, block.FontSize));
        Assert.True(block.Size.X <= width);
    }

    [Fact]
    public void A_long_text_shrinks_and_is_cut_only_at_its_least_size()
    {
        var natural = Fit("Unbelievable").Size.X;
        // With no space to break at, the word shrinks even though wrapping is on: 0.7 of size 30
        // is 21. At 0.3 it would need about 9, so it stops at the minimum size and is clipped.
        var shrunk = Fit("Unbelievable", natural * 0.7f, wrap: true);
        var cut = Fit("Unbelievable", natural * 0.3f);

        Assert.Equal((1, false), (shrunk.LineCount, shrunk.IsClipped));
        Assert.InRange(shrunk.FontSize, 20, 21);
        Assert.Equal((Style.MinSize, true), (cut.FontSize, cut.IsClipped));
    }

    [Fact]
    public void Balancing_shares_the_words_between_the_same_number_of_lines()
    {
        // The width holds three words, so plain wrapping gives lines of three and one. Balancing
        // makes it two and two, and the block narrows to the width of two words.
        var block = Fit("wisp wisp wisp wisp", Fit("wisp wisp wisp").Size.X, wrap: true);

        block.Balance();

        Assert.Equal(2, block.LineCount);
        Assert.Equal(Fit("wisp wisp").Size.X, block.Size.X, tolerance: 0.5);
    }

    static TextBlock Fit(string text, float width = 2000, bool wrap = false, bool plain = false, TextStyle? style = null)
    {
        var block = new TextBlock();
        block.Set(text, style ?? Style, plain);
        block.Fit(new Vector2(width, 1000), wrap);
        return block;
    }
}
