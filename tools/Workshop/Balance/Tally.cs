namespace Workshop.Balance;

/// <summary>How one fight ended.</summary>
/// <param name="IsWon">The hero won, without a revive.</param>
/// <param name="Seconds">As a player's watch shows them, slow motion included.</param>
/// <param name="HpLeft">The hero's share of HP at the end.</param>
public readonly record struct Outcome(bool IsWon, double Seconds, double HpLeft);

/// <summary>The outcomes of one row of fights.</summary>
public sealed class Tally(IEnumerable<Outcome> fights)
{
    public IReadOnlyList<Outcome> Fights { get; } = [.. fights];

    public double WinRate => Fights.Average(fight => fight.IsWon ? 1.0 : 0);

    public double MedianSeconds => Fights.Select(fight => fight.Seconds).Order().ElementAt(Fights.Count / 2);

    /// <summary>The mean, in which a loss counts as none left.</summary>
    public double HpLeft => Fights.Average(fight => fight.HpLeft);

    public static Tally Of(int fights, Func<int, Outcome> fightWithSeed) => new(Enumerable.Range(1, fights).Select(fightWithSeed));

    /// <summary>Wins, length and HP left, as one cell of a table.</summary>
    public override string ToString() => FormattableString.Invariant($"{100 * WinRate:F0}%, {MedianSeconds:F0} s, {100 * HpLeft:F0}%");
}
