/*
 * Runs a power-1 cast from charge to hand-back. OnSkill starts the charge and the spotlight,
 * OnAction ends the spotlight and releases the blow, and EndCast straightens the caster and lets
 * the enemy act again.
 */
namespace WispBrawlers.Skills.Slots;

/// <summary>The power-1 slot.</summary>
public sealed partial class ActiveSKillZorva_Pelko() : PowerSlot(powerSkillCount: 0)
{
    public override void ActiveSkill()
    {
        if (IsCooldown)
            Log.Debug("stop here");
        base.ActiveSkill();
    }

    public override void OnSkill(bool isEntering)
    {
        LetRivalDodge();
        if (!isEntering)
        {
            // A cast that a hit has cut short lights nothing again.
            if (IsUnderWay)
                ChargeOnBothCalls();
            return;
        }

        objSkill = null;
        Charge();
        Caster.PlaySound(FighterSound.PowerCharge);
        Caster.PlayVoice(VoiceSlot.Power1Charge);
        EnterSpotlight();
    }

    public override void OnAction()
    {
        Log.Debug($"Name {Caster.Archetype}");
        LeaveSpotlight();
        Release();
    }

    /// <summary>
    /// An enemy caster resets its own AI state so that it can choose anew; otherwise the match's
    /// enemy has its GetSetisFeeze flag cleared.
    /// </summary>
    protected override void EndCast()
    {
        Caster.Tilt(false);
        if (enemyController is { } enemy)
        {
            enemy._IsOnSkillPower1 = false;
            enemy.aiState = AIState.ResetAI;
        }
        else
        {
            Match.enemyController.GetSetisFeeze = false;
        }
    }
}
