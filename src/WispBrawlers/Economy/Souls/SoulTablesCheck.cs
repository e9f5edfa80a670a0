namespace WispBrawlers.Economy.Souls;

/// <summary>Checks that every tier has its prices, every rank its deals, and that a dearer pack never gives less.</summary>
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
