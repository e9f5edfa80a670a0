namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>A line shot: reaches farther than a beam, and is gone at once after its hold.</summary>
public sealed class SkillPower1Skarn() : Beam(Tags.Power1)
{
    protected override void OnBound()
    {
        base.OnBound();
        coll2D?.Node.Tag = Node.Tag;
        coll2D?.Node.Active = true;
    }

    protected override IEnumerator<Wait> IEStartDrawLine()
    {
        yield return Step;
        yield return Wait.For(Extend(slideLimit: 20));
        yield return Wait.Seconds(timeDestroy);
        End();
    }
}
