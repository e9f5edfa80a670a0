namespace WispBrawlers.Battle.Fighters;

/// <summary>A direction of travel. The hero's back and forward are left and right; the enemy's are away and toward.</summary>
public enum MoveType
{
    None = -1,
    Back = 0,
    Foward = 1,
    Up = 2,
    Down = 3,
}
