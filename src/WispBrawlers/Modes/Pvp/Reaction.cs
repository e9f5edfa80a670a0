namespace WispBrawlers.Modes.Pvp;

/// <summary>What one side of a match can send the other afterwards.</summary>
public enum Reaction
{
    Like,
    Dislike,
    Report,
}
