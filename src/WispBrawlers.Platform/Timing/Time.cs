namespace WispBrawlers.Platform.Timing;

/// <summary>Game time, in seconds.</summary>
public static class Time
{
    /// <summary>The length of every tick, whatever the scale.</summary>
    public const float RealDelta = 1f / Engine.TicksPerSecond;

    /// <summary>How fast game time runs; 0 stops it. A change counts from the next tick.</summary>
    public static float Scale
    {
        get => Engine.Current.TimeState.Scale;
        set => Engine.Current.TimeState.Scale = Math.Max(0, value);
    }

    /// <summary>The scaled length of this tick.</summary>
    public static float Delta => Engine.Current.TimeState.Delta;

    /// <summary>Scaled time since the run began.</summary>
    public static float Now => (float)Engine.Current.TimeState.Now;

    /// <summary>Unscaled time since the run began, counted in ticks.</summary>
    public static float RealNow => (float)((double)Tick / Engine.TicksPerSecond);

    public static long Tick => Engine.Current.TimeState.Tick;
}

sealed class TimeState
{
    public float Scale = 1;
    public float Delta;
    public double Now;
    public long Tick;

    public void BeginTick()
    {
        Tick++;
        Delta = Scale * Time.RealDelta;
        Now += (double)Scale / Engine.TicksPerSecond;
    }
}
