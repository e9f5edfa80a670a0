/*
 * Holds the relative weights of the five attacks, which add up to 100 in each style, and moves
 * weight away from attacks the enemy can't afford. EnemyController strips power 2, then power 1,
 * then skill 1, each step working on the result of the last.
 */
namespace WispBrawlers.Battle.Enemy;

/// <summary>How likely the AI is to choose each of its attacks.</summary>
public readonly record struct AttackWeights(float Melee, float Skill1, float Power1, float Power2, float Teleport)
{
    public static readonly AttackWeights OnlyMelee = new() { Melee = 100 };
    public static readonly AttackWeights OnlyTeleport = new() { Teleport = 100 };

    public static AttackWeights Of(AIStyle style) => style switch
    {
        AIStyle.Style1 => new(Melee: 40, Skill1: 10, Power1: 5, Power2: 5, Teleport: 40),
        AIStyle.Style2 => new(Melee: 5, Skill1: 80, Power1: 5, Power2: 5, Teleport: 5),
        AIStyle.Style3 => new(Melee: 30, Skill1: 20, Power1: 10, Power2: 10, Teleport: 30),
        AIStyle.Style4 => new(Melee: 10, Skill1: 10, Power1: 35, Power2: 35, Teleport: 10),
        _ => new(Melee: 20, Skill1: 20, Power1: 20, Power2: 20, Teleport: 20),
    };

    /// <summary>Hands the weight of power 2 to the other attacks; from afar, melee drops out.</summary>
    public AttackWeights WithoutPower2(bool isFar)
    {
        // With 20 for each attack, near gives 5 to each of four and the sum stays 100; far gives
        // 6.67 to each of three and drops melee's 20, so the sum is 80.
        var share = Power2 / (isFar ? 3 : 4);
        return new(isFar ? 0 : Melee + share, Skill1 + share, Power1 + share, Power2: 0, Teleport + share);
    }

    public AttackWeights WithoutPower1(bool isFar)
    {
        // Power 2 passes through unchanged and gets no share, so it stays 0 when it was removed
        // first.
        var share = Power1 / (isFar ? 2 : 3);
        return new(isFar ? 0 : Melee + share, Skill1 + share, Power1: 0, Power2, Teleport + share);
    }

    /// <summary>
    /// Nearby, the weight of skill 1 is dropped and not shared, which leaves the ratio between the
    /// others as it was.
    /// </summary>
    public AttackWeights WithoutSkill1(bool isFar) => isFar ? OnlyTeleport : this with { Skill1 = 0 };
}
