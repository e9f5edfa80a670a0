namespace WispBrawlers.Economy.Souls;

/// <summary>The prices, packs, chances and waits of souls.</summary>
public static class SoulTables
{
    /// <summary>By tier.</summary>
    public static IReadOnlyList<SoulData> Shop => field ??= Tables.Rows<SoulData>("soul-shop");

    public static IReadOnlyList<FreeSoulData> Free => field ??= Tables.Rows<FreeSoulData>("free-souls");

    /// <summary>The chance, 0 to 1, that two souls merge; by their tier.</summary>
    public static IReadOnlyList<float> MergeChances => field ??= Tables.Rows<float>("soul-merge-chances");

    public static IReadOnlyList<SoulPackData> Packs => field ??= Tables.Rows<SoulPackData>("soul-packs");

    /// <summary>What the daily deals are drawn from.</summary>
    public static IReadOnlyList<RandomizeByRank> arrRdByRanks => field ??= Tables.Rows<RandomizeByRank>("soul-deals");

    /// <summary>The trader's prices.</summary>
    public static IReadOnlyList<DataPriceSpecial> arrDataPrice => field ??= Tables.Rows<DataPriceSpecial>("soul-offer-prices");

    /// <summary>A "+" rank shares the deals of its plain rank.</summary>
    public static RandomizeByRank? DealsFor(RankID rank) =>
        arrRdByRanks.FirstOrDefault(row => row.rankId.ToString() == rank.ToString().Replace("1", ""));
}

/// <summary>What the shop asks for one soul, in coins or in gems, and how many it sells a day.</summary>
public sealed record SoulData(SoulsID soulId, int priceCoin, int pricePvp, int limitBuy);

/// <summary>A soul that a video pays, and the hours until the next.</summary>
public sealed record FreeSoulData(SoulsID soulId, int timeWait);

/// <summary>A number of souls of one tier.</summary>
public sealed record ItemSoulPack(SoulsID soulId, int value);

/// <summary>A store product, and the souls that it is worth in each tier.</summary>
public sealed record SoulPackData(IAP_Product keyPrice, IReadOnlyList<int> souls)
{
    public IReadOnlyList<ItemSoulPack> arrItemSoulPack =>
        [.. souls.Select((count, tier) => new ItemSoulPack((SoulsID)tier, count))];
}

/// <summary>The packs and tiers, both numbered from 1, that a rank's daily deals are drawn from.</summary>
public sealed record RandomizeByRank(RankID rankId, IReadOnlyList<int> lstRdSoulPack, IReadOnlyList<int> lstRdTypeSoul);

/// <summary>What the tower's trader asks for one soul.</summary>
public sealed record DataPriceSpecial(SoulsID soulID, float priceCoin, float priceCoinPvp);
