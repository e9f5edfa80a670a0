namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A sword that is swung down toward the opponent from where it stands.</summary>
public sealed class SkillSword : SummonedWeapon
{
    const float DownToTheRight = -60, DownToTheLeft = 240;

    public override void Action()
    {
        Arm(true);
        TweenRotation(new Vector3(0, 0, Caster.Position.X < Opponent.Position.X ? DownToTheRight : DownToTheLeft), time: 0.5f);
        EndAfter(StrikeLife);
    }
}
