namespace WispBrawlers.State;

/// <summary>The hero templates by hero id, the two skill tables, and the rank rows by ladder position.</summary>
public sealed record ListCharacterData(
    IReadOnlyList<CharacterData> listCharacterData,
    IReadOnlyList<InforActiveSkill> lstInforActiveSkill,
    IReadOnlyList<InforPassiveSkill> lstInforPassviceSkill,
    IReadOnlyList<CharacterDataByRank> lstCharacterDataByRank);
