namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A ray of light that is turned on the opponent for a second.</summary>
public sealed class SkillPower1Trisse : BaseSkill
{
    const float LiveSeconds = 1;

    public required Node objLight;

    public override void Action()
    {
        objLight.Active = true;
        Node.Rotation = SlantToward(Opponent.Node);
        Arm(true);
        EndAfter(LiveSeconds);
    }

    protected override void OnBound() => TagAs(Tags.Power1);
}
