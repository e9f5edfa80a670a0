namespace WispBrawlers.Economy.FlashSale;

/// <summary>A day's flash sale: which heroes it offers, and how their stock runs down with the clock.</summary>
/// <param name="LevelCurrent">The player's story level when the day began.</param>
/// <param name="hesoRD">For each period of the sale, the seconds that one piece of stock stands for.</param>
public sealed record FlashSaleDay(int LevelCurrent, float[] hesoRD)
{
    public const int Offers = 3;
    public const int Periods = 10;
    const int Seconds = 1860;

    /// <summary>Each offer runs this much longer than the one before.</summary>
    const int Stagger = 300;
    const int LevelsABand = 30;
    const string LevelKey = "LevelCurrentForFlashSale";

    /// <summary>The seconds left at which each period but the first begins.</summary>
    static readonly int[] PeriodStarts = [1800, 1740, 1620, 1500, 1200, 900, 600, 300, 120];

    public static FlashSaleTable Table => field ??= Tables.Load<FlashSaleTable>("flash-sale");

    /// <summary>The day as it is saved. A missing divisor is drawn for the occasion.</summary>
    public static FlashSaleDay Load() => new(Prefs.Obscured.GetInt(LevelKey), [.. Enumerable.Range(0, Periods).Select(StoredDivisor)]);

    public static void Renew(DateTime now)
    {
        SetTime.instant.WriteTimestamp(SetTime.FlashSaleEndKey, now.AddSeconds(Seconds));
        for (var period = 0; period < Periods; period++)
            Prefs.Obscured.SetFloat(DivisorKey(period), Table.DrawDivisor(period));
        for (var slot = 0; slot < Offers; slot++)
            Prefs.Obscured.SetBool(BoughtKey(slot), false);
        Prefs.Obscured.SetInt(LevelKey, VariableSystem.levelCurrent);
    }

    public static void MarkBought(int slot) => Prefs.Obscured.SetBool(BoughtKey(slot), true);

    /// <summary>Whether the player bought this offer's hero today.</summary>
    public static bool IsBought(int slot) => Prefs.Obscured.GetBool(BoughtKey(slot), false);

    /// <summary>The time left of one offer, given that of the first.</summary>
    public static long SecondsOf(int slot, int secondsLeft) => (long)secondsLeft + Stagger * slot;

    /// <summary>Each offer announces a sale once a minute, in turn, until shortly before the first one ends.</summary>
    public static bool IsToastDue(int slot, int secondsLeft) =>
        secondsLeft > Stagger * slot && (secondsLeft + 60 / Offers * slot) % 60 == 0;

    /// <summary>The rank tier of an offer, from 0.</summary>
    public int TierOf(int slot) => Math.Clamp(LevelCurrent / LevelsABand, 0, Table.idHeroSale.Length - Offers) + slot;

    public int Stock(int slot, int secondsLeft)
    {
        var left = SecondsOf(slot, secondsLeft);
        var period = PeriodStarts.Count(start => left <= start);
        return Math.Max(0, (int)(left / hesoRD[period]) - (IsBought(slot) ? 1 : 0));
    }

    public int OpeningStock(int slot) => (int)(SecondsOf(slot, Seconds) / hesoRD[0]);

    /// <summary>A saved divisor within the bounds that a day draws from, so that an edited one can't empty or flood the stock.</summary>
    static float StoredDivisor(int period) =>
        Prefs.Obscured.HasKey(DivisorKey(period)) && Prefs.Obscured.GetFloat(DivisorKey(period)) is var stored && !float.IsNaN(stored)
            ? Math.Clamp(stored, Table.hesoDemMin[period], Table.hesoDemMax[period])
            : Table.DrawDivisor(period);

    static string DivisorKey(int period) => KeyData.Indexed("HesoFlashSale", period);

    static string BoughtKey(int slot) => KeyData.Indexed("BuyFlashSale", slot);
}

/// <summary>The hero of each rank tier, and the bounds of each period's divisor.</summary>
public sealed record FlashSaleTable(int[] idHeroSale, float[] hesoDemMin, float[] hesoDemMax)
{
    public float DrawDivisor(int period) => Rng.Range(hesoDemMin[period], hesoDemMax[period]);
}
