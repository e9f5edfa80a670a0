namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A bolt that comes down on the opponent a second after it is called.</summary>
public sealed class SkillPower1_Braxo : BaseSkill
{
    const float WarningSeconds = 1, LiveSeconds = 0.5f;
    const float Height = 7;

    /// <summary>The bolt: a child with a box collider.</summary>
    public required Node objLight;

    public override void Action() => Run(Wait());

    protected override void OnBound() => TagAs(Tags.Power1);

    /// <summary>The warning, and then the bolt.</summary>
    IEnumerator<Wait> Wait()
    {
        yield return Platform.Timing.Wait.Seconds(WarningSeconds);
        objLight.Position = Opponent.Position + Vector3.UnitY * Height;
        objLight.Active = true;
        objLight.Require<BoxCollider>().Enabled = true;
        Release();
        EndAfter(LiveSeconds);
    }
}
