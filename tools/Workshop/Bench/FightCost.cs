using System.Diagnostics;

namespace Workshop.Bench;

/// <summary>What a fight costs without drawing.</summary>
/// <param name="Speed">Game time over real time.</param>
/// <param name="BytesPerTick">Garbage made while it runs.</param>
/// <param name="FullCollections">Collections of the oldest generation while it runs.</param>
/// <param name="GrowthMb">What stays in memory after the last fight, over what stayed after the warm-up.</param>
sealed record FightCost(double Speed, double BytesPerTick, int FullCollections, double GrowthMb)
{
    const int WarmUpFights = 10;
    const int Fights = 50;
    const int TicksPerFight = 30 * Engine.TicksPerSecond;

    public static FightCost Measure(IFightScenario scenario)
    {
        using var game = TestGame.Bare();
        Play(scenario, game, WarmUpFights);
        var kept = GC.GetTotalMemory(forceFullCollection: true);
        var (time, bytes, collections) = Play(scenario, game, Fights);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - kept;
        const double ticks = Fights * TicksPerFight;
        return new FightCost(ticks / Engine.TicksPerSecond / time.TotalSeconds, bytes / ticks, collections, growth / BenchVerb.Megabyte);
    }

    public override string ToString() =>
        $"{Speed:F0} x real time, {BytesPerTick:F0} bytes a tick, {FullCollections} full collections, grew by {GrowthMb:F1} MB";

    static (TimeSpan Time, long Bytes, int FullCollections) Play(IFightScenario scenario, TestGame game, int fights)
    {
        var (time, bytes, collections) = (TimeSpan.Zero, 0L, 0);
        for (var fight = 0; fight < fights; fight++)
        {
            scenario.Stage(game);
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            collections -= GC.CollectionCount(GC.MaxGeneration);
            var start = Stopwatch.GetTimestamp();
            for (var tick = 0; tick < TicksPerFight; tick++)
            {
                scenario.Drive(game, tick);
                game.Tick();
            }
            time += Stopwatch.GetElapsedTime(start);
            bytes += GC.GetAllocatedBytesForCurrentThread();
            collections += GC.CollectionCount(GC.MaxGeneration);
        }
        return (time, bytes, collections);
    }
}
