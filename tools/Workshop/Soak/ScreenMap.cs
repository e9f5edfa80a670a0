namespace Workshop.Soak;

/// <summary>Where each control of each page has led so far, and the way from any page to a goal.</summary>
sealed class ScreenMap
{
    readonly Dictionary<string, Page> pages = [];

    public Page PageOf(Sight sight) => pages.TryGetValue(sight.Page, out var page) ? page : pages[sight.Page] = new Page(sight.Place);

    /// <summary>Works out how many clicks each known page is from the goal.</summary>
    public void AimAt(Goal goal)
    {
        foreach (var page in pages.Values)
            page.Steps = goal.IsOn(page) ? 0 : float.PositiveInfinity;
        for (var improved = true; improved;)
        {
            improved = false;
            foreach (var page in pages.Values)
            {
                foreach (var exit in page.Exits.Values.Where(exit => exit.Steps < page.Steps))
                    (page.Steps, improved) = (exit.Steps, true);
            }
        }
    }

    /// <summary>A control of a place, or with no control the place itself.</summary>
    public sealed record Goal(string Place, string? Control = null)
    {
        public bool IsOn(Page page) => page.Place == Place && (Control is null || page.Exits.ContainsKey(Control));
    }

    public sealed class Page(string place)
    {
        public string Place => place;

        public float Steps { get; set; } = float.PositiveInfinity;

        public Dictionary<string, Exit> Exits { get; } = [];

        public Exit ExitBy(string control) => Exits.TryGetValue(control, out var exit) ? exit : Exits[control] = new Exit();
    }

    public sealed class Exit
    {
        public int Tries { get; set; }

        public Dictionary<Page, int> LedTo { get; } = [];

        /// <summary>Clicks to the goal this way. An exit that seldom leads somewhere counts as many.</summary>
        public float Steps
        {
            get
            {
                var least = float.PositiveInfinity;
                foreach (var (page, times) in LedTo)
                    least = MathF.Min(least, page.Steps + (float)Tries / times);
                return least;
            }
        }
    }
}
