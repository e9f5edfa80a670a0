namespace WispBrawlers.Economy.Souls;

/// <summary>
/// Checks that every tier has its prices, every rank its deals, that a dearer pack never gives less, and that no soul can
/// be had for less than its price by splitting and merging.
/// </summary>
public sealed class SoulTablesCheck : ContentCheck
{
    protected override void Check()
    {
        var tiers = SoulTiers.All.Count;
        Rows("soul-shop", SoulTables.Shop, (soul, row) =>
        {
            row.Require((int)soul.soulId == row.Index, "the tiers must be in order");
            row.Require(soul is { priceCoin: > 0, pricePvp: > 0, limitBuy: >= 0 }, "needs both prices and a limit");
        }, tiers);
        Rows("soul-offer-prices", SoulTables.arrDataPrice, (soul, row) =>
            row.Require((int)soul.soulID == row.Index && soul is { priceCoin: >= 1, priceCoinPvp: >= 1 }, "needs its prices"),
            tiers);
        Rows("soul-merge-chances", SoulTables.MergeChances, (chance, row) =>
            row.Require(chance is >= 0 and <= 1, "is no chance"), tiers);
        Rows("free-souls", SoulTables.Free, (soul, row) =>
            row.Require(soul.timeWait > 0 && SoulTables.Free.Count(other => other.soulId == soul.soulId) == 1,
                "needs a wait and a tier of its own"));
        CheckPacks(tiers);
        CheckDeals(tiers);
        CheckTrades("soul-shop", "coins", [.. SoulTables.Shop.Select(soul => (double)soul.priceCoin)]);
        CheckTrades("soul-shop", "gems", [.. SoulTables.Shop.Select(soul => (double)soul.pricePvp)]);
        CheckTrades("soul-offer-prices", "coins", [.. SoulTables.arrDataPrice.Select(soul => (double)soul.priceCoin)]);
        CheckTrades("soul-offer-prices", "gems", [.. SoulTables.arrDataPrice.Select(soul => (double)soul.priceCoinPvp)]);
    }

    /// <summary>
    /// The least that a soul of each tier costs on average, bought at these prices and then split or merged any number
    /// of times. A split turns one soul into <see cref="FormSplitSouls.SoulsPerSplit"/> of the tier below. A merge attempt
    /// with chance c takes <see cref="FormMergeSoul.SoulsPerMerge"/> souls when it succeeds and
    /// <see cref="FormMergeSoul.SoulsPerFailure"/> when it fails, so a soul of the next tier takes (2c + 1 − c) / c on
    /// average: the costs add up along any chain, and a chain costs what its steps do.
    /// </summary>
    public static IReadOnlyList<double> CheapestCosts(IReadOnlyList<double> prices, IReadOnlyList<float> mergeChances)
    {
        var costs = prices.ToArray();
        for (var changed = true; changed;)
        {
            changed = false;
            for (var tier = 0; tier < costs.Length; tier++)
            {
                var split = tier + 1 < costs.Length ? costs[tier + 1] / FormSplitSouls.SoulsPerSplit : double.PositiveInfinity;
                var merged = tier > 0 && (double)mergeChances[tier - 1] is > 0 and var chance
                    ? costs[tier - 1] * (FormMergeSoul.SoulsPerMerge * chance + FormMergeSoul.SoulsPerFailure * (1 - chance)) / chance
                    : double.PositiveInfinity;
                if (Math.Min(split, merged) < costs[tier] * (1 - 1e-9))
                    (costs[tier], changed) = (Math.Min(split, merged), true);
            }
        }
        return costs;
    }

    /// <summary>Every soul must cost at least its price however it is come by, or the shop would sell below it.</summary>
    void CheckTrades(string table, string currency, IReadOnlyList<double> prices)
    {
        if (prices.Count != SoulTables.MergeChances.Count)
            return;
        var cheapest = CheapestCosts(prices, SoulTables.MergeChances);
        for (var tier = 0; tier < prices.Count; tier++)
        {
            Require(cheapest[tier] >= prices[tier] * (1 - 1e-9), $"{Tables.FileOf(table)}, row {tier + 1}",
                FormattableString.Invariant(
                    $"Soul {tier + 1} costs {cheapest[tier]:0.##} {currency} by splitting and merging, below its price of {prices[tier]:0.##}"));
        }
    }

    void CheckPacks(int tiers) => Rows("soul-packs", SoulTables.Packs, (pack, row) =>
    {
        var cheaper = row.Index > 0 ? SoulTables.Packs[row.Index - 1].souls : new int[tiers];
        row.Require(pack.keyPrice == IAP_Product.vbr_isotopepack1 + row.Index, "the products must be in order");
        row.Require(pack.souls.Count == tiers && pack.souls.Zip(cheaper).All(counts => counts.First > counts.Second),
            "needs more souls of every tier than the pack before");
    }, count: 8);

    void CheckDeals(int tiers)
    {
        Rows("soul-deals", SoulTables.arrRdByRanks, (deals, row) =>
        {
            row.Require(AreCandidates(deals.lstRdSoulPack, SoulTables.Packs.Count), "needs three or more different packs");
            row.Require(AreCandidates(deals.lstRdTypeSoul, tiers), "needs three or more different tiers");
        });
        foreach (var rank in Ranks.Ladder)
            Require(SoulTables.DealsFor(rank) is not null, Tables.FileOf("soul-deals"), $"has no row for rank {rank}");
    }

    static bool AreCandidates(IReadOnlyList<int> numbers, int highest) => numbers.Count >= FormDailyDeals.DealsADay
        && numbers.Distinct().Count() == numbers.Count && numbers.All(number => number >= 1 && number <= highest);
}
