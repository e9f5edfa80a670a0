namespace WispBrawlers.Battle.Legacy;

/// <summary>What a <see cref="PlayerController"/> is doing.</summary>
public enum CharacterStates
{
    Idle,
    Moving,
    MeleeAtk,
    Block,
    Transform,
    Teleport,
    Skill1,
    ChargePower,
    SkillPower,
}
