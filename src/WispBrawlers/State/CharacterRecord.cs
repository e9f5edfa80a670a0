namespace WispBrawlers.State;

/// <summary>The stats, prices and skill values that a hero and a rank row have in common.</summary>
public abstract class CharacterRecord
{
    public int id;
    public RankID rank;
    public string name = "";

    public float hp;
    public float maxHp;
    public float ki;
    public float maxKi;
    public float damage;
    public float moveSpeed;
    public float maxSpeed;
    public float regenKiSpeed;

    /// <summary>The damage that a guard absorbs before it breaks.</summary>
    public float blockDameLimit;

    /// <summary>What each level adds to HP, attack and KI.</summary>
    public int factorIncHealth, factorIncDame, factorIncKI;
    public int level;
    public int levelMax;

    public bool isUnlock;
    public TypeUnlock typeUnlock;

    /// <summary>The price in coins, gems or souls, by <see cref="typeUnlock"/>.</summary>
    public int coinUnlock;
    public int coinUpgrade;

    public IReadOnlyList<string> lstNameSkill = [];

    /// <summary>The skill-table rows of the melee, skill-1, power-1 and power-2 slots.</summary>
    public IReadOnlyList<TypeActiveSkill> lstActiveSkill = [];
    public IReadOnlyList<TypePassiveSkill> lstPassiveSkill = [];

    /// <summary>How long the transformation, the flinch, the fall and standing up take.</summary>
    public IReadOnlyList<InforRateCharacter> lstTimeRateStates = [];

    public int levelSkill1, levelPower1, levelPower2, levelTele;
    public int maxLvSkill1, maxLvPower1, maxLvPower2, maxLvTele;
    public float kiUsingSkill1, kiUsingPower1, kiUsingPower2, kiUsingTele;
    public float timeCdSkill1, timeCdPower1, timeCdPower2, timeCdTele;

    /// <summary>The hero levels at which skill-1 gains a level; the next three serve power-1, power-2 and the teleport.</summary>
    public IReadOnlyList<int> lstLvUnlock1 { get; } = [5, 15, 25, 35, 50];
    public IReadOnlyList<int> lstLvUnlock2 { get; } = [5, 20, 40, 60, 80, 100, 120, 150, 180];
    public IReadOnlyList<int> lstLvUnlock3 { get; } = [5, 25, 50, 75, 100, 125, 175, 200];
    public IReadOnlyList<int> lstLvUnlock4 { get; } = [5, 14, 30, 45, 65, 90, 130, 160, 200];

    /// <summary>Works out the four actions' levels, costs and cooldowns from <see cref="level"/> and <see cref="levelMax"/>.</summary>
    public void DeriveSkills()
    {
        (levelSkill1, maxLvSkill1) = SkillLevels(lstLvUnlock1);
        (levelPower1, maxLvPower1) = SkillLevels(lstLvUnlock2);
        (levelPower2, maxLvPower2) = SkillLevels(lstLvUnlock3);
        (levelTele, maxLvTele) = SkillLevels(lstLvUnlock4);

        kiUsingSkill1 = Lowered(15, step: 1, levelSkill1);
        kiUsingPower1 = Lowered(100, step: 3, levelPower1);
        kiUsingPower2 = Lowered(150, step: 5, levelPower2);
        kiUsingTele = Lowered(25, step: 1, levelTele);

        timeCdSkill1 = 0;
        timeCdPower1 = levelPower1 == 1 ? 6 : Lowered(6 - 0.3f, step: 0.4f, levelPower1 - 1);
        timeCdPower2 = Lowered(10, step: 0.4f, levelPower2);
        timeCdTele = Lowered(3, step: 0.1f, levelTele);
    }

    (int Now, int Max) SkillLevels(IReadOnlyList<int> thresholds) =>
        (1 + thresholds.Count(threshold => level >= threshold), 1 + thresholds.Count(threshold => levelMax >= threshold));

    // Rounded to tenths, so that a cooldown reads 2.5 on screen and not 2.4999993.
    static float Lowered(float start, float step, int skillLevel) => MathF.Round(start - step * (skillLevel - 1), 1);
}
