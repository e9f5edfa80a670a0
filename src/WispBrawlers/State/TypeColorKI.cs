namespace WispBrawlers.State;

/// <summary>The colour of a hero's flame, aura and shield.</summary>
public enum TypeColorKI : byte
{
    Blue,
    Green,
    Orange,
    Pink,
    Purple,
    Red,
    White,
    Yellow,
    Black,
}
