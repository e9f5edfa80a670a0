namespace WispBrawlers.State;

/// <summary>How a PvP opponent compares with the player's hero.</summary>
public enum TypeOppnent
{
    Weak,
    Normal,
    Strong,
}
