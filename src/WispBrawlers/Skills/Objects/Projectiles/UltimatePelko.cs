namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A great ball that grows while its caster charges, and ploughs on through the opponent.</summary>
public sealed class UltimatePelko : Missile
{
    const float ChargeLineScale = 2;

    /// <summary>Seconds before the ball begins to grow.</summary>
    public float _timeDelay = 0.5f;

    /// <summary>The scale that it grows to.</summary>
    public float _valueScale = 4.5f;

    public Spinner? rotator;

    /// <summary>The spinning part grows in flight, instead of the first child during the charge.</summary>
    public bool isGrowAtLaunch;

    /// <summary>A charge line that grows with the ball and goes at the launch.</summary>
    public Node? LineBrannock;

    public required ChildCollision childCollision;

    public bool isBrannock => LineBrannock != null;

    public override void Action()
    {
        LineBrannock?.Active = false;
        rotator?.speed = Spinner.Hurled;
        if (isGrowAtLaunch && rotator != null)
            Grow(rotator.Node, _valueScale, GrowthSeconds, delay: 0.1f);
        childCollision.TakeDame();
        Launch(OffsetAim);
    }

    protected override void OnBound()
    {
        childCollision.collider2D.Enabled = false;
        childCollision.Node.Tag = Tags.Power2.Of(types);
        if (LineBrannock != null)
            Grow(LineBrannock, ChargeLineScale, GrowthSeconds, _timeDelay);
        if (!isGrowAtLaunch)
            Grow(FirstChild, _valueScale, GrowthSeconds, _timeDelay);
    }
}
