using System.Globalization;

namespace Workshop.Balance;

/// <summary>Plays the fights of each table, writes it as Markdown row by row, and notes the goals that it misses.</summary>
/// <param name="fights">The least number of fights behind a win rate.</param>
/// <param name="output">Gets the tables.</param>
public sealed partial class Survey(int fights, TextWriter output)
{
    const double ShortestFight = 20, LongestFight = 90;
    const double LeastWins = 0.4;

    readonly Career unaided = new(), gifted = new(DataSubcription.Coins);

    public List<string> Missed { get; } = [];

    /// <summary>The story levels that the bot never won.</summary>
    public SortedSet<int> Unwinnable { get; } = [];

    public void Measure(Section section)
    {
        Action measure = section switch
        {
            Section.Opening => Opening,
            Section.Sagas => Sagas,
            Section.Versus => Versus,
            Section.Attacks => Attacks,
            Section.Raid => Raid,
            Section.Pvp => Pvp,
            _ => Tower,
        };
        measure();
        output.WriteLine();
    }

    static string Describe(CharacterData hero) => $"{hero.rank.Label()} {hero.level}";

    void Header(params string[] columns)
    {
        Row(columns);
        output.WriteLine(string.Concat(Enumerable.Repeat("|---", columns.Length)) + "|");
    }

    void Row(params object[] cells) =>
        output.WriteLine($"| {string.Join(" | ", cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture)))} |");

    void Require(bool holds, string otherwise)
    {
        if (!holds)
            Missed.Add(otherwise);
    }

    /// <summary>The row is won often enough, and its typical fight is neither too short nor too long.</summary>
    void RequireFair(string row, Tally tally, double leastWins = LeastWins)
    {
        Require(tally.WinRate >= leastWins, $"{row}: too few wins");
        Require(tally.MedianSeconds >= ShortestFight, $"{row}: fights are too short");
        Require(tally.MedianSeconds <= LongestFight, $"{row}: fights are too long");
    }
}
