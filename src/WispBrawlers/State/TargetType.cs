namespace WispBrawlers.State;

/// <summary>The side that a fighter, skill slot or skill object serves.</summary>
public enum TargetType : byte
{
    Player,
    Enemy,
}
