/*
 * Runs a figure on timed flags kept in the shared StateManager. Events such as OnHit or
 * OnTransform raise a flag; Update then turns the figure to its target, sends the flags to the
 * animator, and lets the timers end a phase or begin the next. Because the timers run last, a
 * change they make reaches the animator one tick later. Teleporting is a coroutine that sets and
 * clears its own flag. A StateManager has to be present before any of this runs.
 */
namespace WispBrawlers.Battle.Legacy;

/// <summary>A self-contained figure on fixed timers, without stats or skill slots. No scene of the game carries one.</summary>
public sealed class PlayerController(HandleAnimation handleAnimation, Node effHandL, Node effHandR, Template objSkill1Eff)
    : Singleton<PlayerController>
{
    const float ChargeSeconds = 1;
    const float TeleportOffset = 1.2f;

    public Node? target;
    public float isLeft = 1, fatorOnGroud = 1, powerSkillCount;
    public int timePressed;
    public CharacterStates charStates;

    /// <summary>Seconds that each state lasts.</summary>
    public float attackRate = 0.33f, atkSkill1Rate = 0.25f, transformRate = 1.3f, atkPowerSkillRate = 0.6f;

    /// <summary>
    /// Seconds for a light hit, for falling and for getting up. A knock-down goes through the last
    /// two in turn, 1.25 s in all.
    /// </summary>
    public float hittimeRate = 0.16f, timeHitFallingRate = 0.65f, timeHitStandUpRate = 0.6f;

    /// <summary>
    /// Each timer advances only while its flag is set. powerSkill1Timer serves both the charge and
    /// the power skill, which follow one another.
    /// </summary>
    float attackMeleeTimer, atkSkill1Timer, transformTimer, powerSkill1Timer, hitNormalTimer, hitfallingTimer, standUpTimer;

    static StateManager State => StateManager.Required;

    SkeletonRenderer Skeleton => field ??= Node.GetInChildren<SkeletonRenderer>()!;

    /// <summary>
    /// Without a target set from outside, the match's second target is taken on first use and then
    /// kept.
    /// </summary>
    Node Target => target ??= GameManager.Required.objTarget2;

    public void OnHit()
    {
        State.IsHit = true;
        KnockBack(distance: 0.25f, seconds: 0.1f);
    }

    public void OnHitFalling()
    {
        handleAnimation.SetParamIsHitFalling(true);
        State.IsFalling = true;
        KnockBack(distance: 2, seconds: 0.4f);
    }

    public void OnSkill1()
    {
        // The effect takes the hand's position before the next line tilts the figure. Only an
        // isLeft of exactly 1 picks the left hand.
        Scene.Add(objSkill1Eff.Build()).Position = (isLeft == 1 ? effHandL : effHandR).Position;
        GetAngleWithEnemy(true);
    }

    /// <summary>
    /// False sets the figure upright again.
    /// </summary>
    public void GetAngleWithEnemy(bool isCheck) => Node.Rotation = isCheck ? Fighter.TiltAngle(Node, Target) : 0;

    public void OpenUniversal() => Skeleton.Color = Color.Black;

    public void CloseUniversal() => Skeleton.Color = Color.White;

    public void OnTeleport()
    {
        // A second request during a teleport is dropped, so two coroutines never move the figure
        // at once.
        if (!State.IsTeleport)
            Run(IETeleport());
    }

    /// <summary>
    /// The new look comes only when transformRate has run out, in RunActionTimers.
    /// </summary>
    public void OnTransform() => State.IsTransform = true;

    public void OnSkillSpecial1(int id)
    {
        handleAnimation.SetParamPowerSkillCount(powerSkillCount = id);
        State.IsChargeSkill = true;
    }

    public void ChangeState(CharacterStates state) => charStates = state;

    protected override void Update()
    {
        // At equal X the figure counts as left of its target and keeps the unmirrored scale.
        State.IsScalecheck = Position.X > Target.Position.X;
        Node.LocalScale = new Vector3(State.IsScalecheck ? -1 : 1, 1, 1);
        UpdateAnimator();
        RunReactionTimers();
        RunActionTimers();
    }

    protected override void OnContactBegin(Contact contact) => TouchGround(contact, isTouching: true);

    protected override void OnContactEnd(Contact contact) => TouchGround(contact, isTouching: false);

    void TouchGround(Contact contact, bool isTouching)
    {
        if (contact.Other.Tag != Tags.Ground)
            return;

        State.IsOnGround = isTouching;
        // Sent on contact changes because UpdateAnimator leaves the ground value out. It is 1 on
        // the ground and 0 off it.
        handleAnimation.SetParamisOnGround(fatorOnGroud = isTouching ? 1 : 0);
    }

    void UpdateAnimator()
    {
        handleAnimation.SetParamIsStandUp(State.IsStandUp);
        handleAnimation.SetParamAttack1(State.IsAttack);
        handleAnimation.SetParamAttackCount(timePressed);
        handleAnimation.SetParamIsSkill1(State.IsSkill1);
        handleAnimation.SetParamIsBlock(State.IsBlock);
        handleAnimation.SetParamIsTransform(State.IsTransform);
        handleAnimation.SetParamIsHit(State.IsHit);
        handleAnimation.SetParamIsChargeSkill(State.IsChargeSkill);
        handleAnimation.SetParamIsSkillPower(State.IsPowerSkill);
        handleAnimation.SetParamIsDie(State.IsDie);
    }

    void RunReactionTimers()
    {
        // The end of the fall raises IsStandUp, which the next check already sees, so getting up
        // starts in the same tick.
        if (State.IsFalling && PhaseTimer.Passes(ref hitfallingTimer, timeHitFallingRate))
            (State.IsFalling, State.IsStandUp) = (false, true);
        if (State.IsStandUp && PhaseTimer.Passes(ref standUpTimer, timeHitStandUpRate))
            State.IsStandUp = false;
        if (State.IsHit && PhaseTimer.Passes(ref hitNormalTimer, hittimeRate))
            State.IsHit = false;
    }

    void RunActionTimers()
    {
        // The tap count ends with the attack, so the next one counts from 0.
        if (State.IsAttack && PhaseTimer.Passes(ref attackMeleeTimer, attackRate))
            (State.IsAttack, timePressed) = (false, 0);
        // One assignment keeps the flag and both hand effects in step: all on while the time runs,
        // all off when it is up.
        if (State.IsSkill1)
            State.IsSkill1 = effHandL.Active = effHandR.Active = !PhaseTimer.Passes(ref atkSkill1Timer, atkSkill1Rate);
        // The charge lasts 1 s and hands over to the power skill, which lasts another 0.6 s.
        if (State.IsChargeSkill && PhaseTimer.Passes(ref powerSkill1Timer, ChargeSeconds))
            (State.IsChargeSkill, State.IsPowerSkill) = (false, true);
        if (State.IsPowerSkill && PhaseTimer.Passes(ref powerSkill1Timer, atkPowerSkillRate))
            State.IsPowerSkill = false;
        if (State.IsTransform && PhaseTimer.Passes(ref transformTimer, transformRate))
        {
            State.IsTransform = false;
            Skeleton.SetSkin("2");
        }
    }

    void KnockBack(float distance, float seconds)
    {
        handleAnimation.SetParamDamage();
        // The push goes towards smaller X, whichever side the target is on, and stops at the
        // field's left edge. From x = 1 a fall aims for -1, unless the edge is nearer.
        Tween.MoveX(Node, MathF.Max(Position.X - distance, -Field.EdgeX), seconds).With(Ease.Linear);
    }

    IEnumerator<Wait> IETeleport()
    {
        Skeleton.Color = Color.Clear;
        handleAnimation.SetParamIsTeleport(State.IsTeleport = true);
        yield return Wait.Seconds(0.15f);

        // Read after the wait, so a target that has moved is still found. The figure lands on the
        // far side: from x = 0 with the target at 3 it appears at 4.2, and from x = 6 at 1.8.
        var offset = Position.X < Target.Position.X ? TeleportOffset : -TeleportOffset;
        Position = new Vector3(Target.Position.X + offset, Target.Position.Y, 0);
        Skeleton.Color = Color.White;
        // The figure is visible again but still counts as teleporting, for 0.35 s in all.
        yield return Wait.Seconds(0.2f);

        handleAnimation.SetParamIsTeleport(State.IsTeleport = false);
    }
}
