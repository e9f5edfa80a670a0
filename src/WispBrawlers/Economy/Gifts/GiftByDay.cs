namespace WispBrawlers.Economy.Gifts;

/// <summary>A day of the calendar.</summary>
/// <param name="Number">Its place in the round, from 1.</param>
public sealed record GiftByDay(int Number, EachGift eachGift)
{
    public Tone Tone => Number % FormDailyGift.Week == 0 ? Tone.Gold : eachGift.Tone;

    /// <summary>The piles grow week by week.</summary>
    public Sprite Picture => eachGift.Picture((PileSize)((Number - 1) / FormDailyGift.Week));

    /// <summary>A round of the calendar, from a table with a gift to a row.</summary>
    public static IReadOnlyList<GiftByDay> Round(string table) =>
        [.. Tables.Rows<EachGift>(table).Select((gift, index) => new GiftByDay(index + 1, gift))];
}
