namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>A double beam that swells into view and reaches across the whole field.</summary>
public sealed class UltimateDrossan : Beam
{
    /// <summary>Grows with the first line.</summary>
    public required LineRenderer line1;

    public UltimateDrossan() : base(Tags.Power2) => (maxZ, value_crease) = (40, 2);

    public override void Action()
    {
        coll2D?.Enabled = true;
        base.Action();
    }

    protected override void OnBound()
    {
        TweenScale(1, time: 0.5f, delay: 0.3f);
        Aim();
    }

    protected override void Lengthen(Vector3 growth)
    {
        base.Lengthen(growth);
        line1.To += growth;
    }

    protected override IEnumerator<Wait> IEStartDrawLine()
    {
        yield return Step;
        yield return Wait.For(Extend(slideLimit: 40, slideStep: 1.1f));
        yield return Wait.Seconds(1);
        End();
    }
}
