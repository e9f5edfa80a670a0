namespace WispBrawlers.Platform.Timing;

/// <summary>The calendar time of the run's injected clock.</summary>
public static class Clock
{
    /// <summary>Local time.</summary>
    public static DateTime Now => Source.GetLocalNow().DateTime;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>Monotonic seconds from an arbitrary start.</summary>
    public static double Seconds => (double)Source.GetTimestamp() / Source.TimestampFrequency;

    static TimeProvider Source => Engine.Current.Services.Time;
}
