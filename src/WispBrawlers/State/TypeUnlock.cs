namespace WispBrawlers.State;

/// <summary>How a hero is obtained; <c>CoinPvp</c> is gems, <c>IAP</c> a store product.</summary>
public enum TypeUnlock : byte
{
    Coin,
    CoinPvp,
    Gift3Day,
    VipMember,
    Souls,
    IAP,
    FlashSale,
}
