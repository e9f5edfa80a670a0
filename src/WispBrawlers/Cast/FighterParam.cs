namespace WispBrawlers.Cast;

/// <summary>The parameters of a fighter's animator.</summary>
public static class FighterParam
{
    public const string IsHitFalling = "isHitFalling";
    public const string IsStandUp = "isStandUp";
    public const string IsHit = "isHit";
    public const string IsBlock = "isBlock";
    public const string IsChargeKI = "isChargeKI";
    public const string IsDie = "isDie";
    public const string IsSkill1 = "isSkill1";
    public const string IsChargeSkill = "isChargeSkill";
    public const string IsSkillPower = "isSkillPower";
    public const string IsTeleport = "isTeleport";
    public const string IsVictory = "isVictory";
    public const string IsOnGround = "isOnGround";
    public const string IsLeft = "IsLeft";

    /// <summary>A melee strike is running.</summary>
    public const string Attack1 = "Attack1";

    /// <summary>The strike's place in its combo, from 1.</summary>
    public const string AttackCount = "attackCount";

    /// <summary>0 for power 1, 1 for power 2.</summary>
    public const string PowerSkillCount = "powerSkillCount";

    /// <summary>1 while a move is asked for.</summary>
    public const string Movement = "Movement";

    /// <summary>0 away from the opponent, 1 towards it, 2 up, 3 down.</summary>
    public const string IsMoveForward = "isMoveForward";

    /// <summary>Which of the four poses power 1 is charged in.</summary>
    public const string IdCharge = "idCharge";

    /// <summary>The side that strikes: 0 left, 1 right.</summary>
    public const string IdMeleeAttack = "idMeleeAttack";

    /// <summary>The hand that shoots: 0 left, 1 right.</summary>
    public const string Skill1Count = "skill1Count";

    /// <summary>The trigger of a blow taken.</summary>
    public const string Damage = "Damage";
}
