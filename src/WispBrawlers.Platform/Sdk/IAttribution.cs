using System.Globalization;

namespace WispBrawlers.Platform.Sdk;

/// <summary>Which of the two ad providers an impression came through.</summary>
public enum MediationKind
{
    Mediation,
    Fallback,
}

/// <summary>A service that is told of milestones and of what ads earn.</summary>
public interface IAttribution
{
    void SendEvent(string name);

    void LogAdRevenue(string network, MediationKind kind, double revenue, string currency);
}

/// <summary>Writes the reports to the log.</summary>
public sealed class LocalAttribution : IAttribution
{
    public void SendEvent(string name) => Log.Info($"attribution: {name}");

    public void LogAdRevenue(string network, MediationKind kind, double revenue, string currency) =>
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"attribution: ad revenue {network} {kind} {revenue} {currency}"));
}
