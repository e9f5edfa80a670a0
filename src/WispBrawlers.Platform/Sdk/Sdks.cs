namespace WispBrawlers.Platform.Sdk;

/// <summary>The outside parties of a run. The defaults are local: they write to the log and send nothing anywhere.</summary>
public sealed record Sdks
{
    public static Sdks Current => Engine.Current.Services.Sdks;

    /// <summary>The first choice for every ad. Null lets the game show cards of its own.</summary>
    public IAdProvider? Mediation { get; init; }

    /// <summary>Asked when the first has nothing ready. Null lets the game show cards of its own.</summary>
    public IAdProvider? FallbackAds { get; init; }

    /// <summary>Null lets the game sell through a sheet of its own, and charge nothing.</summary>
    public IStore? Store { get; init; }

    public IReview Review { get; init; } = new LocalReview();

    public IAnalytics Analytics { get; init; } = new LocalAnalytics();

    public IAttribution Attribution { get; init; } = new LocalAttribution();

    public ISocial Social { get; init; } = new LocalSocial();
}
