namespace WispBrawlers.Skills.Slots;

/// <summary>One of a fighter's four skill slots: its stats from the skill table, and who owns it.</summary>
public class BaseActiveSkill : Component
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public float Damage { get; set; }

    /// <summary>The cost by which the AI judges whether it can afford the skill.</summary>
    public float KiUsing { get; set; }

    /// <summary>Seconds of a power slot's charging phase.</summary>
    public float TimeSkillCharge { get; set; }

    /// <summary>Seconds of a power slot's firing phase, or of one melee strike.</summary>
    public float TimeSkillRate { get; set; }

    public int IndexPrefabsSkill { get; set; }
    public int IndexPrefabsHit { get; set; }
    public float TimeCooldown { get; set; }
    public bool IsActive { get; set; }
    public bool IsCooldown { get; set; }
    public TypeActiveSkill types { get; private set; }

    /// <summary>The fighter that owns the slot.</summary>
    public Fighter Caster { get; private set; } = null!;

    public Fighter Opponent => Caster.Opponent;

    public TargetType targetType => Caster.Side;

    /// <summary>The caster when it is the hero, else null.</summary>
    public CharController? controller => Caster as CharController;

    /// <summary>The caster when it is the enemy, else null.</summary>
    public EnemyController? enemyController => Caster as EnemyController;

    protected static GameManager Match => GameManager.Required;

    public virtual void InitCharacter(CharController hero, TypeActiveSkill kind)
    {
        SetOwner(hero);
        Init(kind);
    }

    public virtual void InitEnemy(EnemyController enemy, TypeActiveSkill kind)
    {
        SetOwner(enemy);
        Init(kind);
    }

    /// <summary>Gives the slot its owner and side without any stats.</summary>
    public void SetOwner(Fighter owner) => Caster = owner;

    public void Init(TypeActiveSkill kind)
    {
        types = kind;
        var record = Match.GetInfoActiveSkill(kind);
        Id = record.id;
        Damage = record.damage;
        KiUsing = record.kiUsing;
        TimeSkillCharge = record.timecChargeRate;
        TimeSkillRate = record.timeSkillRate;
        IndexPrefabsHit = record.indexPrefabsHit;
        IndexPrefabsSkill = record.indexPrefabsSkill;
        TimeCooldown = record.timeCooldown;
        SetupSkill();
    }

    /// <summary>Runs after every binding.</summary>
    public virtual void SetupSkill() { }

    /// <summary>Starts the slot's move.</summary>
    public virtual void ActiveSkill() { }

    /// <summary>Ends the running move and everything it has scheduled, without its closing steps.</summary>
    public virtual void Abort()
    {
        StopSequences();
        IsActive = false;
    }

    /// <summary>The hero id that the enemy was built from.</summary>
    public int RetunrtIDEnemy() => Match.enemyController.HeroId;

    protected sealed override void Update()
    {
        if (!Match.isPaused)
            Advance();
    }

    /// <summary>One tick of the slot's timers; not called while the match is paused.</summary>
    protected virtual void Advance() { }
}
