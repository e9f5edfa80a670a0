namespace WispBrawlers.Content;

/// <summary>The tables about heroes, before any player's progress. Each is read when first asked for.</summary>
public static class HeroTable
{
    /// <summary>By hero id.</summary>
    public static IReadOnlyList<HeroRow> Heroes => field ??= Tables.Rows<HeroRow>("heroes");

    /// <summary>By ladder position.</summary>
    public static IReadOnlyList<CharacterDataByRank> RankRows => field ??= Tables.Rows<CharacterDataByRank>("ranks");

    /// <summary>By <see cref="TypeActiveSkill"/>.</summary>
    public static IReadOnlyList<InforActiveSkill> ActiveSkills => field ??= Tables.Rows<InforActiveSkill>("skills");

    /// <summary>By <see cref="TypePassiveSkill"/>.</summary>
    public static IReadOnlyList<InforPassiveSkill> PassiveSkills => field ??= Tables.Rows<InforPassiveSkill>("passive-skills");

    public static IReadOnlyList<InforRateCharacter> StateTimes => field ??= Tables.Rows<InforRateCharacter>("state-times");

    /// <summary>Stage n is at index n - 1.</summary>
    public static IReadOnlyList<BreakThroughData> BreakThroughs => field ??= Tables.Rows<BreakThroughData>("breakthroughs");

    /// <summary>By ladder position.</summary>
    public static IReadOnlyList<DataPriceSoulRank> SoulPrices => field ??= Tables.Rows<DataPriceSoulRank>("soul-prices");

    /// <summary>New templates of every hero, at level 0 with the stats of its rank.</summary>
    public static ListCharacterData CreateTemplates() =>
        new([.. Heroes.Select(CreateTemplate)], ActiveSkills, PassiveSkills, RankRows);

    static CharacterData CreateTemplate(HeroRow row)
    {
        TypeActiveSkill[] slots = [row.melee, row.skill1, row.power1, row.power2];
        var template = new CharacterData
        {
            id = row.id,
            name = row.name,
            rank = row.rank,
            ColorEffInGame = row.kiColor,
            skillId = row.special,
            lstActiveSkill = slots,
            lstNameSkill = Array.ConvertAll(slots, slot => ActiveSkills[(int)slot].name),
            lstTimeRateStates = StateTimes,
        };
        template.TakeStats(RankRows[row.rank.Position()]);
        template.DeriveSkills();
        return template;
    }
}
