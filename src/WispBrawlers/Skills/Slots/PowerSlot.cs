namespace WispBrawlers.Skills.Slots;

/// <summary>
/// What the two power slots share: a cast charges, fires and, for the hero, cools down. The timers set the caster's
/// flags; its animation then calls <see cref="OnSkill"/> and <see cref="OnAction"/>, which put the skill on the field.
/// </summary>
/// <param name="powerSkillCount">The caster's <see cref="Fighter.powerSkillCount"/> while it casts from this slot.</param>
public abstract partial class PowerSlot(float powerSkillCount) : BaseActiveSkill
{
    public bool isCharging, isSkilling;

    /// <summary>Seconds spent charging, firing and cooling down.</summary>
    public float timeChargeSkill, timeSkill, timerCooldown;

    /// <summary>A counter that the debug keys U and I step. No rule reads it.</summary>
    public int NoEffect = powerSkillCount == 0 ? 2 : 0;

    public override void ActiveSkill()
    {
        if (IsCooldown)
            return;

        isCharging = true;
        Caster.powerSkillCount = powerSkillCount;
        IsCooldown = Caster.IsHero;
    }

    /// <summary>The caster's animation enters (true) or leaves (false) its charge.</summary>
    public abstract void OnSkill(bool isEntering);

    /// <summary>The caster's animation releases the skill.</summary>
    public abstract void OnAction();

    /// <summary>The caster was hit: the cast ends where it stands.</summary>
    public virtual void Interrupt()
    {
        isCharging = isSkilling = false;
        timeChargeSkill = timeSkill = 0;
    }

    public override void Abort()
    {
        base.Abort();
        EndDash();
        Interrupt();
    }

    /// <summary>The firing phase has run its time.</summary>
    protected abstract void EndCast();

    protected override void Advance()
    {
        if (!Caster.IsHero && Caster.powerSkillCount == powerSkillCount)
        {
            Caster.IsChargeSkill = isCharging;
            Caster.IsPowerSkill = isSkilling;
        }

        if (isCharging && PhaseTimer.Passes(ref timeChargeSkill, TimeSkillCharge))
            (isCharging, isSkilling) = (false, true);
        if (isSkilling && PhaseTimer.Passes(ref timeSkill, TimeSkillRate))
        {
            isSkilling = false;
            EndCast();
            Match.Lesson?.OnCastEnded(this);
        }

        if (IsCooldown && PhaseTimer.Passes(ref timerCooldown, TimeCooldown))
            IsCooldown = false;
    }

    /// <summary>Darkens the arena and closes in on the caster.</summary>
    protected void EnterSpotlight()
    {
        Match.bgBlack.Active = true;
        Match.cameraController.CloseInOn(targetType);
    }

    protected static void LeaveSpotlight()
    {
        Match.bgBlack.Active = false;
        Match.cameraController.FrameBoth();
        Match.cameraController.Hurry();
    }
}
