namespace WispBrawlers.Battle.Fighters;

// What being struck has in common on both sides.
public abstract partial class Fighter
{
    protected const float MeleeGuardCost = 5;
    protected const float KnockDownSeconds = 0.7f;
    protected const float HitShakeSeconds = 0.3f;

    const float FlinchSeconds = 0.1f;
    const float KnockDownDistance = 7;
    const float MeleeEffectLife = 0.2f;
    const float BlinkLife = 0.5f;

    /// <summary>The running knock-back or dash. A new one replaces it, so that two never pull at the fighter.</summary>
    Tween? motion;

    public abstract void TakeDamage(float damage, Node? attacker, Vector3 point, in HitSettings settings);

    /// <summary>Flinches.</summary>
    public abstract void OnHit();

    /// <summary>Is knocked down.</summary>
    public abstract void OnHitFalling();

    protected abstract void OnGroundTouched();

    protected abstract void OnMeleeContact(Vector3 point);

    protected abstract void OnSpecialMeleeContact(Vector3 point);

    protected override void OnContactBegin(Contact contact)
    {
        var tag = contact.Collider.Node.Tag;
        if (tag == Tags.Ground)
        {
            IsOnGround = true;
            OnGroundTouched();
        }
        else if (tag == Tags.Melee.Of(Opponent.Side) && Opponent.SpendBlow())
        {
            OnMeleeContact(contact.Point);
        }
        else if (tag == Tags.SpecialMelee.Of(Opponent.Side) && Opponent.SpendBlow())
        {
            OnSpecialMeleeContact(contact.Point);
        }
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contact.Collider.Node.Tag == Tags.Ground)
            IsOnGround = false;
    }

    /// <summary>Holds the body where it is: nothing but the fight's own rules moves it.</summary>
    public void PinBody()
    {
        rigidbody2D.GravityScale = 0;
        rigidbody2D.Constraints = Constraints.FreezeAll;
    }

    public void StopMotion() => motion?.Kill();

    public Tween StartMotion(Tween next)
    {
        motion?.Kill();
        return motion = next;
    }

    /// <summary>A skill moves the fighter, but never out of the field.</summary>
    public Tween MoveTo(Vector3 place, float seconds) => StartMotion(Tween.Move(Node, Field.Clamp(place), seconds));

    /// <inheritdoc cref="MoveTo"/>
    public void JumpTo(Vector3 place)
    {
        StopMotion();
        Position = Field.Clamp(place);
    }

    protected void React(bool knockDown)
    {
        if (knockDown)
            OnHitFalling();
        else
            OnHit();
    }

    /// <summary>A swirl in the fighter's colour where it vanishes or appears, so that a teleport reads.</summary>
    protected void Blink()
    {
        var swirl = Pool.Spawn(Match.lstEffSkill[SkillEffects.Blink], Rig.Centre.Position);
        swirl.Require<HitTint>().Apply(Inks.Of(ColorKI));
        Utils.DelayRecycleObj(swirl, BlinkLife);
    }

    /// <summary>Ends a teleport at the opponent's height, this far to its right.</summary>
    protected void AppearBehindOpponent(float offsetX) =>
        Position = new Vector3(Opponent.Position.X + offsetX, Opponent.Position.Y, 0);

    protected void SlideBack(float distance, float maxGap) => KnockBack(distance, maxGap, FlinchSeconds);

    /// <summary>Throws the fighter away from its opponent in slow motion; out of the air it drops.</summary>
    protected void FlyBack(float gravityScale)
    {
        if (!IsOnGround)
        {
            rigidbody2D.GravityScale = gravityScale;
            rigidbody2D.Constraints = Constraints.FreezeX | Constraints.FreezeRotation;
        }

        Match.PlaySlowMotionEffect(timeScale: 0.4f, duration: 1.5f);
        ghostTrail.trailEnabled = true;
        KnockBack(KnockDownDistance, Field.MaxGap, KnockDownSeconds);
    }

    void KnockBack(float distance, float maxGap, float seconds)
    {
        var away = IsRightOfOpponent ? 1 : -1;
        var opponentX = Opponent.Position.X;
        var target = Position.X + away * distance;
        if (MathF.Abs(target - opponentX) > maxGap)
            target = opponentX + away * maxGap;
        StartMotion(Tween.MoveX(Node, Field.ClampX(target), seconds).With(Ease.Linear));
    }

    /// <summary>Takes away what a power skill in progress has put on the field, and gives the camera back.</summary>
    protected void CancelPowerSkill()
    {
        IsChargeSkill = false;
        IsPowerSkill = false;
        Match.bgBlack.Active = false;
        Match.cameraController.StopShowing(Side);

        objSkill?.Destroy();
        objSkill_Bonus?.Destroy();
        activeSkillPower2.objCharHelp.Alive()?.Destroy();

        effChargeSkill.Active = false;
        effChargeWhite.Active = false;
        effChargeKI.Active = false;
        ShowHandGlows(false);
        Tilt(false);
        ChosenPowerSlot.Interrupt();
    }

    protected static void RecycleAttacker(Node? attacker, in HitSettings settings)
    {
        if (settings.DestroyOnHit && attacker != null)
            Utils.DelayRecycleObj(attacker, settings.DestroyDelay);
    }

    protected static void ShowHitEffect(int effect, Vector3 point) =>
        Utils.DelayRecycleObj(Pool.Spawn(Match.lstEffHit[effect], point), MeleeEffectLife);

    /// <summary>The hit of a skill object shows in its caster's colour.</summary>
    protected static void ShowHitEffect(Node? attacker, Vector3 point, in HitSettings settings)
    {
        var effect = Pool.Spawn(Match.lstEffHit[settings.Effect], point);
        if (attacker?.Get<BaseSkill>() is { } skill)
            effect.Require<HitTint>().Apply(Inks.Of(skill.Caster.ColorKI));
        Utils.DelayRecycleObj(effect, settings.EffectLife);
    }

    protected static void ShakeFromBlow() => Match.cameraController.ShakeCamera(duration: 0.1f, magnitude: 0.1f);
}
