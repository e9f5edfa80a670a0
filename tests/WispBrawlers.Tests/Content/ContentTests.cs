/*
 * Checks the content from two sides: the game's own tables must come through ContentCheck without
 * a problem, and rows broken on purpose must be reported with their exact place. SampleCheck feeds
 * those rows through Tables.Parse and the row rules. A separate theory compares the cheapest costs
 * found for a price list with figures worked out by hand.
 */
namespace WispBrawlers.Tests.Content;

public class ContentTests
{
    const string Good = """{ "type": "KorvathStory", "name": "SagaKorvathStory", "levelMin": 1, "levelMax": 9 }""";

    [Fact]
    public void The_content_is_whole()
    {
        using var game = TestGame.Bare();

        var problems = ContentCheck.RunAll();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("""{ "type": "NoSuchSaga", "name": "SagaSkarnStory", "levelMin": 10, "levelMax": 19 }""", "sagas.json, line 3: ")]
    [InlineData("""{ "type": "SkarnStory", "name": "SagaSkarnStory", "levelMin": 10 }""", "sagas.json, line 3: ")]
    [InlineData("""{ "type": "SkarnStory", "name": "SagaSkarnStory", "levelMin": 10, "levelMax": 19, "bos": 4 }""", "sagas.json, line 3: ")]
    [InlineData("""{ "type": "SkarnStory", "name": "SagaSkarnStory", "levelMin": 10, "levelMax": 84 }""",
        "tables/sagas.json, row 2: there is no hero 84")]
    public void A_broken_row_is_reported_with_its_file_and_place(string row, string report) =>
        Assert.StartsWith(report, Assert.Single(new SampleCheck($"[\n{Good},\n{row}\n]").Run()));

    [Theory]
    [InlineData(
        new double[] { 4, 8, 15, 28, 50, 90, 160, 280, 480, 800 },
        new[] { 1.5625, 3.125, 6.25, 12.5, 25, 50, 100, 200, 400, 800 })]
    [InlineData(
        new double[] { 2500, 5500, 11000, 24000, 50000, 105000, 220000, 460000, 950000, 2000000 },
        new[] { 2500, 2500 * 1.9 / 0.9, 11000, 24000, 50000, 105000, 220000, 460000, 950000, 2000000 })]
    [InlineData(new double[] { 3, 7, 14, 28, 56, 112, 224, 448, 896, 1792 }, new double[] { 3, 6.333, 13.78, 28, 56, 112, 224, 448, 896, 1792 })]
    public void Splitting_or_merging_is_caught_wherever_it_beats_a_price(double[] prices, double[] cheapest)
    {
        // Index i holds the chance of the step from price i to the next, hence 0 at the end. At
        // 0.9 a merge costs 1.9 / 0.9 of the lower price, so 2500 makes 5278 and beats 5500.
        // Splitting halves: 800 halved nine times is 1.5625.
        float[] chances = [0.9f, 0.85f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f, 0.55f, 0.5f, 0];

        var found = SoulTablesCheck.CheapestCosts(prices, chances);

        Assert.Equal(cheapest, found, (expected, actual) => Math.Abs(expected - actual) < 0.01 * expected);
    }

    sealed class SampleCheck(string json) : ContentCheck
    {
        protected override void Check() =>
            Rows("sagas", Tables.Parse<SagaInfor[]>("sagas.json", json), (saga, row) => row.RequireHero(saga.levelMax));
    }
}
