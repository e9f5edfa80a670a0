using Microsoft.Extensions.Logging;

namespace WispBrawlers.Tests.Services;

/// <summary>Keeps every line of a run's log.</summary>
sealed class RecordedLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The events that a local provider has written, such as those of "analytics".</summary>
    public string[] EventsOf(string provider) =>
        [.. Lines.Where(line => line.StartsWith($"{provider}: ", StringComparison.Ordinal)).Select(line => line[(provider.Length + 2)..])];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add(formatter(state, exception));
}
