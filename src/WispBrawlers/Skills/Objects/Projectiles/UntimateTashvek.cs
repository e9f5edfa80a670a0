namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>Something lobbed in an arc that comes down on where the opponent stood.</summary>
public sealed class UntimateTashvek : BaseSkill
{
    const float SecondsPerUnit = 0.1f;

    /// <summary>Even a throw at an opponent on the very spot takes this long.</summary>
    const float ShortestFlight = 0.1f;

    /// <summary>A thrown figure, which turns to face its flight.</summary>
    public SkeletonRenderer? skeleton;

    public Spinner? rotator;

    /// <summary>A factor on the flight time until the throw; from then on, the flight time.</summary>
    public float timeTillHit = 1;

    public bool isActiveSkill;

    public bool isCopyAnim => skeleton != null;

    public override void Action()
    {
        Spin(true);
        Arm(true);
        var way = (Opponent.Position - Position).XY();
        timeTillHit = MathF.Max(ShortestFlight, way.Length() * SecondsPerUnit * timeTillHit);
        skeleton?.FlipX = way.X <= 0;

        var body = Node.Require<Body>();
        body.GravityScale = 1;
        body.Velocity = way / timeTillHit + new Vector2(0, Body.Gravity * timeTillHit / 2);
        isActiveSkill = true;
        Release();
    }

    protected override void Awake() => Spin(false);

    protected override void OnBound()
    {
        Arm(false);
        TagAs(Tags.Power2);
    }

    protected override void Update()
    {
        if (isActiveSkill && (MathF.Abs(Position.X) > Field.ShotLimit || Position.Y < -Field.ShotLimit))
            End();
    }

    void Spin(bool on)
    {
        rotator?.Node.Active = on;
        rotator?.Enabled = on;
    }
}
