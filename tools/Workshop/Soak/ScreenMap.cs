namespace Workshop.Soak;

/// <summary>Where each control has led so far, and the way from any place to a chosen one.</summary>
sealed class ScreenMap
{
    readonly Dictionary<(string Place, string Control), Exit> exits = [];
    readonly Dictionary<string, float> stepsToGoal = [];

    public IEnumerable<Exit> Exits => exits.Values;

    public Exit ExitOf(string place, string control) =>
        exits.TryGetValue((place, control), out var exit) ? exit : exits[(place, control)] = new Exit(place);

    /// <summary>Works out how many clicks each known place is from the goal. An exit that seldom leads somewhere counts as many.</summary>
    public void AimAt(string goal)
    {
        stepsToGoal.Clear();
        stepsToGoal[goal] = 0;
        for (var improved = true; improved;)
        {
            improved = false;
            foreach (var exit in Exits.Where(exit => StepsBy(exit) < StepsFrom(exit.Place)))
                (stepsToGoal[exit.Place], improved) = (StepsBy(exit), true);
        }
    }

    public float StepsBy(Exit exit)
    {
        var least = float.PositiveInfinity;
        foreach (var (place, times) in exit.LedTo)
            least = MathF.Min(least, StepsFrom(place) + (float)exit.Tries / times);
        return least;
    }

    public float StepsFrom(string place) => stepsToGoal.GetValueOrDefault(place, float.PositiveInfinity);

    /// <summary>One control of one place.</summary>
    public sealed class Exit(string place)
    {
        public string Place => place;

        public int Tries { get; set; }

        public Dictionary<string, int> LedTo { get; } = [];
    }
}
