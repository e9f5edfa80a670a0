/*
 * Runs the balance survey over two sections and expects an empty list of missed goals, then checks
 * the story levels by plain arithmetic against the hero that a career affords with the given gift.
 */
using Workshop.Balance;

namespace WispBrawlers.Tests.Content;

/// <summary>The quickest of the goals; <c>./workshop balance</c> measures them all.</summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData(Section.Opening, 20)]
    [InlineData(Section.Versus, 20)]
    public void The_bot_meets_the_goals(Section section, int fights)
    {
        var table = new StringWriter();
        var survey = new Survey(fights, table);

        survey.Measure(section);

        Assert.True(survey.Missed.Count == 0, $"{string.Join("; ", survey.Missed)}\n{table}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(DataSubcription.Coins)]
    public void No_story_level_is_a_wall_or_a_walkover_for_the_hero_that_play_affords(int gift)
    {
        var career = new Career(gift);
        foreach (var level in StoryTable.Levels)
        {
            var hero = career.HeroAt(level.idLevel);
            // Both ratios count hits: 3000 HP against an attack of 100 makes 30, inside 20 to 90,
            // and a hero of 1100 HP under blows of 100 just passes with 11.
            var attacksToWin = level.hpMax / hero.Attack();
            var blowsSurvived = hero.Health() / Utils.GetFloat(level.damesSkill);

            Assert.True(
                attacksToWin is >= 20 and <= 90 && blowsSurvived >= 11,
                $"Level {level.idLevel} has {attacksToWin:0} times the hero's attack in HP, and fells it in {blowsSurvived:0} blows.");
        }
    }
}
