namespace WispBrawlers.Skills.Objects.Projectiles;

/// <summary>A hit carrier that neither moves nor arms itself: its template's own animation has to do both.</summary>
public sealed class UltimateBrenic : BaseSkill
{
    public required ChildCollision childCollision;

    public override void Action() { }

    protected override void OnBound()
    {
        childCollision.collider2D.Enabled = false;
        childCollision.Node.Tag = Tags.Power2.Of(types);
    }
}
