/*
 * Overrides three lifecycle hooks only to write a debug line from each, and holds no state of its
 * own.
 */
namespace WispBrawlers.Core.Model;

/// <summary>Logs the application's start, pauses and end.</summary>
public sealed class ApplicationManager : Component
{
    protected override void Awake() => Log.Debug("Application start.");

    protected override void OnSuspend(bool suspended) => Log.Debug($"Application pause: {suspended}");

    protected override void OnDestroy() => Log.Debug("OnApplicationExit.");
}
