namespace Workshop.Soak;

/// <summary>What a soak saw. Faults are counted once for each kind.</summary>
/// <param name="Modes">The fights begun in each mode.</param>
/// <param name="ClippedTexts">They fail no run, because they depend on the machine's fonts.</param>
/// <param name="HeapMb">The live heap after a full collection, at even steps of the run.</param>
/// <param name="StateHash">Of every step's place and balances, and of each final save.</param>
public sealed record SoakReport(
    int Seed,
    int Minutes,
    int Fights,
    IReadOnlyDictionary<string, int> Modes,
    int Players,
    int Restarts,
    int Days,
    int StoryLevel,
    int Screens,
    IReadOnlyList<string> Reached,
    IReadOnlyList<string> NotReached,
    int Errors,
    int Stalls,
    int NegativeBalances,
    int ClippedTexts,
    IReadOnlyList<int> HeapMb,
    int PeakMb,
    string StateHash)
{
    const int MostGrowthMb = 32;

    /// <summary>From the middle of the run, when the caches have filled, to its end.</summary>
    public int GrowthMb => HeapMb.Count == 0 ? 0 : HeapMb.TakeLast(3).Min() - HeapMb.Skip(HeapMb.Count / 2).Take(3).Min();

    public bool Passed => Errors + Stalls + NegativeBalances == 0 && GrowthMb <= MostGrowthMb;
}
