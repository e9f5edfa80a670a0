using System.Globalization;

namespace WispBrawlers.Platform.Sdk;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}

/// <summary>A named value of an event.</summary>
/// <param name="IsSetting">The value comes from the settings, so it may be sent but not logged.</param>
public readonly record struct EventParameter(string Name, object Value, bool IsSetting = false)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}={(IsSetting ? "***" : Value)}");
}

/// <summary>A collector of named events.</summary>
public interface IAnalytics
{
    /// <summary><paramref name="done"/> may be called on any thread.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void EnableCollection();

    void EnableMessagingTokens();

    void LogEvent(string name, params EventParameter[] parameters);
}

/// <summary>Writes the events to the log.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

    public void EnableCollection() => Log.Debug("Analytics events go to this log only.");

    public void EnableMessagingTokens() => Log.Debug("There is no messaging service to register with.");

    public void LogEvent(string name, params EventParameter[] parameters) =>
        Log.Info($"analytics: {name} {string.Join(' ', parameters)}".TrimEnd());
}
