/*
 * Init copies a passive skill's record into the component, ActiveSkill starts the active and
 * cooldown timers together, and Update counts them down until their flags fall. Init has to come
 * first, because without it both durations are zero. The sealed classes at the end add no
 * behaviour and differ only in type.
 */
namespace WispBrawlers.Skills.Passives;

/// <summary>A passive skill's record and its active and cooldown timers. No fighter carries one.</summary>
public class BasePassiveSkill : Component
{
    public bool IsCanUse, isActive, isCooldown;
    public float timerActive;
    public Fighter? charController;

    float timerCooldown;

    public int ID { get; set; }
    public string Name { get; set; } = "";
    public float ValuePassive { get; set; }
    public float TimeRemaining { get; set; }
    public float TimeCoolDown { get; set; }
    public float ValueCondition { get; set; }

    public virtual void Init(Fighter owner, TypePassiveSkill kind)
    {
        charController = owner;
        var record = GameManager.Required.GetInfoPassiveSkill(kind);
        ID = record.Id;
        Name = record.Name;
        ValuePassive = record.valuePassive;
        TimeRemaining = record.TimeRemaining;
        TimeCoolDown = record.TimeCooldown;
        ValueCondition = record.ValueCondition;
    }

    public virtual bool CheckCondition() => IsCanUse;

    public virtual void SetupSkill() { }

    public virtual void ActiveSkill()
    {
        // A call is ignored while either timer runs. Since they start together, 5 active seconds
        // and a cooldown of 20 allow the next use after 20 seconds, not 25. CheckCondition isn't
        // consulted here.
        if (isActive || isCooldown)
            return;

        isActive = isCooldown = true;
        timerActive = TimeRemaining;
        timerCooldown = TimeCoolDown;
    }

    protected override void Update()
    {
        // The && skips the countdown of a timer whose flag is already down.
        isActive = isActive && CountDown(ref timerActive);
        isCooldown = isCooldown && CountDown(ref timerCooldown);
    }

    /// <summary>False once the time has run out.</summary>
    static bool CountDown(ref float timer)
    {
        var left = timer - Time.Delta;
        timer = MathF.Max(0, left);
        // Tests the value before clamping: 0.01 left and a step of 0.02 give -0.01, stored as 0
        // and reported as false. Landing on exactly 0 still counts as running until the next
        // update.
        return left >= 0;
    }
}

/// <summary>The passive shield.</summary>
public sealed class PassiveActiveShield : BasePassiveSkill;

/// <summary>The passive damage bonus.</summary>
public sealed class PassiveIncDamage : BasePassiveSkill;

/// <summary>The passive speed bonus.</summary>
public sealed class PassiveIncMovement : BasePassiveSkill;

/// <summary>The passive KI bonus.</summary>
public sealed class PassiveIncRegenKi : BasePassiveSkill;
