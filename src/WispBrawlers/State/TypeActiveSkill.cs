namespace WispBrawlers.State;

/// <summary>A row of the active-skill table; the value is its index.</summary>
public enum TypeActiveSkill : byte
{
    MeleeAtkPelko,
    Skill1_SpamPelko,
    Skill_Zorva,
    Skill_Glowmass,
    Blade_Sword,
    FenwythSpam,
    AltrexUltimate,
    BraxoGreatSkill,
}
