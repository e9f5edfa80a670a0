namespace WispBrawlers.Skills.Slots;

/// <summary>The power-2 slot: the ultimate.</summary>
public sealed partial class ActiveSkillPower2() : PowerSlot(powerSkillCount: 1)
{
    /// <summary>The damage of the ultimates that strike once and hard, in multiples of the caster's base.</summary>
    const float HeavyDamage = 8;

    /// <summary>A summoned helper; it goes when the caster is hit.</summary>
    public Node? objCharHelp;

    Held<Node> sigil;

    public override void OnSkill(bool isEntering)
    {
        if (!isEntering)
            return;

        LetRivalDodge();
        objSkill = SkillUntimateBraxoOld = null;
        Pool.Recycle(sigil.Value);
        sigil = Flourishes.Sigil.Spawn(Caster, Caster.Position, parent: Node);
        Charge();
        if (!Caster.IsVoicePlaying)
            Caster.PlayVoice(VoiceSlot.Power2Charge);
        EnterSpotlight();
    }

    public override void OnAction()
    {
        Match.cameraController.ShakeCamera();
        LeaveSpotlight();
        Pool.Recycle(sigil.Value);
        Flourishes.Unleash.Spawn(Caster, Caster.Position);
        Release();
        Log.Debug("Loi skill Action Power2");
    }

    public override void Interrupt()
    {
        base.Interrupt();
        Pool.Recycle(sigil.Value);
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
