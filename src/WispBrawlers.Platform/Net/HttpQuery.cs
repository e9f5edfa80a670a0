namespace WispBrawlers.Platform.Net;

/// <summary>A GET, or with <paramref name="Json"/> a POST of that text.</summary>
public sealed record HttpQuery(string Url, string? Json, IReadOnlyList<(string Name, string Value)> Headers)
{
    /// <summary>Real time after which the request is given up.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);
}
