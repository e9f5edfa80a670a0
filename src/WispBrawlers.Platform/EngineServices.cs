using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace WispBrawlers.Platform;

/// <summary>Everything outside that a run depends on. The defaults keep it in memory and off the network.</summary>
public sealed record EngineServices
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public IPreferenceStore ObscuredStore { get; init; } = new MemoryStore();

    public IPreferenceStore PlainStore { get; init; } = new MemoryStore();

    public SaveStatus SaveStatus { get; init; } = new();

    public IHttpTransport Http { get; init; } = new OfflineTransport();

    /// <summary>Shows an https page to the player.</summary>
    public Action<Uri> Browser { get; init; } = _ => { };

    public Sdks Sdks { get; init; } = new();

    public AppInfo App { get; init; } = new();

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>Null where there is no sound device: nothing is then synthesised.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>Frees unused memory. It is called between two scenes, when the old one is garbage and a pause goes unseen.</summary>
    public Action TidyMemory { get; init; } = () => { };

    /// <summary>
    /// Art is baked ahead on worker threads, as a window needs. When off, it is baked only by the draw that shows it:
    /// pictures are exact and a run that draws nothing bakes nothing.
    /// </summary>
    public bool BakesInBackground { get; init; }
}
