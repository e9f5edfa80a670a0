/*
 * Sorts the samples once on construction, so that each figure is a lookup by position.
 */
namespace Workshop.Bench;

/// <summary>Measured durations, in milliseconds.</summary>
sealed class Timings(IEnumerable<TimeSpan> samples)
{
    readonly double[] sorted = [.. samples.Select(sample => sample.TotalMilliseconds).Order()];

    public double Median => Percentile(0.5);

    public double P99 => Percentile(0.99);

    public double Worst => sorted[^1];

    public override string ToString() => $"median {Median:F2} ms, p99 {P99:F2} ms, worst {Worst:F2} ms";

    /// <summary>
    /// Nearest rank, without interpolation: the median of 5 samples is Ceiling(2.5) - 1 = index 2.
    /// No samples means index -1, which throws.
    /// </summary>
    double Percentile(double share) => sorted[(int)Math.Ceiling(share * sorted.Length) - 1];
}
