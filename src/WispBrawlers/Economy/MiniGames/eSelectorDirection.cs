namespace WispBrawlers.Economy.MiniGames;

/// <summary>Where a wheel's pointer sits, in quarter turns clockwise.</summary>
public enum eSelectorDirection
{
    top,
    right,
    bottom,
    left,
}
