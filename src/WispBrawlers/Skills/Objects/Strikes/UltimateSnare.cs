namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A net that opens as it drops on the opponent. Cast aslant, it stops at its mark.</summary>
public sealed class UltimateSnare : FallingWeapon
{
    const float DropSeconds = 0.5f;

    public SkillSnareNet? snareNet;

    protected override IEnumerator<Wait> Braxo()
    {
        yield return Wait.Seconds(isAltrex ? SlantDelay : 0);
        if (isAltrex)
        {
            Strike(TakeSlant(), FlightSeconds);
            yield break;
        }

        snareNet?.Run();
        Drop(DropSeconds);
    }
}
