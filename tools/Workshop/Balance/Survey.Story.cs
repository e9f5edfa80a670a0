/*
 * Plays the story with the heroes of two careers, one without the daily gift and one with it.
 * Opening covers the first levels and Sagas each saga, and both get their fights from Levels.
 * Besides returning the pooled outcomes, Levels notes each level that was never won, so a table
 * can miss a goal even when its rates are fair.
 */
namespace Workshop.Balance;

// The story, with and without the daily gift.
public sealed partial class Survey
{
    const int OpeningLevels = 10;
    const double LeastOpeningWins = 0.8;

    /// <summary>A level that was not won gets so many more attempts before it counts as unwinnable.</summary>
    const int Attempts = 20;

    void Opening()
    {
        Header("Levels 1-10, first hero", "Won, length, HP left");
        // The hero of level 1 has had no training, and here he fights all ten levels as he is.
        Play("Never trained", _ => unaided.HeroAt(1));
        Play("Trained with the winnings", unaided.HeroAt);
        Play("Trained with the gift too", gifted.HeroAt);

        void Play(string row, Func<int, CharacterData> heroAt)
        {
            var tally = Levels(1, OpeningLevels, heroAt);
            Row(row, tally);
            RequireFair(row, tally, LeastOpeningWins);
            Require(heroAt(OpeningLevels).id == 0, $"{row}: the first hero has been replaced");
        }
    }

    void Sagas()
    {
        Header("Saga", "Levels", "Hero at its end", "All levels", "Last level", "With the gift", "All levels", "Last level");
        foreach (var saga in StoryTable.Sagas)
        {
            var name = saga.type.ToString();
            Row([name, $"{saga.levelMin}-{saga.levelMax}", .. Play(name, saga, unaided), .. Play($"{name} with the gift", saga, gifted)]);
        }

        object[] Play(string row, SagaInfor saga, Career career)
        {
            var hero = career.HeroAt(saga.levelMax);
            var all = Levels(saga.levelMin, saga.levelMax, career.HeroAt);
            // The last level is played again by itself because its share of the saga's fights is
            // small: of 60 fights over 20 levels it gets 3, but alone it gets all 60.
            var last = Levels(saga.levelMax, saga.levelMax, career.HeroAt);
            RequireFair(row, all);
            RequireFair($"{row}, last level", last);
            return [Describe(hero), all, last];
        }
    }

    /// <summary>Plays each of the levels equally often, every fight on a seed of its own.</summary>
    Tally Levels(int first, int last, Func<int, CharacterData> heroAt)
    {
        const int SeedsPerLevel = 10_000;
        // Rounded up, so that the total never falls below the fights asked for: 60 over 7 levels
        // makes 9 each, 63 in all.
        var each = (int)Math.Ceiling(fights / (last - first + 1.0));
        List<Outcome> outcomes = [];
        for (var level = first; level <= last; level++)
        {
            var tally = Tally.Of(each, Fight);
            outcomes.AddRange(tally.Fights);
            // The extra attempts run only when no fight was won, stop at the first win and use
            // seeds not yet played. They stay out of the outcomes, so they don't change the win
            // rate.
            var isWinnable = tally.WinRate > 0 || Enumerable.Range(each + 1, Attempts).Any(attempt => Fight(attempt).IsWon);
            // Add is false for a level already in the set, so one that several rows fail to win is
            // reported once.
            if (!isWinnable && Unwinnable.Add(level))
                Missed.Add($"Level {level} was never won");

            // Attempt 7 at level 3 gets seed 30,007. Seeds of different levels stay apart up to
            // 10,000 attempts.
            Outcome Fight(int attempt) => Trials.Story(heroAt(level), level, seed: level * SeedsPerLevel + attempt);
        }
        return new Tally(outcomes);
    }
}
