/*
 * Builds the bench command, which measures either a server or the game and uses the printed
 * scorecard's result as its exit code. MeasureGame works in phases whose order matters: first
 * loads, frames and their floor, screens, a parade of drawn fights, fights without drawing, and
 * last the start of the program. Each phase prints its figures at once through Shown, and the
 * scorecard at the end sets the worst of them against their limits.
 */
using System.CommandLine;
using System.Diagnostics;
using WispBrawlers.Desktop;

namespace Workshop.Bench;

/// <summary>Measures the game, or the server, against its budgets. Of several scenarios the worst counts.</summary>
public sealed class BenchVerb : IVerb
{
    internal const double Megabyte = 1 << 20;

    /// <summary>
    /// The game's median frame may take this many times as long as the bare Skia scene, which makes
    /// the budget follow the machine: a floor of 4 ms allows 5 ms.
    /// </summary>
    const double FrameOverFloor = 1.25;

    /// <summary>A first picture may take one frame at 60 a second, and now and then two.</summary>
    const double FirstPictureP99 = 16.6, FirstPictureWorst = 33;

    /// <summary>Memory is watched over so many drawn fights, after some that fill the caches, as the mean of each stretch.</summary>
    const int Fights = 50, SettlingFights = 10, Stretch = 10;

    public Command Build()
    {
        var server = new Option<bool>("--server") { Description = "Measure a server with a million profiles instead." };
        var game = new Option<string>("--game")
        {
            Description = "The build whose start is timed.",
            DefaultValueFactory = _ => typeof(Milestones).Assembly.Location,
        };
        var command = new Command("bench", "Measures speed and memory against their budgets.") { server, game };
        command.SetAction(options =>
        {
            try
            {
                // A StartupException thrown while the game is measured becomes a message and exit
                // code 1 instead of a stack trace.
                return (options.GetValue(server) ? ServerBench.Run().Result : MeasureGame(options.GetRequiredValue(game))).Print();
            }
            catch (StartupException error)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }

    static Scorecard MeasureGame(string program)
    {
        ProcessMemory.Configure();
        using var window = new WindowBench();

        // These go first, while nothing has been baked or compiled for them yet.
        var (menuLoad, battleLoad) = window.FirstLoads();
        Shown("First loads", $"menu {menuLoad.TotalMilliseconds:F0} ms, battle {battleLoad.TotalMilliseconds:F0} ms");
        var frames = Each<IFrameScenario, Timings>(window.Frames);
        // Measured right after the frames, since the frame budget is a multiple of it.
        var floor = Shown("Floor, beside them", window.Floor);
        var openings = window.Screens();
        var screens = Shown("First picture of a screen", new Timings(openings.Select(opening => opening.Longest)));
        ShowPeak("the screens");
        // An opening that took one frame had its art in time and counts as 0 late.
        var late = openings.Select(opening => opening.Frames - 1).Order().ToList();
        Console.WriteLine($"Frames that a screen's art came late: median {late[late.Count / 2]}, worst {late[^1]}");
        foreach (var slow in openings.Where(opening => opening.Longest.TotalMilliseconds > FirstPictureP99).OrderByDescending(opening => opening.Longest))
            Console.WriteLine($"  {slow.Name}: {slow.Longest.TotalMilliseconds:F1} ms over {slow.Frames} frames");
        // Plays 10 + 50 = 60 fights. Load times are taken from all of them, but memory only from
        // the last 50.
        var parade = window.Fights(SettlingFights + Fights);
        var loads = Shown("Further loads", new Timings(parade.Select(fight => fight.Load)));
        var appearances = Shown($"First appearance in a fight ({window.Appearances.Count})", new Timings(window.Appearances));
        ShowPeak("the fights in the window");
        // The 50 readings are printed as five means of ten fights each, which evens out the swings
        // between single fights.
        var memory = parade.Skip(SettlingFights).Select(fight => fight.Memory / Megabyte).ToList();
        Shown($"Memory over {Fights} fights", string.Join(' ', memory.Chunk(Stretch).Select(stretch => $"{stretch.Average():F0}")) + " MB");
        // Sets the label for the peaks from here on, so that the list of highest readings can tell
        // this phase from the earlier ones.
        window.Peaks.Doing = "the fights without drawing";
        var fights = Each<IFightScenario, FightCost>(FightCost.Measure);
        ShowPeak("the fights without drawing");
        Console.WriteLine("Memory was highest " + string.Join("; ", window.Peaks.Highest(3)));
        var start = Shown("Start", StartBench.Measure(program));

        var card = new Scorecard();
        card.Add("floorMs", floor.Median);
        // The cast to a nullable makes Max and Min give null when no scenario was found, where
        // plain doubles would throw.
        card.Add("frameMs", frames.Max(times => (double?)times.Median), atMost: FrameOverFloor * floor.Median);
        card.Add("frameP99Ms", frames.Max(times => (double?)times.P99), atMost: 16.6);
        card.Add("simSpeed", fights.Min(cost => (double?)cost.Speed), atLeast: 200);
        card.Add("allocPerTick", fights.Max(cost => (double?)cost.BytesPerTick), atMost: 1024);
        card.Add("fullCollections", fights.Max(cost => (double?)cost.FullCollections), atMost: 0);
        card.Add("startMs", start.Median, atMost: 1000);
        // The first loads count along with the later ones, so a slow cold load alone can break the
        // budget.
        card.Add("sceneLoadMs", Math.Max(loads.Worst, Math.Max(menuLoad.TotalMilliseconds, battleLoad.TotalMilliseconds)), atMost: 250);
        // This one has no limit, like floorMs; the first-picture budgets below are what screens
        // are held to.
        card.Add("screenOpenMs", screens.Median);
        card.Add("screenFirstP99Ms", screens.P99, atMost: FirstPictureP99);
        card.Add("screenFirstWorstMs", screens.Worst, atMost: FirstPictureWorst);
        card.Add("fightFirstP99Ms", appearances.P99, atMost: FirstPictureP99);
        card.Add("fightFirstWorstMs", appearances.Worst, atMost: FirstPictureWorst);
        // The peak belongs to the whole process and never goes down, so it covers all the phases
        // above.
        card.Add("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, atMost: 400);
        card.Add("growthMb", fights.Max(cost => (double?)cost.GrowthMb), atMost: 2);
        // Compares the mean of the last ten fights with that of the first ten after settling: 300
        // MB rising to 308 MB is a growth of 8 and passes. Memory that shrank gives a negative
        // number.
        card.Add("processGrowthMb", memory.TakeLast(Stretch).Average() - memory.Take(Stretch).Average(), atMost: 10);
        return card;
    }

    /// <summary>Where the peak of memory was reached, phase by phase.</summary>
    static void ShowPeak(string after) =>
        Console.WriteLine($"Peak memory after {after}: {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:F1} MB");

    /// <summary>
    /// Runs the scenarios one after another and prints each result as soon as it is there, so a
    /// long run shows its progress.
    /// </summary>
    static List<TResult> Each<TScenario, TResult>(Func<TScenario, TResult> measure) where TScenario : class =>
        [.. Discovery.All<TScenario>().Select(scenario => Shown(scenario.GetType().Name, measure(scenario)))];

    /// <summary>
    /// Hands back what it prints, so that a measurement can be wrapped where it is assigned.
    /// </summary>
    static T Shown<T>(string name, T result)
    {
        Console.WriteLine($"{name}: {result}");
        return result;
    }
}
