namespace WispBrawlers.Skills.Slots;

/// <summary>The melee slot: steps in and times one strike. The damage comes from the hit colliders that the animation opens.</summary>
public sealed class ActiveSkill_MeleeAtk : BaseActiveSkill
{
    /// <summary>Strikes in a full combo.</summary>
    public const int ComboLength = 3;

    /// <summary>A strike is running.</summary>
    public bool isActive;

    /// <summary>The hero's short lock after a press.</summary>
    public bool isCooldown;

    /// <summary>Strikes so far in the combo.</summary>
    public int timePressed;

    float timeSkill, timerCooldown;

    public override void ActiveSkill()
    {
        if (isCooldown)
            return;

        isActive = true;
        timeSkill = 0;
        timePressed++;
        Caster.PlaySound(FighterSound.Strike);
        Caster.PlayVoice(VoiceSlot.Strike);
        if (Caster.IsHero)
            isCooldown = Caster.ghostTrail.trailEnabled = true;
        Position = new Vector3(Position.X + GetPosInc(targetType), Position.Y, 0);

        // After the step, which may have passed the opponent.
        Caster.Tilt(true);
    }

    /// <summary>The step along x that a strike takes toward the opponent.</summary>
    public float GetPosInc(TargetType side)
    {
        var step = side == TargetType.Player ? 2 : 1;
        return Position.X < Opponent.Position.X ? step : -step;
    }

    public override void Abort()
    {
        base.Abort();
        isActive = false;
        timeSkill = timePressed = 0;
    }

    protected override void Advance()
    {
        if (isActive && PhaseTimer.Passes(ref timeSkill, TimeSkillRate))
            EndStrike();
        if (isCooldown && PhaseTimer.Passes(ref timerCooldown, TimeCooldown))
            isCooldown = false;
    }

    void EndStrike()
    {
        isActive = false;
        Caster.Tilt(false);
        if (enemyController is { } enemy)
        {
            DecideOnCombo(enemy);
            return;
        }

        Caster.ghostTrail.trailEnabled = false;
        timePressed = 0;
    }

    void DecideOnCombo(EnemyController enemy)
    {
        if (timePressed >= ComboLength)
        {
            timePressed = 0;
            Run(IEDelayReset(enemy));
            return;
        }

        enemy._IsOnMeleeAtk = false;
        enemy.storeRandom = RandomByWeight.RandomTwoElement(90, 10);
        if (enemy.storeRandom == 0)
        {
            Run(IERestart(enemy));
            return;
        }

        timePressed = 0;
        enemy.aiState = AIState.ResetAI;
    }

    IEnumerator<Wait> IERestart(EnemyController enemy)
    {
        yield return Wait.Seconds(0.2f);
        if (enemy.IsDown)
            timePressed = 0;
        else
            enemy.OnMeleeAtk();
    }

    static IEnumerator<Wait> IEDelayReset(EnemyController enemy)
    {
        yield return Wait.Seconds(0.5f);
        enemy._IsOnMeleeAtk = false;
        enemy.aiState = AIState.ResetAI;
    }
}
