namespace WispBrawlers.Battle.Enemy;

/// <summary>The AI's fighter: its set-up and its life from tick to tick.</summary>
public partial class EnemyController : BaseEnemy
{
    const float StepSpeed = 5;

    /// <summary>The damage of a melee blow, and the base of every skill's.</summary>
    public float damesSkill;

    /// <summary>Hits taken from a hero of the crystal monarch's line; its skills read and reset the count.</summary>
    public int countDameUltimateAltrex;

    bool isFrozen;

    public override float DamageBase => damesSkill;

    /// <summary>Frozen: the AI chooses no new action. Clearing it also ends every hold that freezes the enemy.</summary>
    public bool GetSetisFeeze
    {
        get => isFrozen || Match.Holds.Has(Restraint.FreezeEnemy);
        set
        {
            isFrozen = value;
            if (!value)
                Match.Holds.Lift(Restraint.FreezeEnemy);
        }
    }

    public bool isFeeze { get => GetSetisFeeze; set => GetSetisFeeze = value; }

    static GameMode Mode => VariableSystem.gameMode;

    static bool IsPvp => Mode == GameMode.Pvp;

    /// <summary>The modes whose enemy dodges, steps back and follows the hero into the air.</summary>
    static bool IsRival => Mode is GameMode.Pvp or GameMode.Challenge;

    /// <summary>The hero id that the enemy was built from.</summary>
    public int RetunrtIDEnemy() => HeroId;

    public override void InitInfor()
    {
        base.InitInfor();
        ResetState();
        activeMeleeAtk.InitEnemy(this, TypeActiveSkill.MeleeAtkPelko);
        activeSkillPower1.InitEnemy(this, TypeActiveSkill.Skill_Zorva);
        activeSkillPower2.InitEnemy(this, TypeActiveSkill.Skill_Glowmass);

        // In every mode: the AI weighs skill 1 by the cost that the skill table gives it.
        activeSkillSpam.InitEnemy(this, TypeActiveSkill.Skill1_SpamPelko);

        (MaxHp, MaxKi, damesSkill, aiStyle) = StatsForMode();
        Hp = MaxHp;
        Ki = (int)(MaxKi * 0.5f);
        MoveSpeed = StepSpeed;
        incPowerKI = (MaxKi - 250) / 500 + 1 + (Ki + 10) / 5 * 0.002f;
        ChooseChargePose();
        CheckAIStylePvp();
        if (IsPvp)
            DrawSpecialStage();
    }

    static EnemyStats StatsForMode() => Mode switch
    {
        GameMode.Story => EnemyStats.Story(VariableSystem.levelStoryCurrent!),
        GameMode.Versus => EnemyStats.Versus(
            DataCache.arrCharData[VariableSystem.IDSelected],
            VariableSystem.factorIncVerus,
            Match.arrFactorVerus[(int)VariableSystem.diffMode]),
        GameMode.Trainning => EnemyStats.Training,
        GameMode.Pvp => EnemyStats.Pvp(DataCache.arrCharData[VariableSystem.leagueMatch.IdBot], VariableSystem.leagueMatch.LevelBot),
        GameMode.Challenge => EnemyStats.Raid(DataCache.arrCharData[VariableSystem.IdHeroStrongestAll]),
        GameMode.PowerChallenge => EnemyStats.Tower(DataTowerMode.instance),
        _ => default,
    };

    /// <summary>Forgets an earlier fight, for an enemy that is set up again.</summary>
    void ResetState()
    {
        StopEverything();
        StopMotion();
        PinBody();
        OnActiveAura(false);
        CloseAllCollider();
        state = AIState.NormalState;
        IsDie = Mirror(FighterParam.IsDie, false);
        IsHit = IsSkill1 = IsBlock = _IsTeleport = GetSetisFeeze = false;
        OnReset(isResetAI: false);
        OnCheckReset();
        ClearMoveFlags();
        inititiateAI = gotRandom = isMoveWhenHitting = isUsingBreakThrough = isTransformSpecial = false;
        nrmTimer = closeTimer = aiTimer = nrmTimerTele = blockTimer = hitTimer = timerUsingBreak = 0;
        timerHitNormal = timerHitFalling = timerDelayStandUp = timerStandUp = 0;
        countDameUltimateAltrex = 0;
        ghostTrail.trailEnabled = false;
        boxCollider2D.Enabled = true;
        anim.Play(FighterState.Idle);
    }

    /// <summary>Stops the fighter's sequences and the moves of its slots.</summary>
    void StopEverything()
    {
        StopSequences();
        foreach (var slot in Slots)
            slot.Abort();
    }

    public override void UpdateEnemy()
    {
        ScaleCheck();
        IsAttack = Mirror(FighterParam.Attack1, activeMeleeAtk.isActive);
        anim.SetFloat(FighterParam.AttackCount, activeMeleeAtk.timePressed);

        if (IsHit && PhaseTimer.Passes(ref timerHitNormal, RateHit))
            EndFlinch();

        // A hit while it gets up moves the AI on, and an idle or frozen AI would leave it half risen.
        if (aiState != AIState.HitFallingState)
            FinishesStandUp();
        if (isUsingBreakThrough && (timerUsingBreak += Time.Delta) >= limitTimeBreak)
            OnEndSkillSpecial();
    }

    /// <summary>Faces the hero.</summary>
    public void ScaleCheck()
    {
        IsScaleCheck = Position.X < player.Position.X;
        skeletonAnimated.FlipX = !IsScaleCheck;
        Orbiter.SetScale(IsScaleCheck);
    }

    /// <summary>Writes every flag to the animation at once.</summary>
    public void UpdateAnimator()
    {
        Mirror(FighterParam.IsDie, IsDie);
        Mirror(FighterParam.IsHit, IsHit);
        Mirror(FighterParam.Attack1, IsAttack);
        Mirror(FighterParam.IsChargeSkill, IsChargeSkill);
        Mirror(FighterParam.IsSkillPower, IsPowerSkill);
        Mirror(FighterParam.IsStandUp, IsStandUp);
        Mirror(FighterParam.IsHitFalling, IsFalling);
        anim.SetFloat(FighterParam.IsOnGround, fatorOnGroud);
    }
}
