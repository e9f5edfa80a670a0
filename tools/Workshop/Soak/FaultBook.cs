using Microsoft.Extensions.Logging;

namespace Workshop.Soak;

enum FaultKind
{
    Error,
    Stall,
    NegativeBalance,
    ClippedText,
}

/// <summary>The faults of a soak, each kept once. As the game's log it also hears of every error that the game survives.</summary>
sealed class FaultBook : ILogger
{
    readonly HashSet<(FaultKind Kind, string Title)> known = [];
    readonly Queue<string> untold = [];

    public int Count(FaultKind kind) => known.Count(fault => fault.Kind == kind);

    public void Add(FaultKind kind, string title, string details = "")
    {
        if (known.Add((kind, title)))
            untold.Enqueue($"{kind}: {title}\n{details}".TrimEnd());
    }

    public void Add(Exception error) =>
        Add(FaultKind.Error, $"{error.GetType().Name} {error.StackTrace?.Split('\n')[0].Trim()}", error.ToString());

    /// <summary>The next fault that has not been handed out yet.</summary>
    public string? TakeNew() => untold.TryDequeue(out var fault) ? fault : null;

    public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (!IsEnabled(level))
            return;
        if (error is not null)
            Add(error);
        else if (format(state, null) is var message && !message.Contains(SoakNetwork.Outage))
            Add(FaultKind.Error, message);
    }
}
