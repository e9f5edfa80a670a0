namespace WispBrawlers.Battle;

/// <summary>The tables that a match is built from.</summary>
public sealed class DataIngame
{
    public static DataIngame Standard { get; } = new();

    /// <summary>The figure of each hero, by hero id.</summary>
    public IReadOnlyList<HeroModel> heroesData => HeroModel.All;

    /// <summary>An enemy looks as the hero of the same id does, in the story and in versus alike.</summary>
    public IReadOnlyList<HeroModel> EnemiesStory => heroesData;

    public IReadOnlyList<HeroModel> enemiesVersus => heroesData;

    public IReadOnlyList<BreakThroughData> dataBreakThrough => HeroTable.BreakThroughs;

    public IReadOnlyList<DataPriceSoulRank> dataPriceSoulRanks => HeroTable.SoulPrices;

    /// <summary>What a versus enemy's damage, and with it its HP, is multiplied by; by <see cref="DifficultMode"/>.</summary>
    public IReadOnlyList<float> VersusFactors => field ??= Tables.Rows<float>("versus-factors");
}
