/*
 * Takes hits on the hero and times the recovery. Blows arrive by TakeDamage or by the two melee
 * contacts, and HP is lost through LoseHp, which does nothing once the match has ended. OnHit and
 * OnHitFalling start a flinch or a fall; the Recover methods and OnGroundTouched end them. Die
 * marks the match as over and then leads to the revive offer or to defeat.
 */
namespace WispBrawlers.Battle.Hero;

// Being struck, and getting over it.
public partial class CharController
{
    const float FlinchDistance = 0.25f;
    const float FallGravity = 2;
    const float LeastGuardedShare = 0.7f;

    public override void TakeDamage(float damage, Node? attacker, Vector3 point, in HitSettings settings)
    {
        if (settings.Shake)
            Match.cameraController.ShakeCamera(HitShakeSeconds, settings.ShakeMagnitude);
        RecycleAttacker(attacker, settings);
        ShowHitEffect(attacker, point, settings);

        if (IsBlock && Ki >= GuardCost)
        {
            // In the tutorial a guarded hit costs neither Ki nor HP.
            if (Match.Lesson is not null)
                return;
            Ki -= GuardCost;
            // Guarding softens the hit by chance: 100 damage becomes 70 to 100.
            LoseHp(Rng.Range(LeastGuardedShare, 1f) * damage);
            return;
        }

        IsBlock = false;
        IsMove = false;
        if (!IsStandUp && Match.IsFighting)
            React(settings.KnockDown);

        LoseHp(damage);
        if (Hp > 0)
            PlaySound(FighterSound.Hurt);
        else
            Die();
    }

    public override void OnHit()
    {
        // A hit during a flinch doesn't start it again, so the hero isn't slid back twice.
        if (IsHit)
            return;

        anim.SetTrigger(FighterParam.Damage);
        OnCheckReset();
        IsHit = true;
        SlideBack(FlinchDistance, Field.MaxGap);
    }

    public override void OnHitFalling()
    {
        if (IsDown)
            return;

        anim.SetTrigger(FighterParam.Damage);
        OnCheckReset();
        IsFalling = true;
        FlyBack(FallGravity);
    }

    /// <summary>Cancels whatever the hero was doing and gives the controls back.</summary>
    public void OnCheckReset()
    {
        Match.Holds.Lift(Restraint.Input | Restraint.IntangibleHero);
        isSpecialMeleeAtk = false;
        CancelPowerSkill();
    }

    /// <summary>Applies the tower abilities that grow as HP falls.</summary>
    public void OnCheckPercentDecHP()
    {
        var lost = 1 - Hp / MaxHp;
        if (lost <= 0)
            return;

        if (isBerseker)
            berserkFactor = 1 + lost;
        // Worked out from the saved value each time, so repeated hits don't compound: 40 % lost
        // gives 1.4 times incPowerKISaved.
        if (isLastChance)
            incPowerKI = incPowerKISaved * (1 + lost);
    }

    protected override void OnMeleeContact(Vector3 point)
    {
        // Unlike a guarded hit in TakeDamage, a guarded melee blow costs no HP, and returning here
        // spares the hero's combo.
        if (IsBlock && Ki >= MeleeGuardCost)
        {
            Ki -= MeleeGuardCost;
            ShowHitEffect(HitEffects.Guard, point);
            return;
        }

        IsBlock = false;
        IsMove = false;
        LoseHp(enemy.damesSkill);
        if (!Match.isEndMatch)
        {
            Match.countHitDameEnemy++;
            Match.ShowHitDame(isPlayer: false);
        }

        Match.HideTxtHitDame(isPlayer: true);
        if (Hp <= 0)
        {
            // Die by itself starts a fall only in the air; this call makes a hero on the ground
            // fall too.
            OnHitFalling();
            Die();
        }
        else
        {
            OnHit();
        }

        PlaySound(FighterSound.MeleeHit);
        PlayVoice(VoiceSlot.MeleeHit);
        ShowHitEffect(HitEffects.Melee, point);
        ShakeFromBlow();
    }

    protected override void OnSpecialMeleeContact(Vector3 point)
    {
        anim.SetTrigger(FighterParam.Damage);
        Match.CountHits(TargetType.Enemy, hits: 2);
        TakeDamage(2 * enemy.damesSkill, attacker: null, point, HitSettings.Finisher);
    }

    protected override void OnGroundTouched()
    {
        // Without gravity the hero is not falling, so touching the floor is no landing.
        if (rigidbody2D.GravityScale <= 0)
            return;

        PinBody();
        if (Hp > 0)
        {
            timerHitFalling = 0;
            IsFalling = false;
            IsStandUp = true;
            ghostTrail.trailEnabled = false;
        }
        else
        {
            Match.Holds.Lift(Intangible);
            IsDie = true;
        }
    }

    void LoseHp(float damage)
    {
        if (Match.isEndMatch)
            return;

        Hp -= damage;
        OnCheckPercentDecHP();
    }

    void Die()
    {
        // LoseHp can overshoot, for example 5 HP minus 20, which would leave the health bar a
        // negative share.
        Hp = 0;
        anim.SetTrigger(FighterParam.Damage);
        IsDie = true;
        if (Match.isEndMatch)
            return;

        if (!IsOnGround)
            OnHitFalling();
        // Set before the screens are asked for, so that another deadly blow returns above and
        // can't open them twice.
        Match.isEndMatch = true;
        PlaySound(FighterSound.Death);
        // PvP offers no revive; elsewhere there is one per scene, because OpenSaveMe sets
        // isSaveMe.
        if (Match.isSaveMe || VariableSystem.gameMode == GameMode.Pvp)
            Match.OnLose();
        else
            Match.OpenSaveMe();
    }

    void RecoverFromHit()
    {
        if (IsHit && PhaseTimer.Passes(ref timerHitNormal, inforRateHit.timeRate))
            IsHit = false;
    }

    void RecoverFromFall()
    {
        // The timer advances inside the test, and the short circuit keeps it still unless
        // IsFalling is set.
        if (!IsFalling || (timerHitFalling += Time.Delta) <= KnockDownSeconds)
            return;

        // In the air the fall goes on until the landing ends it.
        if (rigidbody2D.GravityScale == 0)
        {
            timerHitFalling = 0;
            IsDie |= Hp <= 0;
            IsFalling = IsDie;
        }

        ghostTrail.trailEnabled = false;
        IsStandUp |= !IsDie;
    }

    void RecoverFromStandUp()
    {
        if (IsStandUp && PhaseTimer.Passes(ref timerStandUp, inforRateStandUp.timeRate))
            IsStandUp = false;
    }
}
