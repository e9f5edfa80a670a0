namespace WispBrawlers.Modes.Pvp;

/// <summary>What a won match pays, within the day's caps.</summary>
public static class PvpRewards
{
    public const int VipGemFactor = 2;

    /// <summary>The most gems that wins and gift cards pay in a day.</summary>
    public static int GemCap => PlayerProfile.IsVip ? 500 : 200;

    /// <summary>The win that crosses it is still paid in full.</summary>
    public static int CoinCap => PlayerProfile.IsVip ? 800_000 : 500_000;

    public static int GemsWonToday => Math.Clamp(VariableSystem.CoinPvpGiftInDay, 0, GemCap);

    public static int GemsLeftToday => GemCap - GemsWonToday;

    /// <summary>Pays a league's gift, and gives what was really paid.</summary>
    public static GiftMatch Pay(GiftMatch gift)
    {
        var gems = Math.Min(gift.giftPvpCoins * (PlayerProfile.IsVip ? VipGemFactor : 1), GemsLeftToday);
        if (gems > 0)
        {
            VariableSystem.AddGems(gems);
            VariableSystem.CoinPvpGiftInDay += gems;
            LogManager.LogResource("source", "endgamePvp", "coinPvP", gems, VariableSystem.LevelMax);
        }

        var coins = VariableSystem.CoinNormalGiftInPvp < CoinCap ? gift.giftCoins : 0;
        VariableSystem.AddCoins(coins);
        VariableSystem.CoinNormalGiftInPvp += coins;
        VariableSystem.TotalCoinInPvp = int.CreateSaturating((long)VariableSystem.TotalCoinInPvp + coins);
        VariableSystem.LogResource("source", "endgamePvP", coins);

        VariableSystem.PointPvp += gift.PvpPoint;
        return new(gems, coins, gift.PvpPoint);
    }
}
