namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A weight that is driven down through an opponent at arm's length, at a fixed slant.</summary>
public sealed class UltimateGronmar : Missile
{
    const float SinkSeconds = 0.25f;

    static readonly Vector3 Dive = new(0.6f, -0.8f, 0);

    public Spinner? rotator;

    /// <summary>Left where the dive begins, while the weight goes on into the ground.</summary>
    public SkillTemplate? crater;

    /// <summary>Brings the raised weight down to where the blow begins.</summary>
    public void Swing(float seconds)
    {
        if (windUp != null)
            Tween.LocalMove(windUp, Vector3.Zero, seconds).With(Ease.InCubic);
    }

    public override void Action()
    {
        FirstChild.Active = true;
        Arm(true);
        rotator?.speed = Spinner.Hurled;
        Launch(Position.X < Opponent.Position.X ? Dive : Dive with { X = -Dive.X });
        crater?.Spawn(Caster, Position);
        Tween.Scale(FirstChild, 0, SinkSeconds).With(Ease.InCubic);
    }

    protected override void OnBound()
    {
        FirstChild.Active = false;
        Arm(false);
        TagAs(Tags.Power2);
    }
}
