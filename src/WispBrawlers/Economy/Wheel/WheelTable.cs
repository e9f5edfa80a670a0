namespace WispBrawlers.Economy.Wheel;

/// <summary>The wheel's price, its free spin's wait, and its segments in clockwise order.</summary>
public sealed record WheelTable(int spinPrice, int freeWaitSeconds, IReadOnlyList<WheelPrize> segments)
{
    public const string Name = "prize-wheel";

    public static WheelTable Standard => field ??= Tables.Load<WheelTable>(Name);

    /// <summary>The coins of each segment.</summary>
    public IEnumerable<int> arrGiftAdd => segments.Select(prize => prize.coins);

    /// <summary>From 0 to 1.</summary>
    public float ChanceOf(WheelPrize prize) => prize.weight / segments.Sum(segment => segment.weight);
}
