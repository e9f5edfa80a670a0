namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>A shot that flits about the opponent for a while, harmless, and then dives at it.</summary>
/// <param name="wanderSeconds">From the start of the flight to the dive.</param>
public abstract class WanderingShot(float wanderSeconds) : BaseSkill
{
    const float RetargetSeconds = 0.5f, NearWaypoint = 0.5f;
    const float DiveSecondsPerUnit = 0.05f;

    /// <summary>The speed for each unit of distance to a new waypoint.</summary>
    public float flySpeed = 3;

    public float currentSpeed;

    /// <summary>The share of the way to the wanted heading that is turned in a second.</summary>
    public float currentRotateSpeed = 10;

    /// <summary>The waypoint; in the dive, its end.</summary>
    public Vector3 target;

    public float timeToReachTarget = RetargetSeconds;

    /// <summary>The flight has begun; the dive has begun.</summary>
    public bool isActive, isOut;

    public AudioSource? audioSource;

    float RangleToTarget => Vector2.Distance(Position.XY(), target.XY());

    /// <summary>The flight is started by <see cref="_Init"/> instead.</summary>
    public override void Action() { }

    /// <summary>Sets the shot free.</summary>
    public void _Init()
    {
        isActive = true;
        Node.SetParent(Scene.Root, keepWorldPosition: true);
        Run(DoAppearDragon());
        Run(DoDisAppearDragon());
        Sfx.Play(audioSource);
        Release();
    }

    protected override void OnBound() => Arm(false);

    protected override void Update()
    {
        if (!isActive)
            return;

        Position += Node.Right * currentSpeed * Time.Delta;
        LookAtPos();
        if (!isOut && (RangleToTarget < NearWaypoint || (timeToReachTarget -= Time.Delta) < 0))
            FindTarget();
    }

    /// <summary>Turns a little toward the waypoint.</summary>
    void LookAtPos()
    {
        var turn = Maths.TurnBetween(Node.Rotation, Maths.AngleOf((target - Position).XY()));
        Node.Rotation += turn * Maths.Clamp01(Time.Delta * currentRotateSpeed);
    }

    void FindTarget()
    {
        target = new Vector3(Opponent.Position.X + Rng.Range(-5.26f, 5.5f), Opponent.Position.Y + Rng.Range(-4, 4), 0);
        currentSpeed = flySpeed * RangleToTarget;
        timeToReachTarget = RetargetSeconds;
    }

    void MoveToTarget() => Position = Maths.Approach(Position, target, currentSpeed * Time.Delta);

    /// <summary>The wandering.</summary>
    IEnumerator<Wait> DoAppearDragon()
    {
        yield return Wait.Seconds(0.01f);
        FindTarget();
        MoveToTarget();
        while (!isOut && Position != target)
        {
            MoveToTarget();
            yield return Wait.Seconds(RetargetSeconds);
        }
    }

    /// <summary>The dive.</summary>
    IEnumerator<Wait> DoDisAppearDragon()
    {
        yield return Wait.Seconds(wanderSeconds);
        Arm(true);
        isOut = true;
        target = Opponent.Position;
        Tween.Move(Node, target, Vector3.Distance(Position, target) * DiveSecondsPerUnit).With(Ease.Linear).OnComplete(End);
    }
}
