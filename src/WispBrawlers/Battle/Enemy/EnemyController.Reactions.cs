/*
 * Breaks off the enemy's action when it is struck and times its way back. OnHit and OnHitFalling
 * both go through Interrupt and only then set their own flag, since OnReset clears IsFalling on a
 * living enemy. States runs the method of the current state each tick, while UpdateEnemy can end a
 * flinch or a rise in other states.
 */
namespace WispBrawlers.Battle.Enemy;

// Flinching, falling and blocking, and the timers that end them.
public partial class EnemyController
{
    const float FlinchDistance = 0.3f;
    const float FallGravity = 1.5f;
    const float LyingSeconds = 0.5f;

    /// <summary>Seconds of a block, and of a flinch in <see cref="AIState.HitState"/>.</summary>
    const float blockRate = 1.5f, hitRate = RateHit;

    float blockTimer, hitTimer, timerDelayStandUp;

    public override void OnHit()
    {
        if (IsHit || IsDie || IsDown)
            return;

        Interrupt();
        IsHit = true;
        SlideBack(FlinchDistance, maxGap: float.MaxValue);
    }

    public override void OnHitFalling()
    {
        if (IsDie || IsDown)
            return;

        Interrupt();
        // OnReset leaves the direction flags up, and EnemyView steps while one is, so the falling
        // body would go on toward vtDir.
        ClearMoveFlags();
        inititiateAI = false;
        timerHitFalling = timerDelayStandUp = timerStandUp = 0;
        aiState = AIState.HitFallingState;
        IsFalling = true;
        FlyBack(FallGravity);
    }

    /// <summary>Clears the state of the running action.</summary>
    public void OnReset(bool isResetAI)
    {
        MoveEnd();
        IsMove = isFindVtMoved = IsAttack = IsChargeSkill = IsStandUp = false;
        _IsOnMeleeAtk = _IsOnSkill1 = false;
        IsFalling &= IsDie;
        IsTeleport = Mirror(FighterParam.IsTeleport, false);
        effShield.Active = false;
        Tilt(false);
        StopCharging();
        if (isResetAI)
            aiState = AIState.ResetAI;
    }

    /// <summary>Clears what a power skill left behind.</summary>
    public void OnCheckReset()
    {
        CancelPowerSkill();
        StopCharging();
        IsTeleport = Mirror(FighterParam.IsTeleport, false);
        _IsOnSkillPower1 = _IsOnSkillPower2 = IsStandUp = false;
    }

    public override void HitFallingState()
    {
        // Three spans follow one another: 0.7 s of flight, 0.5 s of lying, then the rise. The
        // lying timer waits for isLying, so the rise starts after about 1.2 s; the dead stay down.
        var isLying = IsFalling && (timerHitFalling += Time.Delta) > KnockDownSeconds;
        if (isLying && PhaseTimer.Passes(ref timerDelayStandUp, LyingSeconds) && !IsDie)
            BeginStandUp();
        if (FinishesStandUp())
            aiState = AIState.NormalState;
    }

    public override void BlockStates()
    {
        if (!IsBlock)
            return;

        effShield.Active = true;
        if (!PhaseTimer.Passes(ref blockTimer, blockRate))
            return;

        EndBlock();
        aiState = AIState.CloseState;
    }

    public override void HitStates()
    {
        if (IsHit && PhaseTimer.Passes(ref hitTimer, hitRate))
            EndFlinch();
    }

    void BeginStandUp()
    {
        ghostTrail.trailEnabled = IsFalling = false;
        timerHitFalling = timerDelayStandUp = 0;
        IsStandUp = true;
    }

    /// <summary>
    /// True just in the tick that ends the rise. UpdateEnemy leaves HitFallingState out, so that
    /// the timer isn't advanced twice a tick.
    /// </summary>
    bool FinishesStandUp()
    {
        if (!IsStandUp || !PhaseTimer.Passes(ref timerStandUp, RateStandUp))
            return false;

        IsStandUp = false;
        return true;
    }

    void Interrupt()
    {
        anim.SetTrigger(FighterParam.Damage);
        OnReset(isResetAI: false);
        OnCheckReset();
    }

    void EndFlinch()
    {
        IsHit = false;
        // A block raised during the flinch keeps its state and ends by its own timer.
        if (!IsDie && !IsBlock)
            aiState = AIState.ResetAI;
    }

    void StartBlock()
    {
        Ki -= MeleeGuardCost;
        OnReset(isResetAI: false);
        // A blow blocked 1 s into a block starts the 1.5 s afresh, so the guard lasts 2.5 s in
        // all.
        blockTimer = 0;
        if (!IsBlock)
            anim.SetTrigger(FighterParam.Damage);
        IsBlock = true;
        aiState = AIState.BlockState;
    }

    void EndBlock()
    {
        blockTimer = 0;
        IsBlock = false;
    }
}
