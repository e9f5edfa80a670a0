namespace WispBrawlers.Battle.Enemy;

/// <summary>What an enemy brings to the fight in each game mode.</summary>
public readonly record struct EnemyStats(float MaxHp, float MaxKi, float Damage, AIStyle Style = AIStyle.None)
{
    const float VersusHpPerDamage = 50;
    const float RaidFactor = 1.5f;

    public static readonly EnemyStats Training = new(MaxHp: 5_000_000, MaxKi: 500, Damage: 0);

    /// <summary>A level's damage may be a list such as "5-7-10"; its first number counts.</summary>
    public static EnemyStats Story(LevelData level) =>
        new(level.hpMax, level.kiMax * 2, Utils.GetFloat(level.damesSkill.Split('-')[0]));

    /// <summary>A match for the player's own hero.</summary>
    public static EnemyStats Versus(CharacterData hero, float rankFactor, float difficultyFactor)
    {
        var damage = rankFactor * hero.Attack() * difficultyFactor;
        return new(damage * VersusHpPerDamage, rankFactor * (hero.ki + hero.factorIncKI * hero.level), damage);
    }

    public static EnemyStats Pvp(CharacterData bot, float level)
    {
        var ki = bot.ki + Math.Clamp(level, 0, bot.levelMax) * bot.factorIncKI;
        return new(
            (bot.maxHp + level * bot.factorIncHealth) * 2,
            ki < 1 ? 1 : MathF.Min(ki, bot.maxKi),
            bot.damage + level * bot.factorIncDame,
            AIStyle.Style1);
    }

    public static EnemyStats Tower(DataTowerMode tower) => new(tower.hpCurrent, tower.kiCurrent, tower.atkCurrent, AIStyle.Style1);

    /// <summary>The raid boss outgrows the player's strongest hero.</summary>
    public static EnemyStats Raid(CharacterData strongest)
    {
        var equal = Pvp(strongest, strongest.level);
        return equal with { MaxHp = equal.MaxHp * RaidFactor, Damage = equal.Damage * RaidFactor };
    }
}
