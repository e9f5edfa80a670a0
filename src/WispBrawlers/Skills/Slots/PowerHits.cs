namespace WispBrawlers.Skills.Slots;

/// <summary>The hit settings of the power skills, each for one of the <see cref="HitEffects"/>.</summary>
public static class PowerHits
{
    /// <summary>Knocks down, and the object goes on.</summary>
    public static HitSettings Ultimate(int effect) => new(
        DestroyOnHit: false, DestroyDelay: 0, effect, EffectLife: 5,
        Shake: true, ShakeMagnitude: 0.2f, KnockDown: true, ColliderOff: true);

    /// <summary>Knocks down, and the object is used up.</summary>
    public static HitSettings Spent(int effect) => Ultimate(effect) with { DestroyOnHit = true };

    public static HitSettings Strike(int effect) => Ultimate(effect) with { EffectLife = 3 };

    public static HitSettings Beam(int effect) => Strike(effect) with { DestroyDelay = 2 };

    /// <summary>A blow of the hit box that the caster carries.</summary>
    public static HitSettings Body(int effect) => Strike(effect) with { ColliderOff = false };

    /// <summary>Makes the fighter flinch, and the object goes on.</summary>
    public static HitSettings Graze(int effect) => HitSettings.Shot with { Effect = effect, DestroyOnHit = false };

    public static HitSettings Rocket(int effect, bool knockDown) =>
        Strike(effect) with { DestroyOnHit = true, ShakeMagnitude = 0.1f, KnockDown = knockDown };
}
