namespace WispBrawlers.Skills.Objects.Strikes;

/// <summary>A weapon that grows, harmless, from its binding, and lasts a second from the moment it strikes.</summary>
public abstract class SummonedWeapon : BaseSkill
{
    protected const float StrikeLife = 1;

    /// <summary>The length of a flight that goes on through the opponent.</summary>
    protected const float ThroughFlight = 40;

    const float FullScale = 2.3f;

    protected static float FlightSeconds => Rng.Range(0.4f, 0.6f);

    protected override void OnBound()
    {
        TweenScale(FullScale, time: 1, delay: 0);
        Arm(false);
        TagAs(Tags.Power2);
    }

    protected void Strike(Vector3 destination, float seconds)
    {
        Arm(true);
        AimAt(destination);
        MoveToDir(destination, seconds, delay: 0);
        Release();
        EndAfter(StrikeLife);
    }

    /// <summary>Flies through a point and far beyond it.</summary>
    protected void StrikeThrough(Vector3 aim) =>
        Strike(Position + (aim - Position).UnitOrZero() * ThroughFlight, 1.5f * FlightSeconds);
}
