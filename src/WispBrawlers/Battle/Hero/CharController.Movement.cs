/*
 * Turns the player's held input into motion, guard and KI charge. On each step FollowKnob copies
 * the knob's axes into h and v and hands a MoveType to Movement, which reaches Move by way of Walk
 * or Travel. Move alone writes the position here, and ShowMoving gets the heading for the pose.
 * IsFreeToAct gates walking, guarding and charging alike, while IsMove, which stays set until
 * OnIdle or MoveType.None clears it, also keeps the last two from starting during a walk.
 */
namespace WispBrawlers.Battle.Hero;

// What the player holds down: the knob, the guard and the KI charge.
public partial class CharController
{
    const float GuardCost = 10;

    /// <summary>The knob's axes.</summary>
    public float h, v;

    /// <summary>Set by directional buttons, where a HUD has them.</summary>
    public bool isMoveR, isMoveL, isMoveUp, isMoveDown;

    /// <summary>Dust kicked up by a run to the right and to the left.</summary>
    public Node effFxSmokeF { get; private set; } = null!;

    public Node effFxSmokeB { get; private set; } = null!;

    /// <summary>
    /// IsMove and IsChargeKI are not part of this, so callers that must exclude them test them
    /// separately.
    /// </summary>
    bool IsFreeToAct => !(IsAttack || IsBlock || IsCasting || IsHit || IsDown || IsDie);

    /// <summary>The direction that a knob angle asks for: 0 is up, 90 right, -90 left.</summary>
    public static MoveType DirectionOf(float angle) => angle switch
    {
        >= 45 and <= 135 => MoveType.Foward,
        >= -45 and < 45 => MoveType.Up,
        >= -135 and < -45 => MoveType.Back,
        _ => MoveType.Down,
    };

    protected override void AddEffects()
    {
        base.AddEffects();
        effFxSmokeF = Node.AddChild(FighterEffects.GroundSmoke(forward: true));
        effFxSmokeB = Node.AddChild(FighterEffects.GroundSmoke(forward: false));
    }

    void ShowGroundSmoke()
    {
        // Reads the h that FollowKnob stored earlier in the same step; a purely vertical knob has
        // h at 0 and turns both clouds off.
        var isRunning = IsOnGround && IsMove && IsFreeToAct && Match.IsFighting;
        effFxSmokeF.Active = isRunning && h > 0;
        effFxSmokeB.Active = isRunning && h < 0;
    }

    void FollowKnob()
    {
        var knob = Match.Knob;
        (h, v) = (knob.Axes.X, knob.Axes.Y);
        if (h != 0 || v != 0)
            Movement(DirectionOf(knob.Angle));

        // Handled after Movement, so idling has the last word in the step of the release. Clearing
        // the flag makes one release count once.
        if (knob.TouchEnded)
        {
            OnIdle();
            Match.Lesson?.OnKnobReleased();
            knob.TouchEnded = false;
        }
    }

    public void Movement(MoveType moveType)
    {
        // Without a lesson the pattern does not match and movement is allowed; with one, only its
        // Move step lets the hero walk.
        if (!Match.IsFighting || Match.Lesson is { Step: not LessonStep.Move })
            return;
        if (activeMeleeAtk.isActive || isSpecialMeleeAtk || !IsFreeToAct)
            return;

        IsMove = true;
        anim.SetFloat(FighterParam.IsLeft, IsLeft);
        switch (moveType)
        {
            case MoveType.Back:
                Walk(direction: -1);
                break;
            case MoveType.Foward:
                Walk(direction: 1);
                break;
            case MoveType.Up:
                anim.SetFloat(FighterParam.Movement, 1);
                // At the ceiling the movement parameter is still set, but the hero no longer
                // travels.
                if (Position.Y < Field.CeilingY)
                    Travel(Vector3.UnitY, MoveType.Up);
                break;
            case MoveType.Down when !IsOnGround:
                Travel(-Vector3.UnitY, MoveType.Down);
                break;
            case MoveType.None:
                anim.SetFloat(FighterParam.IsMoveForward, 1);
                IsMove = false;
                break;
        }
    }

    void Walk(int direction)
    {
        anim.SetFloat(FighterParam.Movement, 1);
        // Positive when the step leads away from the enemy: hero at 3, enemy at 1, direction 1
        // gives 2. Such a step is refused once the camera's centre is past its limit, while steps
        // towards the enemy stay possible.
        var widensGap = (Position.X - enemy.Position.X) * direction > 0;
        if (Position.X * direction >= Field.EdgeX || (widensGap && Match.cameraController.centerPosition > Match.maxCenterPoint))
            return;

        // Compares the facing with the sign of the step: a hero facing left who walks left gets
        // Foward, and one who walks right gets Back.
        var facesThatWay = IsScalecheck == direction < 0;
        Travel(new Vector3(direction, 0, 0), facesThatWay ? MoveType.Foward : MoveType.Back);
    }

    void Travel(Vector3 direction, MoveType heading)
    {
        Move(direction);
        ShowMoving(heading);
    }

    public override void Move(Vector3 direction)
    {
        // In eight-direction mode the raw axes replace the given direction, so a diagonal knob
        // moves on both axes; a downward pull is dropped on the ground.
        if (Match.isMove8Direction)
            direction = new Vector3(h, IsOnGround && v < 0 ? 0 : v, 0);

        var next = Position + direction * MoveSpeed * Time.Delta;
        Position = new Vector3(Field.ClampX(next.X), Math.Clamp(next.Y, Field.LowestFlightY, Field.CeilingY), 0);
    }

    public void OnIdle()
    {
        IsMove = false;
        ShowStanding();
    }

    public override void Block(bool isHeld)
    {
        // Release lowers the guard whatever the state. While it is up, IsFreeToAct is false, so
        // further held calls change nothing.
        if (!isHeld)
            IsBlock = false;
        else if (IsFreeToAct && !IsMove && !IsChargeKI && !IsSkill1 && Ki >= GuardCost)
            IsBlock = true;
    }

    public override void OnChargeKI(bool isHeld)
    {
        if (!isHeld)
        {
            ShowCharging(false);
        }
        else if (IsFreeToAct && !IsMove)
        {
            Match.Sound.PlaySoundPlayer(FighterSound.KiCharge, isLoop: false, checkPlaying: true);
            // Each held call adds one incPowerKI, and the cap cuts the last one short: 99.5 plus 1
            // with a MaxKi of 100 gives 100.
            Ki = MathF.Min(MaxKi, Ki + incPowerKI);
            ShowCharging(true);
        }
    }

    /// <summary>Strikes or leaves the charging pose, with its aura.</summary>
    public void ShowCharging(bool charging) => IsChargeKI = effChargeKI.Active = charging;
}
