using System.Diagnostics;
using WispBrawlers.Desktop;
using WispBrawlers.Testing;

namespace Workshop.Bench;

/// <summary>Times the real program from the start of its process to its first picture.</summary>
static class StartBench
{
    const int Starts = 5;

    public static Timings Measure(string program)
    {
        using var folder = new TempFolder();
        return new Timings(Enumerable.Range(0, Starts).Select(_ =>
        {
            var start = Stopwatch.GetTimestamp();
            using var game = new ChildProcess("dotnet", [program, "--data-dir", folder.Path]);
            game.NextLine(Milestones.FirstPicture).Wait();
            return Stopwatch.GetElapsedTime(start);
        }));
    }
}
