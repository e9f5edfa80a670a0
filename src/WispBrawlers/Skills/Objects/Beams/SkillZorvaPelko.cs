namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>The common beam. It lasts a fixed time from its binding, however far it has got.</summary>
public sealed class SkillZorvaPelko() : Beam(Tags.Power1)
{
    const float Life = 1.2f;

    protected override void OnBound()
    {
        base.OnBound();
        EndAfter(Life);
    }

    protected override IEnumerator<Wait> IEStartDrawLine()
    {
        yield return Step;
        yield return Wait.For(Extend());
        yield return Wait.Seconds(timeDestroy);
        yield return Wait.For(Thin(widthPerStep: 0.1f));
    }
}
