namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A black sun that draws the opponent in, swallows both fighters, and lets them go with one blow.</summary>
public sealed class UltimateVorgul68 : Missile
{
    const float CaptureDistance = 6;
    const float PullSeconds = 0.5f;

    public float _timeDelay = 0.5f;
    public float _valueScale = 4.5f;

    /// <summary>To the opponent, while it flies.</summary>
    public float Distance;

    /// <summary>Carries the closing blow.</summary>
    public required ChildCollision childCollision;

    /// <summary>Shown while the fighters are inside.</summary>
    public Node? maelstrom;

    /// <summary>The match whose flag this ball has raised. A ball that was refused has none to lower.</summary>
    GameManager? flagged;

    public override void Action()
    {
        if (Match.isUltimateVorgul68)
        {
            End();
            return;
        }

        flagged = Match;
        flagged.isUltimateVorgul68 = true;
        Launch(OffsetAim);
    }

    protected override void OnBound()
    {
        childCollision.Node.Tag = Tags.Power2.Of(types);
        Grow(FirstChild, _valueScale, GrowthSeconds, _timeDelay);
    }

    protected override void Update()
    {
        base.Update();
        if (!isActiveSkill || !IsLive)
            return;

        Distance = Vector3.Distance(Position, Opponent.Position);
        if (Distance >= CaptureDistance)
            return;

        isActiveSkill = false;
        speed = 0;
        Run(TurnOnAffterSkill());
    }

    protected override void OnDisable()
    {
        flagged?.isUltimateVorgul68 = false;
        flagged = null;
    }

    /// <summary>The capture.</summary>
    IEnumerator<Wait> TurnOnAffterSkill()
    {
        using (Match.Holds.Take(this, Restraint.Input | Restraint.FreezeEnemy))
        {
            Opponent.MoveTo(Position, PullSeconds);
            maelstrom?.Active = true;
            yield return Wait.Seconds(PullSeconds);

            using var swallowed = Match.Holds.Take(this, Restraint.HideHero | Restraint.HideEnemy | Caster.Intangible);
            GatherFighters();
            Grow(FirstChild, 0, GrowthSeconds);
            yield return Wait.Seconds(1.5f);

            Grow(FirstChild, _valueScale / 3, GrowthSeconds);
            yield return Wait.Seconds(2);

            childCollision.TakeDame();
            GatherFighters();
        }

        yield return Wait.Seconds(0.1f);
        End();
    }

    void GatherFighters()
    {
        Caster.JumpTo(Position);
        Opponent.JumpTo(Position);
    }
}
