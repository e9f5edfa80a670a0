namespace WispBrawlers.Menus.Heroes;

/// <summary>The store product that buys a hero, by rank.</summary>
public static class HeroProducts
{
    static readonly (RankID From, IAP_Product Product)[] Bands =
    [
        (RankID.E, IAP_Product.vbr_ranka_char),
        (RankID.S, IAP_Product.vbr_ranks_char),
        (RankID.SS, IAP_Product.vbr_rankss_char),
        (RankID.L, IAP_Product.vbr_rankl_char),
        (RankID.SL, IAP_Product.vbr_ranksl_char),
        (RankID.SSL, IAP_Product.vbr_rankssl_char),
        (RankID.BE, IAP_Product.vbr_rankbe_char),
    ];

    /// <summary>A rank with no product of its own takes that of the nearest rank below it, or else the cheapest.</summary>
    public static IAP_Product Of(RankID rank) =>
        Bands.Last(band => band.From.Position() <= VariableSystem.ConvertRankToInt(rank)).Product;
}
