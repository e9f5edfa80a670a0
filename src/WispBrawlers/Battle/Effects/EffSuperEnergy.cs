namespace WispBrawlers.Battle.Effects;

/// <summary>Marks an object as part of <see cref="SkillSpecialID.SuperEnergy"/>.</summary>
public sealed class EffSuperEnergy : Component;
