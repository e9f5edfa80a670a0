namespace WispBrawlers.Skills.Objects.Homing;

/// <summary>A clone that waits where its spawner puts it until it is set free.</summary>
public sealed class DragonSkillShot() : WanderingShot(wanderSeconds: 1.3f);
