namespace WispBrawlers.Battle.Fighters;

/// <summary>The way every skill hit reaches a fighter.</summary>
public interface IHealth
{
    /// <param name="damage">The HP to take.</param>
    /// <param name="attacker">The object that dealt the hit, if any.</param>
    /// <param name="point">Where the hit effect shows.</param>
    /// <param name="settings">What becomes of the attacker, and how the hit looks and lands.</param>
    void TakeDamage(float damage, Node? attacker, Vector3 point, in HitSettings settings);

    TargetType GetTarget();
}
