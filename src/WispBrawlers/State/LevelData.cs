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
}
