namespace WispBrawlers.Skills.Slots;

/// <summary>A skill as a plain record.</summary>
public sealed record SkillData(
    string name, string damage, int manaUsing, float timeRate, int indexPrefabsSkill, int indexPrefabsHit);

/// <summary>The place for skill records by rank; no rank has any.</summary>
public sealed class ListInfoSkillByRank;
