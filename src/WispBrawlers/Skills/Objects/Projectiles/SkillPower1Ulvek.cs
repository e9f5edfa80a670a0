namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A ball that swells in the hand and is then shot straight.</summary>
public sealed class SkillPower1Ulvek : Missile
{
    const float FullScale = 3;

    public override void Action()
    {
        Launch(OffsetAim);
        Arm(true);
    }

    /// <summary>Sets the ball moving after two seconds.</summary>
    public IEnumerator<Wait> IEWaitAction()
    {
        yield return Wait.Seconds(2);
        isActiveSkill = true;
    }

    protected override void OnBound()
    {
        TagAs(Tags.Power1);
        TweenScale(FullScale, GrowthSeconds, delay: 0);
        if (!Caster.IsHero)
            Arm(false);
    }
}
