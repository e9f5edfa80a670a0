namespace WispBrawlers.Skills.Objects;

/// <summary>A hit box that its caster carries; it hurts while its owner keeps its collider on.</summary>
public sealed class SkillHitCollider : BaseSkill
{
    public override void Action() => throw new NotSupportedException("A hit box is armed through its collider, never fired.");

    /// <summary>Shows and arms the box, and plays its swing toward the opponent.</summary>
    public void Open()
    {
        Node.Active = true;
        Arm(true);
        flight?.Active = false;
        flight?.LocalScale = new Vector3(Caster.skeletonAnimated.FlipX ? -1 : 1, 1, 1);
        Release();
    }
}
