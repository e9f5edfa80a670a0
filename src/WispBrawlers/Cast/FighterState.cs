/*
 * Keys that FighterMachine files each clip under and aims its transitions at, and that FighterRig
 * compares with the animator's current state to tell when a fighter is down.
 */
namespace WispBrawlers.Cast;

/// <summary>The states of a fighter's animator, to which hooks are added.</summary>
public static class FighterState
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string Punch = "Punch";
    public const string Kick = "Kick";
    /// <summary>
    /// The two finishers' keys are spelled exactly like the clips FighterMachine gives them, yet
    /// they name states.
    /// </summary>
    public const string FinishCombo = "atk_finish_combo";
    public const string FinishComboAir = "atk_finish_combo1";
    public const string TeleportAttack = "TeleportAttack";
    public const string Skill1 = "Skill1";
    public const string ChargeSkill = "ChargeSkill";
    public const string SkillPower = "SkillPower";
    public const string ChargeKi = "ChargeKI";
    public const string Block = "Block";
    public const string Hit = "Hit";
    public const string Falling = "Falling";
    public const string StandUp = "StandUp";
    public const string Die = "Die";
    public const string Victory = "Victory";
}
