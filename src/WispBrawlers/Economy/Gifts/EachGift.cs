namespace WispBrawlers.Economy.Gifts;

/// <summary>What a day of the calendar gives; <c>crystal</c> is gems.</summary>
public enum TypeGift
{
    hero,
    coin,
    crystal,
}

/// <summary>A gift of the calendar.</summary>
/// <param name="countGift">The amount, or the hero's id.</param>
public sealed record EachGift(TypeGift typeGift, int countGift)
{
    public Tone Tone => typeGift switch
    {
        TypeGift.coin => Tone.Violet,
        TypeGift.crystal => Tone.Magenta,
        _ => Tone.Gold,
    };

    public Phrase Caption => typeGift == TypeGift.hero ? HeroTable.Heroes[countGift].name : (Phrase)countGift;

    public Sprite Picture(PileSize size) => typeGift switch
    {
        TypeGift.coin => Treasure.Coins(size),
        TypeGift.crystal => Treasure.Gems(size),
        _ => Portraits.Round(countGift),
    };
}
