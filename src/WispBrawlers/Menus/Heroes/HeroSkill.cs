namespace WispBrawlers.Menus.Heroes;

/// <summary>The five skills of a hero, in the hero screen's order.</summary>
public enum HeroSkill
{
    Quick,
    Great,
    Ultimate,
    Melee,
    Special,
}
