namespace WispBrawlers.Skills.Slots;

// The steps that the skills of both power slots are made of.
public abstract partial class PowerSlot
{
    /// <summary>The usual damage of a power-1 skill and of an ultimate, in multiples of the caster's base.</summary>
    protected const float GreatDamage = 4, UltimateDamage = 7;

    protected const float DashSecondsPerUnit = 0.01f;

    Held<Node> prepared, secondWeapon;

    /// <summary>The object of the current cast; null once it is gone, and when this cast has prepared none.</summary>
    public Node? objSkill { get => prepared.Value; set => prepared = value; }

    /// <summary>The weapon that this cast has summoned last.</summary>
    public Node? SkillUntimateBraxoOld { get => secondWeapon.Value; set => secondWeapon = value; }

    /// <summary>The cast has neither ended nor been interrupted.</summary>
    protected bool IsUnderWay => isCharging || isSkilling;

    protected SkillHitCollider DashBox => Caster.DashBox;

    /// <summary>+1 when the opponent is to the right of the caster, otherwise -1.</summary>
    protected int Forward => Caster.Position.X < Opponent.Position.X ? 1 : -1;

    /// <summary>After a while, puts out the hands and takes the hit box away.</summary>
    public IEnumerator<Wait> IEdelayEndAction(float time)
    {
        yield return Wait.Seconds(time);
        Caster.ShowHandGlows(false);
        EndDash();
    }

    protected Node Spawn(Power1Object kind, Vector3? at = null) => Match.arrPrefabSkillPower1Fablion[kind].Spawn(Caster, at);

    protected Node Spawn(Power2Object kind, Vector3? at = null) => Match.arrPrefabSkillPower2Fablion[kind].Spawn(Caster, at);

    /// <summary>Makes an object the one that this cast will fire, and that a hit on the caster takes away.</summary>
    protected Node Prepare(Node skillObject) => Caster.objSkill = objSkill = skillObject;

    /// <summary>Spawns a weapon beside the prepared object; a hit on the caster takes it away too.</summary>
    protected Node SummonWeapon(Power2Object kind) => Caster.objSkill_Bonus = SkillUntimateBraxoOld = Spawn(kind);

    /// <summary>Binds and fires an object that a hit on the caster takes away.</summary>
    protected void Fire(Node skillObject, float damageFactor, in HitSettings settings)
    {
        Caster.objSkill = skillObject;
        Caster.Bind(skillObject, damageFactor, settings).Action();
    }

    protected void FirePrepared() => objSkill?.Require<BaseSkill>().Action();

    /// <summary>In a league match or a raid, the enemy may get out of the way of the hero's cast.</summary>
    protected void LetRivalDodge()
    {
        if (Caster.IsHero && VariableSystem.gameMode is GameMode.Pvp or GameMode.Challenge)
            Match.enemyController.OnAppear();
    }

    /// <summary>Only the hero's white charge is switched; the enemy's stays as it is.</summary>
    protected void ShowHeroCharge(bool shown)
    {
        if (Caster.IsHero)
            Caster.effChargeWhite.Active = shown;
    }

    protected void ArmDashBox(float damageFactor, in HitSettings settings)
    {
        Caster.Bind(DashBox.Node, damageFactor, settings);
        DashBox.Open();
    }

    protected float DashSeconds(Vector3 to) => Vector3.Distance(Caster.Position, to) * DashSecondsPerUnit;

    protected Tween Dash(Vector3 to, float seconds)
    {
        Flourishes.DashStreak.Spawn(Caster);
        Match.cameraController.Hurry();
        return Caster.MoveTo(to, seconds).With(Ease.Linear);
    }

    /// <summary>
    /// The point of the line through both fighters that is so far to the right of the opponent. From less than a unit
    /// off, that line stands nearly upright and would run to the ceiling or the floor, so the dash ends at the
    /// opponent's height.
    /// </summary>
    protected Vector3 InLineWithOpponent(float offsetX)
    {
        var (from, to) = (Caster.Position, Opponent.Position);
        var x = to.X + offsetX;
        var y = MathF.Abs(from.X - to.X) < 1 ? to.Y : Utils.GetYInVectorIntoTwoPoint(from, to, x);
        return Field.Clamp(new Vector3(x, y, 0));
    }

    protected void FireLineShot(Power1Object kind, float damageFactor)
    {
        Caster.Tilt(true);
        Fire(Spawn(kind, Caster.posSkillPower1.Position), damageFactor, PowerHits.Strike(HitEffects.Hex));
    }

    protected void FireZigZag(Power1Object kind, TypeSkillUmbrax pattern)
    {
        Caster.ShowHandGlows(false);
        ShowHeroCharge(false);
        objSkill = Spawn(kind);
        var bolt = objSkill.Require<Skill2Umbrax>();
        bolt.typeSkillUmbrax = pattern;
        bolt.SetPositionBeginEnd(Caster.effHandL, Opponent.Node);
        Fire(bolt.Node, GreatDamage, PowerHits.Strike(HitEffects.Quake));
    }

    /// <summary>Binds a small shot that flies by itself, with the sounds of a skill-1 shot.</summary>
    protected void Shoot(Power2Object kind, Vector3 from, float damageFactor, in HitSettings settings)
    {
        var shot = Spawn(kind, from);
        shot.Tag = Tags.Spam.Of(targetType);
        Caster.Bind(shot, damageFactor, settings);
        Caster.PlaySound(FighterSound.Shot);
        Caster.PlayVoice(VoiceSlot.Shot);
    }

    /// <summary>Shots fall from high above the opponent, five to the second.</summary>
    protected IEnumerator<Wait> Rain(int drops)
    {
        for (var drop = 0; drop < drops; drop++)
        {
            var above = Opponent.Position + new Vector3(Rng.Range(-4, 4), 10, 0);
            Shoot(Power2Object.FallingStar, above, damageFactor: 0.5f, HitSettings.Shot with { Effect = HitEffects.Hex });
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Ten blades slant down through the opponent; ends when the last has passed.</summary>
    protected IEnumerator<Wait> BladeStorm(float damageFactor)
    {
        for (var i = 0; i < 10; i++)
        {
            var blade = SummonWeapon(Power2Object.SlantingBlade);
            Caster.Bind(blade, damageFactor, PowerHits.Ultimate(HitEffects.Smash)).Action();
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(1.3f);
    }

    /// <summary>After a wind-up, throws the prepared object from the ultimate point.</summary>
    protected IEnumerator<Wait> Run_Tashvek(float windUpSeconds)
    {
        yield return Wait.Seconds(windUpSeconds);
        Caster.effChargeKI.Active = false;
        Caster.objSkill = null;
        objSkill?.Position = Caster.posSkillPower2.Position;
        FirePrepared();
    }

    void EndDash()
    {
        DashBox.Node.Active = false;
        Caster.ghostTrail.trailEnabled &= Caster.IsFalling;
    }
}
