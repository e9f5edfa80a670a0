/*
 * Pins down the small helpers for parsing, formatting, random choice, angles and singletons by
 * input and expected result. Most cases call a static method and need no scene; those that draw at
 * random or use nodes that wake and die first open a bare TestGame.
 */
namespace WispBrawlers.Tests.Core;

public class UtilsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Numbers_read_and_write_the_same_in_any_locale(bool vietnamese)
    {
        using var locale = new InLocale(vietnamese);

        Assert.Equal((42, 0, 0), (Utils.GetInt(" 42 "), Utils.GetInt("4x"), Utils.GetInt(null)));
        // Vietnamese writes decimals with a comma, yet "1,5" must give 0 there too, because the
        // parser accepts the point in every locale.
        Assert.Equal((1.5f, -0.25, 0f), (Utils.GetFloat("1.5"), Utils.GetDouble(" -0.25"), Utils.GetFloat("1,5")));
        Assert.Equal((true, false), (Utils.IsBool("TRUE"), Utils.IsBool("yes")));
        // Letters count from a = 1 to f = 6 in either case, unlike hexadecimal digits, and g falls
        // outside and gives 0.
        Assert.Equal([6, 9, 0, 1], "f9gA".Select(Utils.CharToInt));
        Assert.Equal(["999", "1.000", "-1.234.567"], new[] { 999, 1000, -1234567 }.Select(Utils.formatStringWithDot));
        Assert.Equal(["999", "1.5K", "12.3K", "2.0M", "3.0B"], new[] { 999.9, 1500, 12345, 2e6, 3e9 }.Select(Utils.GetCompactNumber));
        // Rounding can carry into the next unit: 999,949 stays at 999.9K, while 999,998 would
        // round to 1000.0K and so becomes 1.0M.
        Assert.Equal(
            ["999.9K", "1.0M", "999.9M", "1.0B"],
            new[] { 999_949, 999_998, 999_949_999, 999_999_999 }.Select(number => Utils.GetCompactNumber(number)));
        Assert.Equal(["10000", "12.5 K", "2.5 M"], new long[] { 10000, 12500, 2500000 }.Select(Utils.ConvertMoney));
    }

    /// <summary>
    /// The draw is a share of the total weight: 0.25 of 100 is 25, past the first 10 and within the
    /// next 20, so index 1. A draw on a border goes to the next entry, and a draw of 1 to the last
    /// one with weight. If no entry has weight the last index comes back, and an empty list gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 20, 30, 40 }, 0.25f, 1)]
    [InlineData(new[] { 10f, 20, 30, 40 }, 1, 3)]
    [InlineData(new[] { 1f, 1 }, 0.5f, 1)]
    [InlineData(new[] { 0f, 5 }, 0, 1)]
    [InlineData(new[] { 5f, 0, 0 }, 1, 0)]
    [InlineData(new[] { 0f, 0 }, 0.3f, 1)]
    [InlineData(new float[0], 0.3f, -1)]
    public void A_weighted_draw_never_lands_on_an_entry_without_weight(float[] weights, float draw, int index) =>
        Assert.Equal(index, RandomByWeight.IndexAt(weights, draw));

    /// <summary>
    /// Clockwise turns are negative and do not wrap, so straight left is -270 rather than 90.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(3, 0, -90)]
    [InlineData(0, -3, -180)]
    [InlineData(-3, 0, -270)]
    public void A_bearing_runs_clockwise_from_straight_up(float x, float y, float angle) =>
        Assert.Equal(angle, Utils.GetAngleFromTwoPosition(new Node(), new Node { LocalPosition = new(x, y, 0) }), tolerance: 0.001);

    /// <summary>
    /// The count given is the smaller of the number asked for and the size less one, but not below
    /// zero: 3 of 3 gives 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 2)]
    [InlineData(9, 5, 5)]
    [InlineData(1, 1, 0)]
    [InlineData(0, 2, 0)]
    public void A_random_pick_is_distinct_and_never_the_whole_list(int size, int asked, int given)
    {
        using var game = TestGame.Bare();

        var picked = RandomTools.PickRandom([.. Enumerable.Range(0, size)], asked);

        Assert.Equal((given, given), (picked.Count, picked.Distinct().Count()));
    }

    [Fact]
    public void Invented_names_are_varied_and_plain()
    {
        using var game = TestGame.Bare();

        var names = Enumerable.Range(0, 200).Select(_ => Utils.RandomName()).ToHashSet();

        // The set folds duplicates together, so up to five repeats in 200 draws are tolerated.
        Assert.InRange(names.Count, 195, 200);
        Assert.All(names, name => Assert.Matches("^[A-Z][a-z]+[A-Z][A-Za-z]+$", name));
    }

    [Fact]
    public void The_first_singleton_wins_until_it_is_destroyed()
    {
        using var game = TestGame.Bare();
        var first = Scene.Add(new Node()).Add<Hub>();
        var second = Scene.Add(new Node()).Add<Hub>();
        // The tick lets the surplus hub be destroyed; the first one added keeps its place.
        game.Tick();
        Assert.Same(first, Hub.Instance);
        Assert.True(second.IsDestroyed);

        // The next scene's hub wakes before the old one has heard of its own end.
        first.Node.Destroy();
        // Checked before any tick: a destroyed hub must read as null at once, or the third would
        // take itself for a duplicate.
        Assert.Null(Hub.Instance);
        var third = Scene.Add(new Node()).Add<Hub>();
        game.Tick();
        Assert.Same(third, Hub.Instance);
    }

    sealed class Hub : Singleton<Hub>;
}
