/*
 * Turns the player's taps into attacks and teleports. A paid action passes its state and cooldown
 * checks first and TryPay last, since TryPay takes the Ki at once; then the cooldown starts and
 * the action runs. The melee attack costs no Ki here. Lesson, set while the tutorial runs, is told
 * of the actions that got through.
 */
namespace WispBrawlers.Battle.Hero;

// What the player taps: the attacks and the teleport.
public partial class CharController
{
    const float TeleportSeconds = 0.2f;
    const float TeleportOffset = 0.8f;
    const float DestructionPercent = 0.05f;

    bool CanStrike => !(IsDown || IsCasting || IsChargeKI);

    /// <summary>
    /// Charging Ki blocks a strike but not a teleport.
    /// </summary>
    bool CanShift => !(isSpecialMeleeAtk || IsDown || IsTeleport || IsCasting);

    static ButtonSkillCanvas Buttons => Match.btnSkillCanvas;

    public override void OnMeleeAtk()
    {
        if (!CanStrike)
            return;
        activeMeleeAtk.ActiveSkill();
        Match.Lesson?.OnMeleeAtk();
    }

    public override void OnSkillSpam() => TryCast(activeSkillSpam, kiUsingSkill1, Buttons.imgCdSkill1);

    public override void OnSkillPower1() => TryCast(activeSkillPower1, kiUsingPower1, Buttons.imgCdPower1);

    public override void OnSkillPower2() => TryCast(activeSkillPower2, kiUsingPower2, Buttons.imgCdPower2);

    public override void OnTeleport()
    {
        if (!CanShift || Buttons.isCdTele || !TryPay(KiUsingTele))
            return;

        Buttons.imgCdTele.Start();
        Run(IETeleport(TeleportSeconds));
    }

    /// <summary>The tower's Destruction ability: one paid skill in 2000 ends the fight.</summary>
    public void OnSkillDestruction()
    {
        if (!isDestruction || Rng.Range(0f, 100f) >= DestructionPercent)
            return;

        enemy.GetSetisFeeze = false;
        Match.skillDestroy.Open();
    }

    void TryCast(BaseActiveSkill slot, float cost, ButtonCooldown cooldown)
    {
        if (!CanStrike || isSpecialMeleeAtk || slot.IsCooldown || !TryPay(cost))
            return;

        cooldown.Start();
        effChargeKI.Active = false;
        slot.ActiveSkill();
        if (slot == activeSkillSpam)
            Match.Lesson?.OnSkill1Paid();
    }

    bool TryPay(float cost)
    {
        // Ki equal to the cost is enough. In the lesson's Power2 step the price is not checked, so
        // a lack of Ki can't hold the player up there.
        if (Ki < cost && Match.Lesson is not { Step: LessonStep.Power2 })
        {
            Match.Sound.PlaySoundUI(BattleUiSound.NotEnoughKi);
            Match.PlayNotEnoughKI();
            return false;
        }

        Ki -= cost;
        // Teleports pay here as well, so they take this roll too.
        OnSkillDestruction();
        return true;
    }

    /// <summary>
    /// Takes 0.4 s in two halves: hidden at first, then visible beyond the opponent. IsTeleport
    /// spans both, which keeps CanShift false and bars a second teleport.
    /// </summary>
    IEnumerator<Wait> IETeleport(float time)
    {
        Blink();
        TurnInvisible();
        PlaySound(FighterSound.Teleport);
        IsTeleport = true;
        yield return Wait.Seconds(time);

        anim.SetBool(FighterParam.IsTeleport, true);
        ShowOwnColor();
        // Right of the opponent the offset is -0.8, otherwise 0.8, so the hero changes sides.
        AppearBehindOpponent(IsRightOfOpponent ? -TeleportOffset : TeleportOffset);
        Blink();
        yield return Wait.Seconds(time);

        IsTeleport = false;
        Match.Lesson?.OnTeleported();
        anim.SetBool(FighterParam.IsTeleport, false);
    }
}
