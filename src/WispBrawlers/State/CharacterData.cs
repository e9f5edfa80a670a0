namespace WispBrawlers.State;

/// <summary>One hero: a template of the hero table, or that template merged with its rank row and the saved progress.</summary>
public sealed class CharacterData : CharacterRecord
{
    /// <summary>The breakthrough stage; 0 for none.</summary>
    public int indexBreakthrough;
    public SkillSpecialID skillId;

    /// <summary>The colour of the hero's flame and aura.</summary>
    public TypeColorKI ColorEffInGame;

    public CharacterData()
    {
    }

    /// <summary>The template's hero with a player's progress, and the skill values that follow from the level.</summary>
    public CharacterData(CharacterData template, bool isUnlock, int level, int indexBreakthrough)
    {
        id = template.id;
        rank = template.rank;
        name = template.name;
        ColorEffInGame = template.ColorEffInGame;
        lstNameSkill = template.lstNameSkill;
        lstActiveSkill = template.lstActiveSkill;
        lstPassiveSkill = template.lstPassiveSkill;
        lstTimeRateStates = template.lstTimeRateStates;
        regenKiSpeed = template.regenKiSpeed;
        blockDameLimit = template.blockDameLimit;
        TakeStats(template);

        this.isUnlock = isUnlock;
        this.level = level;
        this.indexBreakthrough = indexBreakthrough;
        DeriveSkills();
    }

    /// <summary>Copies everything that a rank decides: stats, their growth, the level cap and the prices.</summary>
    public void TakeStats(CharacterRecord source)
    {
        hp = maxHp = source.hp;
        ki = source.ki;
        maxKi = source.maxKi;
        damage = source.damage;
        moveSpeed = source.moveSpeed;
        maxSpeed = source.maxSpeed;
        factorIncHealth = source.factorIncHealth;
        factorIncDame = source.factorIncDame;
        factorIncKI = source.factorIncKI;
        levelMax = source.levelMax;
        typeUnlock = source.typeUnlock;
        coinUnlock = source.coinUnlock;
        coinUpgrade = source.coinUpgrade;
    }
}
