namespace WispBrawlers.Skills.Slots;

/// <summary>The power-2 slot: the ultimate.</summary>
public sealed partial class ActiveSkillPower2() : PowerSlot(powerSkillCount: 1)
{
    /// <summary>A summoned helper; it goes when the caster is hit.</summary>
    public Node? objCharHelp;

    public override void OnSkill(bool isEntering)
    {
        if (!isEntering)
            return;

        if (!Caster.IsVoicePlaying)
            Caster.PlayVoice(VoiceSlot.Power2Charge);
        EnterSpotlight();
    }

    public override void OnAction()
    {
        Match.cameraController.ShakeCamera();
        LeaveSpotlight();
    }

    protected override void EndCast()
    {
        Caster.ShowHandGlows(false);
        if (enemyController is { } enemy)
        {
            enemy._IsOnSkillPower2 = false;
            enemy.aiState = AIState.ResetAI;
        }
    }
}
