namespace WispBrawlers.Battle.Enemy;

// The AI's cycle: pause, decide, act, take a breather.
public partial class EnemyController
{
    /// <summary>Seconds of the long and the short pause before a decision.</summary>
    const float normalRate = 1, closeRate = 0.5f;

    /// <summary>Nearer than this, the AI doesn't stop to charge KI.</summary>
    const float TooCloseToCharge = 2;

    const int ChoiceMove = 0, ChoiceAttack = 1;

    // Weights of moving, attacking and charging KI.
    static readonly float[] Decisions = [40, 40, 20];
    static readonly float[] PvpDecisions = [5, 85, 10];

    public AIStyle aiStyle;

    /// <summary>Seconds of the breather after an action.</summary>
    public float aiStatesLife = 0.35f;

    /// <summary>A decision is due.</summary>
    public bool inititiateAI;

    /// <summary>The last drawn choice, which the next decision reuses while <see cref="gotRandom"/> is set.</summary>
    public int storeRandom;

    public bool gotRandom;

    /// <summary>The AI means to charge KI up to <see cref="rateKiRegen"/>.</summary>
    public bool isOnRegenKi;

    public float rateKiRegen;

    AIState state;
    float nrmTimer, closeTimer, aiTimer;

    /// <summary>Death is final: an action that ends afterwards can't bring the AI back.</summary>
    public AIState aiState
    {
        get => state;
        set => state = state == AIState.DieState ? state : value;
    }

    public override void States()
    {
        switch (aiState)
        {
            case AIState.NormalState: NormalState(); break;
            case AIState.CloseState: CloseState(); break;
            case AIState.BlockState: BlockStates(); break;
            case AIState.HitState: HitStates(); break;
            case AIState.HitFallingState: HitFallingState(); break;
            case AIState.MeleeState: OnMeleeAtk(); break;
            case AIState.Skill1State: OnSkill1Spam(); break;
            case AIState.SkillPower1State: OnSkillPower1(); break;
            case AIState.SkillPower2State: OnSkillPower2(); break;
            case AIState.TeleportState: OnTeleport(); break;
            case AIState.ResetAI: ResetAI(); break;
            case AIState.RegenKI: OnRegenKi(); break;
            case AIState.DieState: LieDead(); break;
        }
    }

    public override void NormalState() => inititiateAI |= PhaseTimer.Passes(ref nrmTimer, normalRate);

    public override void CloseState() => inititiateAI |= PhaseTimer.Passes(ref closeTimer, closeRate);

    public override void ResetAI()
    {
        if (!PhaseTimer.Passes(ref aiTimer, aiStatesLife))
            return;

        gotRandom = false;
        if (IsDie)
            return;

        if (IsFalling)
            SpringUp();
        inititiateAI = false;
        storeRandom = IsPvp ? 0 : RandomByWeight.RandomTwoElement(60, 40);
        aiState = storeRandom == 0 ? AIState.CloseState : AIState.NormalState;
    }

    public virtual void AiAgent()
    {
        if (Match.isTesting || !Match.IsFighting || IsDie || aiState == AIState.DieState || GetSetisFeeze || !inititiateAI)
            return;

        aiState = AIState.None;
        if (!gotRandom)
            storeRandom = DrawDecision();
        gotRandom = IsBlock = IsTeleport = false;
        StopCharging();

        if (storeRandom > ChoiceAttack && distanceToPlayerX < TooCloseToCharge)
            storeRandom = TossCoin();

        if (storeRandom == ChoiceMove)
            OnMove();
        else if (storeRandom == ChoiceAttack)
            OnAttack();
        else
            DecideToCharge();
    }

    public void OnRegenKi()
    {
        if (!isOnRegenKi)
            return;

        if (Ki < rateKiRegen)
        {
            IsRegenKi = true;
            Ki = MathF.Min(Ki + incPowerKI, MaxKi);
            if (Ki < MaxKi)
                return;
        }

        StopCharging();
        aiState = AIState.ResetAI;
    }

    static int TossCoin() => RandomByWeight.RandomTwoElement(50, 50);

    int DrawDecision()
    {
        if (IsPvp)
            return RandomByWeight.SpawnByWeight(PvpDecisions);
        return Ki >= MaxKi ? TossCoin() : RandomByWeight.SpawnByWeight(Decisions);
    }

    void DecideToCharge()
    {
        if (IsPvp && aiStyle != AIStyle.Style1)
            return;

        if (IsPvp && Ki >= KiUsingTele)
        {
            OnAttack();
            return;
        }

        inititiateAI = false;
        StartCharging();
    }

    /// <summary>A PvP enemy charges just enough to teleport; any other up to a random level.</summary>
    void StartCharging()
    {
        rateKiRegen = IsPvp ? KiUsingTele : MathF.Max(Ki, Rng.Range((int)((MaxKi - Ki) / 3), MaxKi));
        isOnRegenKi = true;
        Mirror(FighterParam.IsStandUp, false);
        aiState = AIState.RegenKI;
    }

    void StopCharging() => isOnRegenKi = IsRegenKi = false;

    /// <summary>Is on its feet at once, without the getting-up.</summary>
    void SpringUp()
    {
        if (IsFalling)
            ghostTrail.trailEnabled = false;
        IsFalling = IsStandUp = false;
    }

    /// <summary>Drops whatever pose the last state left behind.</summary>
    void GetReady()
    {
        SpringUp();
        IsBlock = Mirror(FighterParam.IsTeleport, false);
        StopCharging();
    }
}
