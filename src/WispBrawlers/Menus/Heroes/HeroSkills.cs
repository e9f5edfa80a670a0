/*
 * Maps each skill to its picture, level and title, so that screens can treat skills alike.
 */
namespace WispBrawlers.Menus.Heroes;

/// <summary>A hero's picture and level of each skill.</summary>
public static class HeroSkills
{
    /// <summary>The four that gain levels with the hero.</summary>
    public static IReadOnlyList<HeroSkill> Levelled { get; } =
        [HeroSkill.Quick, HeroSkill.Great, HeroSkill.Ultimate, HeroSkill.Melee];

    /// <summary>
    /// The first four pictures belong to the hero's own record. The special one is looked up in a
    /// shared set by the type which that record names.
    /// </summary>
    public static Sprite IconOf(this HeroSkill skill, int heroId)
    {
        var icons = CharacterInfor.instance.imageHeroAndSkills[heroId];
        return skill switch
        {
            HeroSkill.Quick => icons.sprSpam,
            HeroSkill.Great => icons.sprGreatSkill,
            HeroSkill.Ultimate => icons.sprUltimate,
            HeroSkill.Melee => icons.sprMele,
            _ => CharacterInfor.instance.spriteSpecialSkill[icons.TypeSpecialSkill],
        };
    }

    /// <summary>
    /// The special skill has no level of its own and takes the hero's breakthrough index, so it
    /// rises with awakening and not with hero levels. Any value outside the four named cases also
    /// ends there.
    /// </summary>
    public static int LevelOf(this HeroSkill skill, CharacterData hero) => skill switch
    {
        HeroSkill.Quick => hero.levelSkill1,
        HeroSkill.Great => hero.levelPower1,
        HeroSkill.Ultimate => hero.levelPower2,
        HeroSkill.Melee => hero.levelTele,
        _ => hero.indexBreakthrough,
    };

    public static Key Title(this HeroSkill skill) => skill switch
    {
        HeroSkill.Quick => Key.HeroSkillQuick,
        HeroSkill.Great => Key.HeroSkillGreat,
        HeroSkill.Ultimate => Key.HeroSkillUltimate,
        HeroSkill.Melee => Key.HeroSkillMelee,
        _ => Key.HeroSkillSpecial,
    };
}
