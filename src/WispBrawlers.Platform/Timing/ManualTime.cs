/*
 * Derives both timestamp and calendar from two counters, skipped time and game ticks, so equal
 * calls give equal times.
 */
namespace WispBrawlers.Platform.Timing;

/// <summary>A clock that moves only when told to. Its local time is UTC.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    TimeSpan skipped;
    long ticks;

    public ManualTime() : this(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Divides the total count instead of adding up rounded ticks: at 60 a second, 60 ticks make
    /// exactly 10,000,000, not 60 times 166,666.
    /// </summary>
    public override long GetTimestamp() => skipped.Ticks + ticks * TimeSpan.TicksPerSecond / Engine.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public void Advance(TimeSpan time) => skipped += time;

    public void AdvanceOneTick() => ticks++;
}
