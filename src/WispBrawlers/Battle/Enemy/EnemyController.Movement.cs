/*
 * Carries a move from the choice of its target to the arrival. OnMove or AppearMove picks a kind
 * and a point, SetMove stores them with a direction flag, and EnemyView's tick calls the stepping
 * methods, which do nothing while their flag is down. Move shifts the body, and Arrive drops the
 * target and hands aiState on. A teleport takes no steps: it pays KI, waits in a sequence and
 * lands past the hero.
 */
namespace WispBrawlers.Battle.Enemy;

// Closing in, backing off, dodging and teleporting.
public partial class EnemyController
{
    /// <summary>Beyond this distance a move closes in; within it, a move backs off.</summary>
    const float thresholdX = 3;

    const float ApproachStandOff = 2;
    const float ArrivalDistance = 0.01f;
    const float GiveUpDistance = 38;
    const float DodgeDelay = 0.5f, DodgeStep = 3, DodgeFloorY = -4;
    const float TeleportOffset = 0.5f, TeleportStateSeconds = 1;

    /// <summary>Where the running move ends.</summary>
    public Vector3 vtDir;

    /// <summary>A move target is set.</summary>
    public bool isFindVtMoved;

    /// <summary>A step back after a melee hit is running.</summary>
    public bool isMoveWhenHitting;

    public MoveType moveType;
    public bool isMoveF, isMoveB, isMoveUp, isMoveDown;

    float nrmTimerTele;

    public override void OnMove()
    {
        if (IsMove || IsDie)
            return;

        inititiateAI = false;
        IsMove = true;
        aiState = AIState.MoveState;
        ClearMoveFlags();
        GetReady();
        if (isFindVtMoved)
        {
            // ClearMoveFlags has just lowered the flag of the target still held, so it is raised
            // again and the old move goes on.
            SetMove(moveType, vtDir);
            return;
        }

        var isFar = distanceToPlayerX > thresholdX;
        var isAbove = Position.Y > player.Position.Y;
        storeRandom = TossCoin();
        // Near or above the hero, the coin also stands as the next decision: 1 goes to the hero's
        // height and then attacks, 0 moves now and once more after. Otherwise the next one is
        // drawn by weight.
        gotRandom |= isAbove || !isFar;
        if (storeRandom == 1)
            SetMove(isAbove ? MoveType.Down : MoveType.Up, AtPlayerHeight());
        else if (isFar)
            SetMove(MoveType.Foward, BesidePlayer(ApproachStandOff));
        else
            BackOff();
    }

    public virtual void Movement()
    {
        switch (moveType)
        {
            case MoveType.Back: MoveBack(); break;
            case MoveType.Foward: MoveForward(); break;
            case MoveType.Up: MoveUp(); break;
            case MoveType.Down: MoveDown(); break;
        }
    }

    public virtual void MoveForward() => StepIf(isMoveF, MoveType.Foward);

    public virtual void MoveBack() => StepIf(isMoveB, MoveType.Back);

    public virtual void MoveUp() => StepIf(isMoveUp, MoveType.Up);

    public virtual void MoveDown() => StepIf(isMoveDown, MoveType.Down);

    /// <summary>One step toward the move target.</summary>
    public void Move()
    {
        if (IsDie)
            return;

        var next = Maths.Approach(Position, vtDir, MoveSpeed * Time.Delta);
        Position = next with { X = Field.ClampX(next.X) };

        // The unclamped X counts, because a target past the edge can't be reached: with one at x
        // 20 the move ends at 16.8.
        var isAtEdge = MathF.Abs(next.X) >= Field.EdgeX;
        if (isAtEdge || distanceToPlayerX > GiveUpDistance || Vector3.Distance(Position, vtDir) <= ArrivalDistance)
            Arrive();
    }

    public void MoveEnd() => ShowStanding();

    /// <summary>Half of the time, gets out of the way of the power skill that the hero is charging.</summary>
    public override void OnAppear()
    {
        if (IsChargeSkill || IsSkill1 || IsTeleport || IsDown || IsDie || Rng.Range(0, 2) != 1)
            return;

        // States has no case for Appear, so no timer moves the AI on; the end of the dodge or
        // teleport does.
        aiState = AIState.Appear;
        Run(IEAppearPlayer());
    }

    /// <summary>The dodge's step up or down.</summary>
    public void AppearMove()
    {
        var heroY = player.Position.Y;
        // Coin 1 goes down if the enemy itself is 3 units or more from the floor height. Coin 0
        // looks at the hero: at 4 it is 2 below the ceiling, so the enemy goes down to 1; at 0 the
        // enemy goes up to 3.
        var goesDown = Rng.Range(0, 2) == 1
            ? MathF.Abs(DodgeFloorY - Position.Y) >= DodgeStep
            : MathF.Abs(Field.CeilingY - MathF.Abs(heroY)) < DodgeStep;
        var y = goesDown ? Math.Clamp(heroY - DodgeStep, DodgeFloorY, Field.CeilingY) : heroY + DodgeStep;
        SetMove(goesDown ? MoveType.Down : MoveType.Up, new Vector3(Position.X, y, 0));
        IsMove = true;
    }

    public override void OnTeleport()
    {
        if (IsDie)
            return;

        if (PhaseTimer.Passes(ref nrmTimerTele, TeleportStateSeconds))
            aiState = AIState.ResetAI;
        // In TeleportState this method runs every tick, so the flag keeps a running teleport from
        // paying and starting again.
        if (_IsTeleport)
            return;

        // Whoever asks tests the cost first; an attack drawn with too little KI is a blow instead, as skills are.
        if (Ki < KiUsingTele)
        {
            aiState = AIState.MeleeState;
            OnMeleeAtk();
            return;
        }

        _IsTeleport = IsTeleport = Mirror(FighterParam.IsTeleport, true);
        SpringUp();
        StopCharging();
        Ki -= KiUsingTele;
        Blink();
        Run(IETeleport(0.15f));
    }

    /// <summary>
    /// Tests the KI before OnTeleport, which would strike a blow instead if there were too little;
    /// the enemy then steps up or down.
    /// </summary>
    IEnumerator<Wait> IEAppearPlayer()
    {
        yield return Wait.Seconds(DodgeDelay);
        if (Rng.Range(0, 2) == 0 && Ki >= KiUsingTele)
            OnTeleport();
        else
            AppearMove();
    }

    IEnumerator<Wait> IETeleport(float time)
    {
        yield return Wait.Seconds(time);
        // With IsScaleCheck set the enemy is left of the hero, so it passes a hero at x 2 and
        // lands at 2.5.
        AppearBehindOpponent(IsScaleCheck ? TeleportOffset : -TeleportOffset);
        Blink();
        if (IsFalling)
            SpringUp();
        else
            yield return Wait.Seconds(0.2f);

        _IsTeleport = IsTeleport = Mirror(FighterParam.IsTeleport, false);
        inititiateAI = false;
        aiState = AIState.ResetAI;
    }

    Vector3 BesidePlayer(float gap) => new(player.Position.X + (IsScaleCheck ? -gap : gap), player.Position.Y, 0);

    Vector3 AtPlayerHeight() => new(Position.X, player.Position.Y, 0);

    void BackOff()
    {
        var distance = Rng.Range(3f, player.Position.X + (IsScaleCheck ? -20 : 20));
        SetMove(MoveType.Back, new Vector3(Position.X + distance, Position.Y, 0));
    }

    /// <summary>
    /// Raises the new kind's flag without lowering the others, so OnMove clears them first. The
    /// kind picks the flag and the pose; the target alone sets the course.
    /// </summary>
    void SetMove(MoveType kind, Vector3 target)
    {
        moveType = kind;
        vtDir = target;
        isFindVtMoved = true;
        isMoveF |= kind == MoveType.Foward;
        isMoveB |= kind == MoveType.Back;
        isMoveUp |= kind == MoveType.Up;
        isMoveDown |= kind == MoveType.Down;
    }

    void ClearMoveFlags() => isMoveF = isMoveB = isMoveUp = isMoveDown = false;

    void StepIf(bool isMoving, MoveType heading)
    {
        if (!isMoving)
            return;

        ShowMoving(heading);
        Move();
    }

    void Arrive()
    {
        MoveEnd();
        isFindVtMoved = IsMove = false;
        ClearMoveFlags();
        if (!IsPvp || !isMoveWhenHitting)
        {
            // CloseState keeps the coin that OnMove stored for the next decision, while ResetAI
            // drops it.
            aiState = IsDown ? AIState.ResetAI : AIState.CloseState;
        }
        else if (Ki >= KiUsingTele)
        {
            OnTeleport();
        }
        else
        {
            isMoveWhenHitting = false;
            gotRandom = true;
            StartCharging();
        }
    }
}
