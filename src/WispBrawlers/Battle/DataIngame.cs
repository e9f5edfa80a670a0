namespace WispBrawlers.Battle;

/// <summary>The tables that a match is built from.</summary>
public sealed class DataIngame
{
    public static DataIngame Standard { get; } = new();

    /// <summary>The figure of each hero, by hero id.</summary>
    public IReadOnlyList<HeroData> heroesData { get; } =
        [.. HeroModel.All.Select((model, id) => new HeroData((HeroID)id, (int)model.Group, isHaveSkin: model.Skin > 0, model.Skin))];

    /// <summary>An enemy looks as the hero of the same id does, in the story and in versus alike.</summary>
    public IReadOnlyList<EnemyStory> EnemiesStory =>
        field ??= [.. heroesData.Select(hero => new EnemyStory((EnemyID)hero.heroId, hero.indexHero, hero.isHaveSkin, hero.idSkin))];

    public IReadOnlyList<EnemyVersus> enemiesVersus =>
        field ??= [.. heroesData.Select(hero => new EnemyVersus((EnemyID)hero.heroId, hero.indexHero))];

    public IReadOnlyList<BreakThroughData> dataBreakThrough => HeroTable.BreakThroughs;

    public IReadOnlyList<DataPriceSoulRank> dataPriceSoulRanks => HeroTable.SoulPrices;

    /// <summary>What a versus enemy's damage, and with it its HP, is multiplied by; by <see cref="DifficultMode"/>.</summary>
    public IReadOnlyList<float> VersusFactors => field ??= Tables.Rows<float>("versus-factors");
}
