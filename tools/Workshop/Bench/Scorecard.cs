namespace Workshop.Bench;

/// <summary>The figures of a benchmark, each held against its budget. A figure that nothing measured is null.</summary>
sealed class Scorecard
{
    readonly Dictionary<string, object?> figures = [];
    readonly List<string> overBudget = [];

    public void Add(string name, double? value, double atLeast = double.NegativeInfinity, double atMost = double.PositiveInfinity)
    {
        figures[name] = value is { } measured ? Math.Round(measured, 2) : null;
        if (value < atLeast || value > atMost)
            overBudget.Add(name);
    }

    /// <summary>Prints the summary and gives the exit code.</summary>
    public int Print()
    {
        Summary.Print(new Dictionary<string, object?>(figures) { ["overBudget"] = overBudget });
        return overBudget.Count == 0 ? 0 : 1;
    }
}
