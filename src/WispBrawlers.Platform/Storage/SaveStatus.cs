namespace WispBrawlers.Platform.Storage;

/// <summary>What the player should be told about the save.</summary>
public sealed class SaveStatus
{
    volatile bool isFailing;

    public static SaveStatus Current => Engine.Current.Services.SaveStatus;

    public SaveRecovery Recovery { get; init; }

    /// <summary>What was wrong with single values of a save that was otherwise whole, and what was done instead.</summary>
    public List<string> DamagedValues { get; } = [];

    /// <summary>The last write failed. It is tried again until it succeeds, and then this turns false.</summary>
    public bool IsFailing
    {
        get => isFailing;
        set => isFailing = value;
    }
}

/// <summary>What was done at start about a damaged save.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The last good copy took its place.</summary>
    Restored,

    /// <summary>There was no good copy either.</summary>
    StartedOver,
}
