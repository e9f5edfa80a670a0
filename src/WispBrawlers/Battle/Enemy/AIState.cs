namespace WispBrawlers.Battle.Enemy;

/// <summary>What the enemy's AI is doing.</summary>
public enum AIState
{
    /// <summary>The long pause before a decision.</summary>
    NormalState,

    /// <summary>The short pause before a decision.</summary>
    CloseState,
    BlockState,
    HitState,
    HitFallingState,
    MeleeState,
    Skill1State,
    SkillPower1State,
    SkillPower2State,
    TeleportState,

    /// <summary>The breather after an action.</summary>
    ResetAI,
    MoveState,
    AttackState,
    RegenKI,
    DieState,

    /// <summary>Dodging a power skill.</summary>
    Appear,
    None,
}
