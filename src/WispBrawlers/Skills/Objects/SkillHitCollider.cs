namespace WispBrawlers.Skills.Objects;

/// <summary>A hit box that its caster carries; it hurts while its owner keeps its collider on.</summary>
public sealed class SkillHitCollider : BaseSkill
{
    public override void Action() => throw new NotSupportedException("A hit box is armed through its collider, never fired.");
}
