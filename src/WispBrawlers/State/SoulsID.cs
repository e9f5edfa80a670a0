namespace WispBrawlers.State;

/// <summary>The ten tiers of souls, lowest first.</summary>
public enum SoulsID
{
    Soul1,
    Soul2,
    Soul3,
    Soul4,
    Soul5,
    Soul6,
    Soul7,
    Soul8,
    Soul9,
    Soul10,
    NOTHING,
}
