namespace WispBrawlers.Content;

/// <summary>A row of the hero table. Stats and prices come from the hero's rank.</summary>
/// <param name="special">The special form gained with the first breakthrough.</param>
/// <param name="unlock">How the hero is obtained, where that differs from its rank.</param>
/// <param name="price">The price in the currency of <paramref name="unlock"/>, where that differs from its rank.</param>
public sealed record HeroRow(
    int id,
    string name,
    RankID rank,
    TypeColorKI kiColor,
    SkillSpecialID special,
    TypeUnlock? unlock = null,
    int? price = null,
    TypeActiveSkill melee = TypeActiveSkill.MeleeAtkPelko,
    TypeActiveSkill skill1 = TypeActiveSkill.Skill1_SpamPelko,
    TypeActiveSkill power1 = TypeActiveSkill.Skill_Zorva,
    TypeActiveSkill power2 = TypeActiveSkill.Skill_Glowmass);
