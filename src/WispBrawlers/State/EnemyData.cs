namespace WispBrawlers.State;

/// <summary>An enemy's stats, apart from any story level.</summary>
public sealed class EnemyData
{
    public int Id;
    public string Name = "";
    public float hpMax, Hp;
    public float kiMax, Ki;
    public float RegenKiSpeed;
    public float MoveSpeed;
    public float blockDameLimit;
    public IReadOnlyList<TypeActiveSkill> lstActiveSkill = [];
    public IReadOnlyList<TypePassiveSkill> lstPassiveSkill = [];
}

/// <summary>A table of enemies.</summary>
public sealed record ListEnemyData(IReadOnlyList<EnemyData> listEnemys);
