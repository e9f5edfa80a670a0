namespace WispBrawlers.State;

/// <summary>The unit of a countdown's length.</summary>
public enum TimeType
{
    hours,
    Minutes,
    Seconds,
}
