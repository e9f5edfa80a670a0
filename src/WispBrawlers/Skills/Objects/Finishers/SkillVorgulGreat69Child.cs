namespace WispBrawlers.Skills.Objects.Finishers;

/// <summary>One blade of the rack: hangs for half a second, and flies through the opponent.</summary>
public sealed class SkillVorgulGreat69Child : SummonedWeapon
{
    public override void Action()
    {
        AimAt(Opponent.Position);
        Run(Braxo());
    }

    /// <summary>The strike.</summary>
    IEnumerator<Wait> Braxo()
    {
        yield return Wait.Seconds(0.5f);
        StrikeThrough(Opponent.Position + Vector3.UnitX * Rng.Range(-1f, 1f));
    }
}
