namespace WispBrawlers.Menus.Heroes;

/// <summary>The three lines that describe a skill on the hero screen.</summary>
public sealed record SkillTexts(string Name, string Damage, string Cost)
{
    const float QuickCooldown = 0.5f;

    public static SkillTexts Of(CharacterData hero, HeroSkill skill)
    {
        FormHero.SetValueRank(hero.rank, out var tier);
        var title = $"<color='red'>{skill.Title().Text()}</color> ";
        return skill switch
        {
            HeroSkill.Quick => Levelled(hero.maxLvSkill1, percent: tier + 50, QuickCooldown, hero.kiUsingSkill1),
            HeroSkill.Great => Levelled(hero.maxLvPower1, percent: 10 * tier + 400, hero.timeCdPower1, hero.kiUsingPower1),
            HeroSkill.Ultimate => Levelled(hero.maxLvPower2, percent: 10 * tier + 700, hero.timeCdPower2, hero.kiUsingPower2),
            _ => Lines(title, percent: "100", cooldown: "0", ki: "0"),
        };

        // The top is the level that the skill reaches at the hero's top level, so that it never grows as the hero does.
        SkillTexts Levelled(int top, int percent, float cooldown, float ki)
        {
            var name = title + Key.HeroSkillLevels.Text(hero.Tell(skill.LevelOf(hero)), hero.Tell(top));
            return Lines(name, hero.Tell(percent), hero.Tell(cooldown), hero.Tell(ki));
        }
    }

    /// <summary>A special skill at a breakthrough stage; before the first, as it will be then.</summary>
    public static string Special(SkillSpecialID kind, int stage)
    {
        var row = HeroTable.BreakThroughs[Math.Clamp(stage - 1, 0, HeroTable.BreakThroughs.Count - 1)];
        var (name, description) = kind switch
        {
            SkillSpecialID.SuperEnergy => (Key.SuperEnergy.Text(), Key.SuperEnergyDes.Text()),
            SkillSpecialID.SuperStrength => (Key.SuperStrength.Text(), Key.SuperStrengthDes.Text()),
            SkillSpecialID.SpeedPower => (Key.SpeedPower.Text(), Key.SpeedPowerDes.Text()),
            SkillSpecialID.UniversalForce => (Key.UniversalForce.Text(), Key.UniversalForceDes.Text()),
            _ => ("", ""),
        };
        var effect = row.limitUse == 1
            ? Key.HeroSpecialEffectOnce.Text(row.percentIncrease, row.timeDuring)
            : Key.HeroSpecialEffect.Text(row.percentIncrease, row.timeDuring, row.limitUse);
        return $"<color='yellow'>{name}</color>:  {description} {effect}";
    }

    // Where the damage and the cooldown need two lines, they part at the bar, which stays at the end of the first.
    static SkillTexts Lines(string name, string percent, string cooldown, string ki) => new(
        name,
        $"{Key.HeroSkillDamage.Text(percent)}\u00A0| {Key.HeroSkillCooldown.Text(Key.Cooldown.Text(), cooldown)}",
        $"{Key.Cost.Text()}: {ki} {Key.Energy.Text()}");
}
