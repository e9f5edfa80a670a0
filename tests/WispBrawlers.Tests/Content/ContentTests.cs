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

    [Fact]
    public void Half_of_the_story_coins_buy_a_hero_who_can_beat_each_level()
    {
        const int mostBlowsNeeded = 80;
        const int fewestBlowsSurvived = 25;
        var earned = 0;
        foreach (var level in StoryTable.Levels)
        {
            var hero = BestFor(earned / 2);
            var blowsNeeded = level.hpMax / hero.Attack();
            var blowsSurvived = hero.Health() / Utils.GetFloat(level.damesSkill);

            Assert.True(
                blowsNeeded <= mostBlowsNeeded && blowsSurvived >= fewestBlowsSurvived,
                $"Level {level.idLevel} takes {blowsNeeded:0} blows, and the hero falls after {blowsSurvived:0}.");
            earned += 2 * level.coinAdd;
        }

        static CharacterData BestFor(int coins) => HeroTable.CreateTemplates().listCharacterData
            .Where(hero => hero.coinUnlock <= coins && HeroTable.Heroes[hero.id].unlock is null)
            .Select(hero => Trained(hero, levels: (coins - hero.coinUnlock) / hero.coinUpgrade))
            .MaxBy(hero => hero.Attack())!;

        static CharacterData Trained(CharacterData hero, int levels) =>
            new(hero, isUnlock: true, Math.Min(levels, hero.levelMax), indexBreakthrough: 0);
    }

    sealed class SampleCheck(string json) : ContentCheck
    {
        protected override void Check() =>
            Rows("sagas", Tables.Parse<SagaInfor[]>("sagas.json", json), (saga, row) => row.RequireHero(saga.levelMax));
    }
}
