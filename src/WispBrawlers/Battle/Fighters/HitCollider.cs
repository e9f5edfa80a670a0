namespace WispBrawlers.Battle.Fighters;

/// <summary>The groups of a fighter's melee colliders.</summary>
public enum HitCollider
{
    Punches,
    Kicks,
    Special,
}
