/*
 * Turns skills and blows against the enemy into lost HP, reactions and, at zero, death or a
 * refill. TakeDamage serves skills and the special melee, OnMeleeContact ordinary blows; both go
 * through LoseHp and then RunOutOfHp when nothing is left. RunOutOfHp refills a training partner
 * and kills any other enemy, so callers read Hp again afterwards to learn which it was. Match
 * holds the shared combo counts and the end flag, which keeps a win from being declared twice.
 */
namespace WispBrawlers.Battle.Enemy;

// Losing HP to skills and blows, and dying of it.
public partial class EnemyController
{
    const int BlockOdds = 12;
    const int BloodthirstOdds = 100;
    const float BloodthirstShare = 0.01f;
    const float BlowDamageFactor = 0.5f;
    const float KiPerBlow = 2;

    /// <summary>Hits of a combo for each tenth of extra damage in the tower.</summary>
    const int ComboStep = 10;

    public override void TakeDamage(float damage, Node? attacker, Vector3 point, in HitSettings settings)
    {
        IsMove = false;
        // The guard is dropped before the damage, so a skill takes its full amount even from a
        // blocking enemy.
        if (IsBlock)
            EndBlock();
        RecycleAttacker(attacker, settings);
        ShowHitEffect(attacker, point, settings);
        if (settings.ColliderOff && attacker?.Get<Collider>() is { } collider)
            collider.Enabled = false;
        if (settings.Shake)
            Match.cameraController.ShakeCamera(HitShakeSeconds, settings.ShakeMagnitude);

        if (!Match.isEndMatch && VariableSystem.IDSelected is >= 15 and <= 19)
            countDameUltimateAltrex++;
        LoseHp(damage);
        if (Hp > 0)
            PlaySound(FighterSound.Hurt);
        else
            RunOutOfHp();

        if (Match.IsFighting)
        {
            // An enemy that is getting up takes the damage but doesn't flinch. It goes to the
            // short pause, or in training just ends the getting up.
            if (!IsStandUp)
                React(settings.KnockDown);
            else if (Mode == GameMode.Trainning)
                IsStandUp = false;
            else
                aiState = AIState.CloseState;
        }

        Match.ShowEnemyHp();
    }

    public void TakeDamage(float damage) => throw new NotSupportedException("A hit needs its point and its settings.");

    /// <summary>The tower's Bloodthirst ability: the hero drinks a hundredth of the enemy's HP.</summary>
    public void OnBloodthirst()
    {
        // Changes both HP values directly, without the end-of-match check and combo bonus of
        // LoseHp. With a MaxHp of 5000, 50 points move.
        player.Hp += MaxHp * BloodthirstShare;
        Hp -= MaxHp * BloodthirstShare;
    }

    public void OnCheckComboOfGod()
    {
        // Zero is a multiple of ten too, so it is ruled out first; counts of 10, 20 and so on
        // trigger it.
        if (Match.countHitDamePlayer > 0 && Match.countHitDamePlayer % ComboStep == 0)
            player.OnActiveComboOfGod();
    }

    protected override void OnMeleeContact(Vector3 point)
    {
        var wantsToBlock = Rng.Range(0, BlockOdds) == 0;
        if (player.isBloodThirst && Rng.Range(0, BloodthirstOdds) == 0)
            OnBloodthirst();
        // A fresh block needs the lucky draw, enough KI and an enemy free to act. It returns
        // early, so the blow costs no HP, adds nothing to the combo and gives the hero no KI.
        if (wantsToBlock && Ki >= MeleeGuardCost && !IsHit && !IsDown && !IsCasting && !IsDie)
        {
            StartBlock();
            ShowHitEffect(HitEffects.Guard, point);
            return;
        }

        IsMove = false;
        CountBlow();
        if (IsRival)
            PrepareStepBack();
        PlaySound(FighterSound.MeleeHit);
        PlayVoice(VoiceSlot.MeleeHit);
        // An enemy already blocking reaches this point: it loses no HP and doesn't flinch, yet the
        // blow still counts and feeds the hero's KI.
        if (!IsBlock)
            LoseHp(player.Damage * BlowDamageFactor);
        player.Ki = Math.Clamp(player.Ki + KiPerBlow, 0, player.MaxKi);

        // Also catches HP taken by Bloodthirst above, which makes no check of its own.
        if (Hp <= 0)
        {
            RunOutOfHp();
            // Read after RunOutOfHp: a refilled training partner keeps the match started, a dead
            // enemy stops it.
            Match.isStartMatch &= Hp > 0;
        }
        else if (!IsBlock)
        {
            OnHit();
        }

        Match.ShowEnemyHp();
        ShowHitEffect(IsBlock ? HitEffects.Guard : HitEffects.Melee, point);
        ShakeFromBlow();
    }

    protected override void OnSpecialMeleeContact(Vector3 point)
    {
        // With no attacker node there is no projectile to recycle or collider to switch off; the
        // damage is twice the hero's.
        TakeDamage(player.Damage * 2, attacker: null, point, HitSettings.Finisher);
        Match.CountHits(TargetType.Player, hits: 2);
    }

    protected override void OnGroundTouched()
    {
        // A gravity scale of 1 or less means an ordinary touch of the floor, which must not pin
        // the body or start getting up.
        if (rigidbody2D.GravityScale <= 1)
            return;

        PinBody();
        if (Hp > 0)
        {
            BeginStandUp();
            return;
        }

        RunOutOfHp();
        // The collider stays on for a refilled training partner and goes off for a corpse.
        boxCollider2D.Enabled = Hp > 0;
    }

    /// <summary>A blow counts two hits; the best combo is noted between them.</summary>
    static void CountBlow()
    {
        Match.hitComboHightest = Math.Max(Match.hitComboHightest, Match.countHitDamePlayer + 1);
        Match.countHitDamePlayer += 2;
        Match.ShowHitDame(isPlayer: true);
    }

    void PrepareStepBack()
    {
        // The step back depends on the draw, but the enemy's own hit text is hidden either way.
        if (Rng.Range(0, 2) == 1)
        {
            BackOff();
            isMoveWhenHitting = true;
        }

        Match.HideTxtHitDame(isPlayer: false);
    }

    void LoseHp(float damage)
    {
        // Later hits may still show their effects, but HP is frozen once the match is over.
        if (Match.isEndMatch)
            return;

        if (Mode == GameMode.PowerChallenge)
        {
            OnCheckComboOfGod();
            // Integer division counts full steps of ten: at 25 hits it gives 2, so 100 damage
            // becomes 120.
            if (player.isActiveComboOfGod)
                damage += damage * (Match.countHitDamePlayer / ComboStep) / 10;
        }

        Hp -= damage;
        // The tutorial needs its sparring partner to the last step.
        if (Match.Lesson is not null)
            Hp = MathF.Max(Hp, 1);
    }

    /// <summary>A training partner is refilled; any other enemy falls and the match is won.</summary>
    void RunOutOfHp()
    {
        if (Mode == GameMode.Trainning)
        {
            Hp = MaxHp;
            IsStandUp = false;
            return;
        }

        Hp = 0;
        // IsDie is set in LieDead below, so a second lethal hit resets HP to 0 but can't replay
        // the death or the win.
        if (IsDie)
            return;

        anim.SetTrigger(FighterParam.Damage);
        StopEverything();
        OnHitFalling();
        OnCheckReset();
        aiState = AIState.DieState;
        // Comes after OnHitFalling, because it clears the hit, fall and stand-up flags so that the
        // death pose is what remains.
        LieDead();
        if (Match.isEndMatch)
            return;

        // Set before OnWin, so that code reached from there already sees the match as ended.
        Match.isEndMatch = true;
        PlaySound(FighterSound.Death);
        Match.OnWin();
    }

    void LieDead()
    {
        // One chain sets the animator, the freeze and the death flag together.
        IsDie = GetSetisFeeze = Mirror(FighterParam.IsDie, true);
        OnReset(isResetAI: false);
        ClearMoveFlags();
        IsHit = IsFalling = IsStandUp = false;
    }
}
