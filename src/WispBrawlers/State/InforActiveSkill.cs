namespace WispBrawlers.State;

/// <summary>The stats of a skill slot: a charge of <c>timecChargeRate</c> seconds, then a move of <c>timeSkillRate</c>.</summary>
public sealed record InforActiveSkill(
    int id,
    string name,
    float damage,
    float kiUsing,
    float timecChargeRate,
    float timeSkillRate,
    float timeCooldown,
    int indexPrefabsSkill = 0,
    int indexPrefabsHit = 0);
