namespace WispBrawlers.Battle.Fighters;

/// <summary>The eight values that go with the damage of a hit.</summary>
/// <param name="DestroyOnHit">The struck fighter returns the attacking object to the pool.</param>
/// <param name="DestroyDelay">Seconds before that return.</param>
/// <param name="Effect">Index of the hit effect.</param>
/// <param name="EffectLife">Seconds the hit effect lives.</param>
/// <param name="Shake">The hit shakes the camera.</param>
/// <param name="ShakeMagnitude">How far, in world units.</param>
/// <param name="KnockDown">The hit knocks the fighter down instead of making it flinch.</param>
/// <param name="ColliderOff">A struck enemy switches the attacker's collider off.</param>
public readonly record struct HitSettings(
    bool DestroyOnHit,
    float DestroyDelay,
    int Effect,
    float EffectLife,
    bool Shake,
    float ShakeMagnitude,
    bool KnockDown,
    bool ColliderOff)
{
    /// <summary>A small shot: spent on its hit, makes the fighter flinch.</summary>
    public static readonly HitSettings Shot = new(
        DestroyOnHit: true, DestroyDelay: 0, Effect: 0, EffectLife: 0.5f,
        Shake: true, ShakeMagnitude: 0.2f, KnockDown: false, ColliderOff: true);

    /// <summary>The blow that ends a combo.</summary>
    public static readonly HitSettings Finisher = new(
        DestroyOnHit: false, DestroyDelay: 0, Effect: HitEffects.Finisher, EffectLife: 0.4f,
        Shake: true, ShakeMagnitude: 0.2f, KnockDown: true, ColliderOff: false);
}
