namespace WispBrawlers.Platform.Timing;

/// <summary>Reads the device's calendar once and then counts monotonic time, so that setting the device's clock moves nothing.</summary>
public sealed class RunClock : TimeProvider
{
    readonly TimeProvider device;
    readonly DateTimeOffset start;
    readonly long startStamp;

    /// <param name="device">The device's own clock.</param>
    /// <param name="notBefore">The run starts at this time when the device's clock is behind it.</param>
    public RunClock(TimeProvider device, DateTimeOffset notBefore)
    {
        this.device = device;
        var now = device.GetUtcNow();
        start = now > notBefore ? now : notBefore;
        startStamp = device.GetTimestamp();
    }

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override long TimestampFrequency => device.TimestampFrequency;

    public override long GetTimestamp() => device.GetTimestamp();

    public override DateTimeOffset GetUtcNow() => start + device.GetElapsedTime(startStamp);
}
