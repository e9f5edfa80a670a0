namespace WispBrawlers.Economy.Videos;

/// <summary>The cards that a won PvP match offers.</summary>
/// <param name="arrPercentRd">The weights of a league's three cards in the free pick.</param>
/// <param name="valueGift">Paid with every pick on top of the card, and outside the daily limit.</param>
public sealed record GiftCardTable(float[] arrPercentRd, int valueGift, RewardGiftCard[] arrRewardByLeague)
{
    public const int Cards = 3;

    public static GiftCardTable Table => field ??= Tables.Load<GiftCardTable>("gift-cards");
}

/// <summary>What a card pays; <c>PvpCoin</c> is gems.</summary>
public enum TypeCardGiftBox
{
    Coin,
    PvpCoin,
}

/// <summary>The kinds of card of one league.</summary>
public sealed record RewardGiftCard(LuagueType leagueType, TypeGiftCard[] typeGiftCard);

/// <summary>A kind of card.</summary>
/// <param name="arrRandom">Coins from the first number up to, but not including, the second; or one number of gems.</param>
/// <param name="percentOpen">Of the two cards left, the second pick favours the one with more.</param>
public sealed record TypeGiftCard(TypeCardGiftBox typeCardGift, int[] arrRandom, float percentOpen)
{
    public GiftCard Deal(bool isRarest) => new(
        typeCardGift,
        typeCardGift == TypeCardGiftBox.Coin ? Rng.Range(arrRandom[0], arrRandom[1]) : arrRandom[0],
        percentOpen,
        isRarest);
}

/// <summary>A card on the table.</summary>
public sealed record GiftCard(TypeCardGiftBox typeCard, int value, float percent, bool IsRarest)
{
    public bool IsCoin => typeCard == TypeCardGiftBox.Coin;

    public Tone Tone => IsRarest ? Tone.Ember : IsCoin ? Tone.Gold : Tone.Magenta;

    public Sprite Picture => IsCoin ? Treasure.Coins(Pile) : Treasure.Gems(Pile);

    PileSize Pile => IsRarest ? PileSize.Chest : PileSize.Heap;
}
