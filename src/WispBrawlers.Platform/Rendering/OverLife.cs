namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// A factor over a particle's life: it rushes from its start to its peak, lingers there, and falls away to its end.
/// </summary>
/// <param name="PeakAt">The share of the life, from 0 to 1, at which the peak is reached.</param>
public readonly record struct OverLife(float Start, float Peak, float End, float PeakAt)
{
    public static OverLife Steady => new(1, 1, 1, 0);

    public float Greatest => Math.Max(Peak, Math.Max(Start, End));

    /// <summary>Whole until that share of the life, then down to nothing.</summary>
    public static OverLife Dwindle(float from = 0) => new(1, 1, 0, from);

    /// <summary>Up from a start, and whole at the end.</summary>
    public static OverLife Swell(float start) => new(start, 1, 1, 1);

    /// <summary>Up from a start, and down to nothing.</summary>
    public static OverLife Pop(float peakAt, float start = 0) => new(start, 1, 0, peakAt);

    public float At(float share)
    {
        if (share < PeakAt)
        {
            var left = 1 - share / PeakAt;
            return Maths.Mix(Peak, Start, left * left * left);
        }
        var gone = PeakAt < 1 ? (share - PeakAt) / (1 - PeakAt) : 0;
        return Maths.Mix(Peak, End, gone * gone);
    }
}
