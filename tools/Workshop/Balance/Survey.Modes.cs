/*
 * Measures the versus, raid, league and tower modes with heroes that the unaided career has
 * reached, or for leagues with a half-trained one. Each method writes a header, then plays seeded
 * fights through Trials and writes one row per case. Goals that fail go through Require or
 * RequireFair into Missed, which decides the exit code of the command.
 */
namespace Workshop.Balance;

// The modes beside the story.
public sealed partial class Survey
{
    /// <summary>Versus scales its enemy to the hero, so one hero from the end of the first evening stands for all.</summary>
    const int VersusLevel = 52;

    /// <summary>
    /// The floor is demanded only of tower heroes from this story level on; the rows below it are
    /// just printed.
    /// </summary>
    const int GoalFloor = 30, StrongRosterLevel = 240;

    /// <summary>A climb is dozens of fights.</summary>
    const int FightsPerClimb = 6;

    static readonly int[] ClimbLevels = [30, 114, 165, StrongRosterLevel, 335];

    void Versus()
    {
        Header("Versus", "Won, length, HP left");
        Tally? easier = null;
        foreach (var difficulty in Enum.GetValues<DifficultMode>())
        {
            var tally = Tally.Of(fights, seed => Trials.Versus(unaided.HeroAt(VersusLevel), difficulty, seed));
            Row(difficulty, tally);
            // The bar for wins is lower than the usual 0.4, because this covers the hardest
            // difficulty too.
            RequireFair($"Versus {difficulty}", tally, leastWins: 0.2);
            // Each difficulty is compared with the one before it, so the enum's values must rise
            // with difficulty. HP left must fall strictly, but the win rate may stay level: 100%
            // with 70% HP followed by 100% with 60% HP passes.
            Require(easier is null || (tally.HpLeft < easier.HpLeft && tally.WinRate <= easier.WinRate), $"{difficulty} is no harder");
            easier = tally;
        }
    }

    /// <summary>Shows whether one attack, repeated, does better than all of them together.</summary>
    void Attacks()
    {
        Header("Only attack", "Versus, Normal", "Versus, God");
        // Null leaves the bot free to use every attack and serves as the row to compare with. This
        // table has no goals.
        foreach (var attack in new Control?[] { null, Control.Melee, Control.Skill1, Control.Power1, Control.Power2, Control.Teleport })
        {
            Row(attack?.ToString() ?? "(all)", Play(DifficultMode.Normal), Play(DifficultMode.God));

            Tally Play(DifficultMode difficulty) =>
                Tally.Of(fights, seed => Trials.Versus(unaided.HeroAt(VersusLevel), difficulty, seed, attack));
        }
    }

    void Raid()
    {
        Header("Raid at level", "Hero", "Free attempt", "Paid attempt");
        foreach (var level in DailyChallengeData.instance.dataChallenge.Select(tier => tier.rangerLevelGift[1]))
        {
            var hero = unaided.HeroAt(level);
            var free = Tally.Of(fights, seed => Trials.Raid(hero, level, isFree: true, seed));
            Row(level, Describe(hero), free, Tally.Of(fights, seed => Trials.Raid(hero, level, isFree: false, seed)));
            // Only the free attempt has to be fair; the paid one is there to compare.
            RequireFair($"Raid at level {level}", free);
        }
    }

    /// <summary>Opponents are drawn to the hero's power, so any half-trained hero that the league admits will do.</summary>
    void Pvp()
    {
        Header("League", "Hero", "Won, length, HP left");
        foreach (var league in Leagues.All)
        {
            var admitted = HeroTable.CreateTemplates().listCharacterData.First(league.Admits);
            // The halves are whole numbers: a level cap of 45 gives a hero of level 22.
            var hero = new CharacterData(admitted, isUnlock: true, admitted.levelMax / 2, indexBreakthrough: 0);
            var tally = Tally.Of(fights, seed => Trials.Pvp(hero, league, seed));
            Row(league.luagueType, Describe(hero), tally);
            RequireFair($"League {league.luagueType}", tally);
        }
    }

    void Tower()
    {
        Header("Tower, hero of level", "Hero", "Floors won: least", "median", "most");
        foreach (var level in ClimbLevels)
        {
            var hero = unaided.HeroAt(level);
            // With 60 fights there are 60 / 6 = 10 climbs, on seeds 1 to 10. Fewer than 6 fights
            // still give one climb, so the list is never empty. Sorting puts the least first and
            // the most last.
            var floors = Enumerable.Range(1, Math.Max(1, fights / FightsPerClimb)).Select(seed => Trials.Tower(hero, seed)).Order().ToList();
            // For an even count this is the upper of the two middle climbs, such as the sixth of
            // ten.
            var median = floors[floors.Count / 2];
            Row(level, Describe(hero), floors[0], median, floors[^1]);
            Require(level < StrongRosterLevel || median >= GoalFloor, $"The hero of level {level} doesn't pass floor {GoalFloor}");
        }
    }
}
