namespace WispBrawlers.Skills.Slots;

// The ultimates that move a fighter or strike at arm's length.
public sealed partial class ActiveSkillPower2
{
    const float FollowUpDelay = 1.1f;

    /// <summary>+2 when the enemy is left of the hero, otherwise -2: by side, not by who casts.</summary>
    static float StandOff => Match.charController.IsRightOfOpponent ? 2 : -2;

    /// <summary>The drummer's second blow, from the far side of the enemy.</summary>
    public IEnumerator<Wait> Step2Tavish()
    {
        yield return Wait.Seconds(FollowUpDelay);
        if (controller is not { HeroId: 49 } hero)
            yield break;

        hero.JumpTo(Opponent.Position - Vector3.UnitX * StandOff);
        StrikeClose();
        hero.OnSkillPower2();
    }

    /// <summary>The drummer throws a double of itself.</summary>
    public IEnumerator<Wait> CallCoppyHeroTavish()
    {
        yield return Wait.Seconds(FollowUpDelay);
        if (Caster.HeroId is not (49 or 51))
            yield break;

        var kind = Caster.HeroId == 49 ? Power2Object.DrummerDouble : Power2Object.StormDrummerDouble;
        var copy = Prepare(Spawn(kind, Caster.posSkillPower2.Position));
        Caster.Bind(copy, UltimateDamage, PowerHits.Spent(HitEffects.Firework) with { DestroyDelay = 1 });
        Caster.effChargeKI.Active = false;
        LetGoOfPrepared();
    }

    /// <summary>The puppeteer casts a string at the opponent and hauls it in.</summary>
    IEnumerator<Wait> DelayWyllixUltimate(bool isMovePlayerOrEnemy)
    {
        const float seconds = 0.3f, width = 0.08f;
        yield return Wait.Seconds(0.5f);

        var line = Spawn(Power1Object.Lure).Require<PullLine>();
        Pool.Recycle(line.Node, 2 * seconds);
        Caster.PlayWeaponSound(WeaponSound.Harpoon);
        line.line.Width = width;
        line.CastOut(Caster.posSkillPower2.Position, Opponent.Position, seconds, seconds);
        yield return Wait.Seconds(seconds);

        var landing = line.ReelIn(Caster.posSkillPower2.Position, Opponent.Position, width, seconds);
        if (!isMovePlayerOrEnemy)
            yield break;

        Opponent.OnHit();
        Opponent.MoveTo(landing, seconds);
    }

    /// <summary>Dashes to the opponent: at once to raise a weight there, or late in the charge for a blow of the body.</summary>
    IEnumerator<Wait> UltimateGronmar_OnSkill(Power2Object noSkill)
    {
        if (noSkill == Power2Object.CloseBlow)
            yield return Wait.Seconds(1);
        if (!IsUnderWay)
            yield break;

        var offset = Vector3.UnitX * StandOff;
        var seconds = Vector3.Distance(Match.objTarget2.Position, Match.objTarget1.Position + offset / 4) * DashSecondsPerUnit;
        Dash(Opponent.Position + offset, seconds);
        yield return Wait.Seconds(seconds);

        // The dash's last step, and the turn to face the opponent, are still to come in this tick and the next.
        yield return Wait.Frame;
        if (noSkill != Power2Object.CloseBlow && IsUnderWay)
            Caster.Bind(
                Prepare(Spawn(noSkill, Caster.posSkillPower2.Position)),
                UltimateDamage,
                PowerHits.Strike(HitEffects.GreenBlast));
    }

    /// <summary>Opens the caster's hit box for half a second.</summary>
    IEnumerator<Wait> Step2UltimateWyllix()
    {
        Spawn(Power2Object.CloseBlow, Caster.Position + Vector3.UnitX * 2 * Forward);
        yield return Wait.Seconds(0.22f);
        StrikeClose();
        ShowHeroCharge(false);
    }

    void StrikeClose()
    {
        ArmDashBox(HeavyDamage, PowerHits.Body(HitEffects.FireBlast));
        Run(IEdelayEndAction(0.5f));
    }

    IEnumerator<Wait> GronmarUntimate_OnAction()
    {
        const float swingSeconds = 0.189f;
        objSkill?.Require<UltimateGronmar>().Swing(swingSeconds);
        yield return Wait.Seconds(swingSeconds);

        Caster.effChargeKI.Active = Caster.effChargeWhite.Active = false;
        objSkill?.Position = Caster.posSkillPower2.Position;
        FirePrepared();
    }

    /// <summary>Prepares a great ball at the ultimate point.</summary>
    IEnumerator<Wait> Glimbor(Power2Object kind)
    {
        yield return Wait.Frame;
        if (IsUnderWay)
            Caster.Bind(
                Prepare(Spawn(kind, Caster.posSkillPower2.Position)),
                UltimateDamage,
                PowerHits.Ultimate(HitEffects.GreenBlast));
    }

    /// <summary>The caster becomes an eclipse over the opponent, rains on it, and comes back where it stands.</summary>
    IEnumerator<Wait> UltimateVorgul67()
    {
        using var hold = Match.Holds.Take(this, Caster.Hidden | Caster.Intangible);
        Flourishes.Eclipse.Spawn(Caster, Caster.Position);
        Caster.JumpTo(Opponent.Position);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Rain(drops: 12));

        Caster.JumpTo(Opponent.Position);
    }
}
