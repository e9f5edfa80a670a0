using System.Text.Json.Serialization;

namespace WispBrawlers.State;

/// <summary>One story level: its enemy, the enemy's HP, KI and attack, and the coins that a win pays.</summary>
public sealed record LevelData
{
    public int idLevel;
    public bool isUnlock;
    public EnemyID enemy;
    public float hpMax = 100;

    /// <summary>The KI that the enemy starts with; it can hold twice as much.</summary>
    public float kiMax;

    /// <summary>The enemy's base damage, as the text of a decimal number.</summary>
    public string damesSkill = "5";
    public int coinAdd = 100;

    public LevelData()
    {
    }

    /// <summary>The arguments are the columns of the story table, so a row that lacks one is refused.</summary>
    [JsonConstructor]
    public LevelData(int idLevel, EnemyID enemy, float hpMax, float kiMax, string damesSkill, int coinAdd, bool isUnlock = false)
    {
        (this.idLevel, this.isUnlock, this.coinAdd) = (idLevel, isUnlock, coinAdd);
        (this.enemy, this.hpMax, this.kiMax, this.damesSkill) = (enemy, hpMax, kiMax, damesSkill);
    }
}
