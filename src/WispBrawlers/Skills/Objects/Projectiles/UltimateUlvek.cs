namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A larger, faster ball that swells in the hand and is then shot straight.</summary>
public sealed class UltimateUlvek : Missile
{
    const float FullScale = 4;
    const float FlightSpeed = 20;

    public override void Action()
    {
        Arm(true);
        Launch(OffsetAim);
    }

    /// <summary>Lets the ball strike where it is, ends an enemy's cast, and shrinks it away.</summary>
    public IEnumerator<Wait> IEStartAction()
    {
        Arm(true);
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(0.3f);

        if (Caster is EnemyController enemy)
        {
            enemy.activeSkillPower2.isSkilling = false;
            enemy.ShowHandGlows(false);
            enemy.aiState = AIState.ResetAI;
            enemy._IsOnSkillPower2 = false;
        }

        TweenScale(1, time: 0.3f, delay: 0);
        yield return Wait.Seconds(0.7f);
        End();
    }

    protected override void OnBound()
    {
        Arm(false);
        TagAs(Tags.Power2);
        TweenScale(FullScale, GrowthSeconds, delay: 0);
        speed = FlightSpeed;
    }
}
