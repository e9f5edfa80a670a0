/*
 * Builds the hero from the selected character's record and then advances it. Init fills the skill
 * slots, stats and special form, and applies the game mode last. Subclasses choose when InitOnce
 * and Step run; Step first settles the state in UpdatePlayer and then copies it to the animator,
 * so the pose shows the same tick.
 */
namespace WispBrawlers.Battle.Hero;

/// <summary>The hero: its start-up and its life from tick to tick.</summary>
public partial class CharController : BasePlayer
{
    const float VersusHpPerDamage = 30;
    const float TrainingDamage = 10;
    const float PaidRaidFactor = 3;
    const float ComboOfGodSeconds = 5;

    /// <summary>Strikes so far in the melee combo.</summary>
    public int timePressed;

    /// <summary>The blow that ends a combo is being dealt.</summary>
    public bool isSpecialMeleeAtk;

    public bool isActiveComboOfGod;
    /// <summary>
    /// Starts equal to incPowerKI, as InitStats sets both from one formula.
    /// </summary>
    public float incPowerKISaved;

    float timerComboOfGod;
    bool isInitialised;

    public EnemyController enemy => Match.enemyController;

    public bool IsChargeKI { get; set; }

    /// <summary>The hero stands right of the enemy, facing left.</summary>
    public bool IsScalecheck { get; private set; }

    public override bool IsBlock
    {
        get;
        // Guard state and shield effect change together, so effShield must exist before the first
        // assignment, even of false.
        set => field = effShield.Active = value;
    }

    public override void Init()
    {
        base.Init();
        isInitialised = true;
        Id = VariableSystem.IDSelected;
        var record = DataCache.arrCharData[Id];
        activeMeleeAtk.InitCharacter(this, record.lstActiveSkill[0]);
        activeSkillSpam.InitCharacter(this, record.lstActiveSkill[1]);
        activeSkillPower1.InitCharacter(this, record.lstActiveSkill[2]);
        activeSkillPower2.InitCharacter(this, record.lstActiveSkill[3]);
        ChooseChargePose();
        InitStats(record);
        InitSpecialForm(record.indexBreakthrough);
        // The buttons read the slots' cooldown lengths and the special form's limit, so both must
        // be set up before this call.
        Match.btnSkillCanvas.Init();
        ApplyModeModifiers();
        // Comes after the mode modifiers, so that the hero starts full at the adjusted maximum.
        Hp = MaxHp;
    }

    /// <summary>A second start-up would wipe the tower abilities applied since the first.</summary>
    protected void InitOnce()
    {
        if (!isInitialised)
            Init();
    }

    protected void Step()
    {
        UpdatePlayer();
        UpdateAnimator();
    }

    void InitStats(CharacterData record)
    {
        damageSaved = record.Attack();
        MaxHp = record.Health();
        MaxKi = Math.Clamp(record.ki + record.level * record.factorIncKI, 0, record.maxKi);
        // Starts at half, with the fraction cut off: a MaxKi of 125 gives 62.
        Ki = (int)(MaxKi / 2);
        // KI gained per charging call. For ki 100, level 10 and maxKi 250 it is 200 / 5 * 0.002 +
        // 0 + 1 = 1.08.
        incPowerKI = incPowerKISaved = (record.ki + 10 * record.level) / 5 * 0.002f + (record.maxKi - 250) / 500 + 1;
        MoveSpeed = record.Speed();
    }

    void ApplyModeModifiers()
    {
        // Works on the stats that InitStats has just set; modes without a case keep them. Versus
        // replaces the record's health, so 50 damage gives 1500 HP. The guarded Challenge case has
        // to precede the plain one: 1000 HP becomes 3000 with tripled damage when the challenge is
        // not free, and 2000 with unchanged damage when it is.
        switch (VariableSystem.gameMode)
        {
            case GameMode.Versus:
                MaxHp = damageSaved * VersusHpPerDamage;
                break;
            case GameMode.Trainning:
                damageSaved = TrainingDamage;
                break;
            case GameMode.Challenge when !DailyChallengeData.instance.IsFree:
                MaxHp *= PaidRaidFactor;
                damageSaved *= PaidRaidFactor;
                break;
            case GameMode.Pvp:
            case GameMode.Challenge:
                MaxHp *= 2;
                break;
        }
    }

    public override void UpdatePlayer()
    {
        // Goes before FollowKnob because Walk compares its direction with IsScalecheck.
        ScaleCheck();
        FollowKnob();

        // Copied after FollowKnob has run, so Movement asks activeMeleeAtk itself to notice a
        // strike begun since the last step.
        IsAttack = activeMeleeAtk.isActive;
        timePressed = activeMeleeAtk.timePressed;
        IsChargeSkill = ChosenPowerSlot.isCharging;
        IsPowerSkill = ChosenPowerSlot.isSkilling;

        RecoverFromHit();
        RecoverFromFall();
        CountDownSpecialForm();
        // The timer grows only while the window is open, because the first operand stops the
        // addition otherwise.
        if (isActiveComboOfGod && (timerComboOfGod += Time.Delta) >= ComboOfGodSeconds)
        {
            isActiveComboOfGod = false;
            timerComboOfGod = 0;
        }

        RecoverFromStandUp();
        ShowGroundSmoke();
    }

    public void UpdateAnimator()
    {
        anim.SetFloat(FighterParam.IsOnGround, fatorOnGroud);
        anim.SetBool(FighterParam.IsHitFalling, IsFalling);
        anim.SetBool(FighterParam.IsStandUp, IsStandUp);
        anim.SetBool(FighterParam.IsHit, IsHit);
        anim.SetBool(FighterParam.IsBlock, IsBlock);
        anim.SetBool(FighterParam.IsChargeKI, IsChargeKI);
        anim.SetBool(FighterParam.IsDie, IsDie);
        anim.SetBool(FighterParam.IsSkill1, IsSkill1);
        anim.SetBool(FighterParam.Attack1, IsAttack);
        anim.SetFloat(FighterParam.AttackCount, timePressed);
        anim.SetFloat(FighterParam.PowerSkillCount, powerSkillCount);
        anim.SetBool(FighterParam.IsChargeSkill, IsChargeSkill);
        anim.SetBool(FighterParam.IsSkillPower, IsPowerSkill);
    }

    /// <summary>Faces the enemy.</summary>
    public void ScaleCheck()
    {
        IsScalecheck = IsRightOfOpponent;
        skeletonAnimated.FlipX = IsScalecheck;
        Orbiter.SetScale(IsScalecheck);
    }

    public void GetAngleWithEnemy(bool isCheck) => Tilt(isCheck);

    /// <summary>Opens the window in which a long combo raises the hero's damage.</summary>
    public void OnActiveComboOfGod()
    {
        isActiveComboOfGod = true;
        // Opening the window again while it is open grants the full five seconds anew.
        timerComboOfGod = 0;
    }
}
