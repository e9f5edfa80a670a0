using System.CommandLine;
using System.Diagnostics;
using WispBrawlers.Desktop;

namespace Workshop.Bench;

/// <summary>Measures the game, or the server, against its budgets. Of several scenarios the worst counts.</summary>
public sealed class BenchVerb : IVerb
{
    internal const double Megabyte = 1 << 20;

    const double FrameOverFloor = 1.25;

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
        // Loads go first, while nothing has been baked for them yet.
        using var window = new WindowBench();
        var floor = Shown("Floor", window.Floor());
        var loads = Each<ISceneLoadScenario, double>(scenario => Math.Round(window.SceneLoad(scenario).TotalMilliseconds));
        var frames = Each<IFrameScenario, Timings>(window.Frames);
        var fights = Each<IFightScenario, FightCost>(FightCost.Measure);
        var start = Shown("Start", StartBench.Measure(program));

        var card = new Scorecard();
        card.Add("floorMs", floor.Median);
        card.Add("frameMs", frames.Max(times => (double?)times.Median), atMost: FrameOverFloor * floor.Median);
        card.Add("frameP99Ms", frames.Max(times => (double?)times.P99), atMost: 16.6);
        card.Add("simSpeed", fights.Min(cost => (double?)cost.Speed), atLeast: 200);
        card.Add("allocPerTick", fights.Max(cost => (double?)cost.BytesPerTick), atMost: 1024);
        card.Add("fullCollections", fights.Max(cost => (double?)cost.FullCollections), atMost: 0);
        card.Add("startMs", start.Median, atMost: 1000);
        card.Add("sceneLoadMs", loads.Max(time => (double?)time), atMost: 250);
        card.Add("peakMb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte, atMost: 400);
        card.Add("growthMb", fights.Max(cost => (double?)cost.GrowthMb), atMost: 2);
        return card;
    }

    static List<TResult> Each<TScenario, TResult>(Func<TScenario, TResult> measure) where TScenario : class =>
        [.. Discovery.All<TScenario>().Select(scenario => Shown(scenario.GetType().Name, measure(scenario)))];

    static T Shown<T>(string name, T result)
    {
        Console.WriteLine($"{name}: {result}");
        return result;
    }
}
