namespace WispBrawlers.Platform.Sdk;

/// <summary>What one impression earned, in millionths of the currency.</summary>
public sealed record AdRevenue(string Network, long Micros, string Currency)
{
    public double Value => Micros / 1e6;
}

/// <summary>One ad unit of a provider. The provider may report from any thread; the events come in order, at the next tick.</summary>
public abstract class Ad(AdFormat format, string unit)
{
    readonly Engine engine = Engine.Current;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Displayed;

    public event Action<string>? DisplayFailed;

    /// <summary>The player has watched enough of a rewarded video. It comes before <see cref="Hidden"/>.</summary>
    public event Action? Rewarded;

    public event Action? Hidden;

    public event Action<AdRevenue>? Paid;

    public AdFormat Format => format;

    /// <summary>A setting: never log it.</summary>
    public string Unit => unit;

    /// <summary>Loaded and not yet shown.</summary>
    public bool IsReady { get; protected set; }

    public abstract void Load();

    public abstract void Show();

    /// <summary>Takes a rectangle off the screen. A full-screen ad is closed by the player.</summary>
    public virtual void Hide() { }

    /// <summary>Keeps a rectangle on its present content.</summary>
    public virtual void StopAutoRefresh() { }

    public virtual void Destroy() => IsReady = false;

    protected void ReportLoaded() => engine.Post(() =>
    {
        IsReady = true;
        Loaded?.Invoke();
    });

    protected void ReportLoadFailed(string reason) => engine.Post(() => LoadFailed?.Invoke(reason));

    protected void ReportDisplayed() => engine.Post(() => Displayed?.Invoke());

    protected void ReportDisplayFailed(string reason) => engine.Post(() => DisplayFailed?.Invoke(reason));

    protected void ReportRewarded() => engine.Post(() => Rewarded?.Invoke());

    protected void ReportHidden() => engine.Post(() => Hidden?.Invoke());

    protected void ReportPaid(AdRevenue revenue) => engine.Post(() => Paid?.Invoke(revenue));
}
