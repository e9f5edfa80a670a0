namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>A wandering shot that dives sooner; the hero's sets off as soon as it is bound.</summary>
public sealed class DragonSkillShot2() : WanderingShot(wanderSeconds: 0.9f)
{
    protected override void OnBound()
    {
        base.OnBound();
        if (Caster.IsHero)
            _Init();
    }
}
