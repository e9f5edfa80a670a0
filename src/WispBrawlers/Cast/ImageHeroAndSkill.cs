namespace WispBrawlers.Cast;

/// <summary>A hero's name and pictures. Each picture is made when first asked for.</summary>
public sealed class ImageHeroAndSkill
{
    /// <summary>The hero's id.</summary>
    public int NoHero { get; set; }

    public string nameHero { get; set; } = "";

    /// <summary>The portrait.</summary>
    public Sprite AvataHero => Portraits.Of(NoHero);

    public Sprite sprMele => SkillIcons.Melee(NoHero);

    /// <summary>The ranged skill.</summary>
    public Sprite sprSpam => SkillIcons.Skill(NoHero);

    /// <summary>Power 1.</summary>
    public Sprite sprGreatSkill => SkillIcons.Power1(NoHero);

    /// <summary>Power 2.</summary>
    public Sprite sprUltimate => SkillIcons.Power2(NoHero);

    /// <summary>The index of its special form's picture in <see cref="CharacterInfor.spriteSpecialSkill"/>.</summary>
    public int TypeSpecialSkill { get; init; }
}
