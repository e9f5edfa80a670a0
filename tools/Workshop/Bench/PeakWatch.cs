namespace Workshop.Bench;

/// <summary>Samples the memory in use every millisecond, and tells what the benchmark was doing when it was highest.</summary>
sealed class PeakWatch : IDisposable
{
    readonly Thread sampler;
    readonly Dictionary<string, long> highest = [];
    volatile bool stopping;
    volatile string doing = "starting";

    public PeakWatch()
    {
        sampler = new Thread(Sample) { IsBackground = true, Name = "Peak watch" };
        sampler.Start();
    }

    /// <summary>What the benchmark does from now on.</summary>
    public string Doing
    {
        set => doing = value;
    }

    /// <summary>The moments of highest memory, highest first, one to a thing done.</summary>
    public IEnumerable<string> Highest(int count)
    {
        lock (highest)
            return [.. highest.OrderByDescending(pair => pair.Value).Take(count).Select(pair => $"at {pair.Value / BenchVerb.Megabyte:F1} MB while {pair.Key}")];
    }

    public void Dispose()
    {
        stopping = true;
        sampler.Join();
    }

    void Sample()
    {
        while (!stopping)
        {
            var (memory, now) = (Environment.WorkingSet, doing);
            lock (highest)
                highest[now] = Math.Max(memory, highest.GetValueOrDefault(now));
            Thread.Sleep(1);
        }
    }
}
