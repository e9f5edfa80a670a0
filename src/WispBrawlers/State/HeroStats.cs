namespace WispBrawlers.State;

/// <summary>A hero's stats at its level, as the menus show them.</summary>
public static class HeroStats
{
    const float SpeedPerLevel = 0.125f;
    const float ShownSpeedScale = 1000;

    public static float Health(this CharacterRecord hero) => hero.maxHp + hero.level * hero.factorIncHealth;

    public static float Attack(this CharacterRecord hero) => hero.damage + hero.level * hero.factorIncDame;

    public static float Energy(this CharacterRecord hero) => Grown(hero.ki, hero.level * hero.factorIncKI, hero.maxKi);

    /// <summary>In world units a second.</summary>
    public static float Speed(this CharacterRecord hero) => Grown(hero.moveSpeed, hero.level * SpeedPerLevel, hero.maxSpeed);

    public static float ShownSpeed(this CharacterRecord hero) => hero.Speed() * ShownSpeedScale;

    /// <summary>Battle power without the breakthrough factor.</summary>
    public static int BattlePower(this CharacterRecord hero) => hero.BattlePowerAt(hero.level);

    /// <summary>The battle power that the hero would have at another level.</summary>
    public static int BattlePowerAt(this CharacterRecord hero, int level) =>
        BattlePower(hero.maxHp + level * hero.factorIncHealth, hero.damage + level * hero.factorIncDame, hero.rank);

    public static int BattlePower(float health, float attack, RankID rank) =>
        (int)((3.0 * health + 50.0 * attack) * rank.Ratio());

    public static int BattlePowerWithBreakthrough(this CharacterData hero) =>
        hero.indexBreakthrough >= 1
            ? (int)(HeroTable.BreakThroughs[hero.indexBreakthrough - 1].factorBP * hero.BattlePower())
            : hero.BattlePower();

    static float Grown(float start, float growth, float cap) => Math.Max(start, Math.Min(start + growth, cap));
}
