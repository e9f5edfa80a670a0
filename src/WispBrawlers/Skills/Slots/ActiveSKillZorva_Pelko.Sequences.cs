namespace WispBrawlers.Skills.Slots;

// The power-1 skills that take more than a moment: dashes, volleys and line pulls.
public sealed partial class ActiveSKillZorva_Pelko
{
    const float DashAfterglow = 0.5f;

    /// <summary>The salamander's breath, after a breath in.</summary>
    public IEnumerator<Wait> DelayPyrrel()
    {
        yield return Wait.Seconds(0.5f);
        FireLineShot(Power1Object.EmberRibbon, GreatDamage);
        objSkill = Caster.objSkill;
        Caster.effChargeWhite.Active = false;
    }

    /// <summary>
    /// A dash, a held breath with the controls locked, and a second cut. The hero's dash only pins the enemy for that cut;
    /// the enemy's goes through the hero and is the blow itself.
    /// </summary>
    IEnumerator<Wait> WaitBlinkDash()
    {
        yield return Wait.Seconds(0.01f);
        ShowHeroCharge(false);
        using var freeze = Match.Holds.Take(this, Restraint.FreezeEnemy);
        Caster.ghostTrail.trailEnabled |= !Caster.IsHero;
        var end = Caster.IsHero ? Opponent.Position : InLineWithOpponent(3 * Forward);
        var seconds = DashSeconds(end);
        Dash(end, seconds).OnComplete(LandBlinkDash);
        yield return Wait.Seconds(seconds + 0.2f);

        DashBox.Arm(false);
        using (Match.Holds.Take(this, Restraint.Input))
            yield return Wait.Seconds(0.833f);

        if (Caster.IsHero)
        {
            Caster.ghostTrail.trailEnabled = true;
            Caster.Bind(DashBox.Node, GreatDamage, PowerHits.Body(HitEffects.Flash));
        }

        // A dash that was cut short never brought the box out, and it still holds an earlier blow.
        if (DashBox.Node.Active)
            DashBox.Open();
        Run(IEdelayEndAction(0.05f));
    }

    void LandBlinkDash()
    {
        var blow = PowerHits.Body(HitEffects.Flash);
        ArmDashBox(GreatDamage, Caster.IsHero ? blow with { Shake = false, KnockDown = false } : blow);
        if (Caster.IsHero)
            DashBox.Damage = 1;
    }

    /// <summary>The hero dashes onto the enemy at once; the enemy gives warning, and ends beyond the hero.</summary>
    IEnumerator<Wait> WaitDashStrike()
    {
        yield return Wait.Seconds(Caster.IsHero || Caster.HeroId == 6 ? 0.01f : 0.5f);
        ShowHeroCharge(false);
        Caster.ghostTrail.trailEnabled = true;
        ArmDashBox(GreatDamage, PowerHits.Body(HitEffects.Flash));
        var end = Opponent.Position + Vector3.UnitX * (Caster.IsHero ? 0 : 2 * Forward);
        var seconds = DashSeconds(end);
        Dash(end, seconds);

        // By the clock, because a hit on the caster cuts the dash short.
        Run(IEdelayEndAction(seconds + DashAfterglow));
    }

    /// <summary>A ray from each eye.</summary>
    IEnumerator<Wait> TwinShotAltrex()
    {
        const float damageFactor = 3.5f;
        Caster.Tilt(true);
        yield return Wait.Seconds(0.6f);

        ShowHeroCharge(false);
        Caster.PlaySound(FighterSound.PowerFire);
        Fire(Spawn(Power1Object.EyeRay, Caster.eye1.Position), damageFactor, PowerHits.Ultimate(HitEffects.Smash));
        var second = Caster.objSkill_Bonus = Spawn(Power1Object.EyeRay, Caster.eye2.Position);
        Caster.Bind(second, damageFactor, PowerHits.Ultimate(HitEffects.Smash)).Action();
    }

    /// <summary>A line shot or a dash, by hero.</summary>
    IEnumerator<Wait> DelaySkill2Skarn()
    {
        Caster.ShowHandGlows(false);
        Caster.effChargeWhite.Active = false;
        yield return Wait.Seconds(0.5f);

        if (Caster.HeroId is 4 or 5 or 7 or 40 or 41 or 57 or 58 or 59 or 61)
            FireLineShot(Power1Object.HarpoonLine, GreatDamage);
        else if (Caster.HeroId is 30)
            FireLineShot(Power1Object.FoxfireBeam, GreatDamage);
        else if (Caster.HeroId is 6 or 42 or 60 or 62)
            Run(WaitDashStrike());

        // The end of the cast straightens the caster, but an interrupted cast has no end.
        if (!IsUnderWay)
            Caster.Tilt(false);
    }

    /// <summary>Seven shots, from each eye in turn.</summary>
    IEnumerator<Wait> IEActiveSkill_Tashvek_Fenwyth_Morvane_Quorin()
    {
        if (Caster.Archetype == Characters.Wyllix)
            Caster.Tilt(true);
        var (kind, effect) = Caster.HeroId switch
        {
            27 or 28 or 29 => (SmallShot.ThornVolley, HitEffects.Hex),
            45 or 46 => (SmallShot.NeedleVolley, HitEffects.Hex),
            31 => (SmallShot.FoxVolley, HitEffects.Flash),
            _ => (SmallShot.Flutter, HitEffects.Flash),
        };

        for (var i = 0; i < 7; i++)
        {
            Caster.PlayWeaponSound(WeaponSound.Blade);
            var shot = Pool.Spawn(Match.arrPrefabSkill1Fablion[(int)kind], Eye(second: i % 2 == 1).Position);
            Caster.effChargeSkill.Active = false;
            Caster.ShowHandGlows(false);
            Caster.Bind(shot, damageFactor: 0.875f, PowerHits.Beam(effect)).Action();
            yield return Wait.Seconds(0.1f);
        }
    }

    /// <summary>Eight comets fall around the opponent.</summary>
    IEnumerator<Wait> GreatBrannock()
    {
        Flourishes.SkywardCall.Spawn(Caster, Caster.Position);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Rain(drops: 8));
    }

    IEnumerator<Wait> DelayVorgul()
    {
        Caster.effChargeWhite.Active = false;
        yield return Wait.For(BladeStorm(damageFactor: 0.1f * GreatDamage));
        Caster.effChargeSkill.Active = Caster.effChargeWhite.Active = false;
    }

    /// <summary>The anglerfish's lure.</summary>
    IEnumerator<Wait> DelaySkarn(bool isMovePlayerOrEnemy, bool is_eye2) =>
        LinePull(Power1Object.Lure, castSeconds: 0.5f, isMovePlayerOrEnemy, Eye(is_eye2));

    /// <summary>The heron's plume.</summary>
    IEnumerator<Wait> RopeAelvira(bool isMovePlayerOrEnemy, bool is_eye2) =>
        LinePull(Power1Object.PlumeLine, castSeconds: 0.3f, isMovePlayerOrEnemy, Eye(is_eye2));

    /// <summary>Casts a line at the opponent, reels it in, and strikes whatever has come near.</summary>
    IEnumerator<Wait> LinePull(Power1Object kind, float castSeconds, bool pullsOpponent, Node eye)
    {
        const float lineSeconds = 0.5f;
        yield return Wait.Seconds(0.3f);

        var line = Spawn(kind).Require<PullLine>();
        Pool.Recycle(line.Node, castSeconds + lineSeconds);
        line.CastOut(eye.Position, Opponent.Position, lineSeconds, castSeconds);
        yield return Wait.Seconds(castSeconds);

        var landing = line.ReelIn(eye.Position, Opponent.Position, width: 0.13f, lineSeconds);
        if (pullsOpponent)
            Opponent.MoveTo(landing, lineSeconds).With(Ease.Linear);
        yield return Wait.Seconds(lineSeconds);

        ShowHeroCharge(false);
        ArmDashBox(GreatDamage, PowerHits.Body(HitEffects.FireBlast));
        Run(IEdelayEndAction(DashAfterglow));
    }

    Node Eye(bool second) => second ? Caster.eye2 : Caster.eye1;
}
