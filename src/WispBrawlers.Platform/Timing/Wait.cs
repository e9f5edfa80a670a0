namespace WispBrawlers.Platform.Timing;

/// <summary>What a timed sequence yields. No wait ends before the next tick.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    /// <summary>The next tick, also while the time scale is 0.</summary>
    public static Wait Frame => default;

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Scaled seconds.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Seconds of the clock, which pause and slow motion do not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs other steps as a part of this sequence, at once, and goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

enum WaitKind
{
    Frame,
    Scaled,
    Real,
    Condition,
    Nested,
}
