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

    sealed class SampleCheck(string json) : ContentCheck
    {
        protected override void Check() =>
            Rows("sagas", Tables.Parse<SagaInfor[]>("sagas.json", json), (saga, row) => row.RequireHero(saga.levelMax));
    }
}
