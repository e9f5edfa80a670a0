namespace WispBrawlers.Skills.Objects.Beams;

/// <summary>
/// A line that is aimed from the caster at the opponent when bound, and grows step by step along its x axis when fired.
/// </summary>
/// <param name="tag">What the beam counts as.</param>
public abstract class Beam(SidedTag tag) : BaseSkill
{
    /// <summary>No wait is shorter than a tick, so every beam takes one step a tick.</summary>
    protected static readonly Wait Step = Wait.Seconds(0.01f);

    /// <summary>Seconds that the grown beam holds.</summary>
    public float timeDestroy;

    /// <summary>The grown length.</summary>
    public float maxZ = 25;

    /// <summary>Growth in one step.</summary>
    public float value_crease = 1.2f;

    public required LineRenderer line;

    /// <summary>Slides out along the beam as it grows: only the front of a beam hurts.</summary>
    public BoxCollider? coll2D;

    public override void Action() => Run(IEStartDrawLine());

    protected abstract IEnumerator<Wait> IEStartDrawLine();

    protected override void OnBound()
    {
        Aim();
        Arm(true);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // A fighter thrown back along the beam would otherwise fall into its front a second time.
        if (contact.Other == Opponent.Node)
            Arm(false);
        base.OnContactBegin(contact);
    }

    protected void Aim()
    {
        TagAs(tag);
        Node.Rotation = AimAngle(Caster.Position, Opponent.Position);
    }

    protected IEnumerator<Wait> Extend(float slideLimit = 15.5f, float slideStep = 1.2f)
    {
        while (line.To.X < maxZ)
        {
            if (coll2D?.Offset.X < slideLimit)
                coll2D.Offset += Vector2.UnitX * slideStep;
            Lengthen(Vector3.UnitX * value_crease);
            yield return Step;
        }
    }

    protected virtual void Lengthen(Vector3 growth) => line.To += growth;

    protected IEnumerator<Wait> Thin(float widthPerStep)
    {
        while (line.Width > 0)
        {
            line.Width = MathF.Max(0, line.Width - widthPerStep);
            yield return Step;
        }
    }
}
