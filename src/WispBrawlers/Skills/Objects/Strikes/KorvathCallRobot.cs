namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A summoned figure. Its sequence places, moves and ends it; from its binding on it hurts what it touches.</summary>
public sealed class KorvathCallRobot : BaseSkill
{
    const float EntranceSeconds = 0.2f;

    /// <summary>Mirrored to face left; it holds the picture.</summary>
    public required Node figure;

    /// <summary>A double of the caster has bones. The other summons are one picture each.</summary>
    public SkeletonRenderer? skeleton;

    /// <summary>Where its beam begins.</summary>
    public Node Muzzle => FirstChild;

    public override void Action() { }

    public void Face(bool left, float rotation)
    {
        figure.LocalScale = new Vector3(left ? -1 : 1, 1, 1);
        Node.Rotation = rotation;
    }

    public void PlayCharge()
    {
        skeleton?.Play("charge_skill_2");
        Node.Scale = 0;
        Tween.Scale(Node, 1, EntranceSeconds).With(Ease.OutBack);
    }

    public void PlayRelease()
    {
        skeleton?.Play("skill_2");
        Release();
    }

    /// <summary>Shrinks away at the end of so many seconds.</summary>
    public void LeaveAfter(float seconds)
    {
        Tween.Scale(Node, 0, EntranceSeconds).With(Ease.InBack).After(seconds - EntranceSeconds);
        EndAfter(seconds);
    }

    /// <summary>Flies head first to the opponent, and is gone when it gets there.</summary>
    public void Dive(float seconds)
    {
        var goesLeft = Position.X > Opponent.Position.X;
        Face(goesLeft, AimAngle(Position, Opponent.Position) + (goesLeft ? 180 : 0));
        Tween.Move(Node, Opponent.Position, seconds).With(Ease.Linear);
        EndAfter(seconds);
    }

    protected override void OnBound()
    {
        TagAs(Tags.Power2);
        Arm(true);
    }
}
