namespace WispBrawlers.Skills.Objects;

/// <summary>What a skill object tells about its hit.</summary>
public interface ISkill
{
    /// <summary>The side that the object fights for.</summary>
    TargetType CheckTarget();

    float TakeDamage();

    float GetDame();

    int GetIdEffectHit();
}
