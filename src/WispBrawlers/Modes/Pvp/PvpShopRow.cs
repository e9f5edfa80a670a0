namespace WispBrawlers.Modes.Pvp;

/// <summary>A hero in the PvP shop. One that the hero table sells for gems has its price there.</summary>
public sealed record PvpShopRow(int hero, int? price = null, bool isOnlyBuyWithVip = false)
{
    public const string Table = "pvp-shop";

    public static IReadOnlyList<PvpShopRow> All => field ??= Tables.Rows<PvpShopRow>(Table);

    public int Gems => price ?? (HeroTable.Heroes[hero] is { unlock: TypeUnlock.CoinPvp, price: { } gems } ? gems : 0);
}
