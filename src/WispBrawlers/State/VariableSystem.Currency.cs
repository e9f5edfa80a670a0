/*
 * Changes the balances of coins, gems and souls, and holds the counters of souls bought today.
 * Sums are made in long and then cut to the range of int, so a large gain stops at the limit and
 * does not wrap round to a negative balance. Souls are addressed by tier: SoulKeys turns a SoulsID
 * into a saved key, GetCountSouls reads it, and AddSouls and SpendSouls both go through
 * ChangeSouls.
 */
namespace WispBrawlers.State;

// Coins, gems and souls.
public static partial class VariableSystem
{
    /// <summary>
    /// The position is the value of SoulsID, so the order must follow that enum: Soul1 is 0, Soul10
    /// is 9. BoughtInDayKey uses the same texts as prefixes.
    /// </summary>
    static readonly string[] SoulKeys =
    [
        KeyData.keySoul1, KeyData.keySoul2, KeyData.keySoul3, KeyData.keySoul4, KeyData.keySoul5,
        KeyData.keySoul6, KeyData.keySoul7, KeyData.keySoul8, KeyData.keySoul9, KeyData.keySoul10,
    ];

    /// <summary>
    /// In these ten properties the getter raises a negative balance to 0, but the setter writes the
    /// value as it is given.
    /// </summary>
    public static int Soul1 { get => GetCountSouls(SoulsID.Soul1); set => Write(KeyData.keySoul1, value); }
    public static int Soul2 { get => GetCountSouls(SoulsID.Soul2); set => Write(KeyData.keySoul2, value); }
    public static int Soul3 { get => GetCountSouls(SoulsID.Soul3); set => Write(KeyData.keySoul3, value); }
    public static int Soul4 { get => GetCountSouls(SoulsID.Soul4); set => Write(KeyData.keySoul4, value); }
    public static int Soul5 { get => GetCountSouls(SoulsID.Soul5); set => Write(KeyData.keySoul5, value); }
    public static int Soul6 { get => GetCountSouls(SoulsID.Soul6); set => Write(KeyData.keySoul6, value); }
    public static int Soul7 { get => GetCountSouls(SoulsID.Soul7); set => Write(KeyData.keySoul7, value); }
    public static int Soul8 { get => GetCountSouls(SoulsID.Soul8); set => Write(KeyData.keySoul8, value); }
    public static int Soul9 { get => GetCountSouls(SoulsID.Soul9); set => Write(KeyData.keySoul9, value); }
    public static int Soul10 { get => GetCountSouls(SoulsID.Soul10); set => Write(KeyData.keySoul10, value); }

    /// <summary>
    /// The same saved counter as GetSoulsBoughtInDay(SoulsID.Soul1), reached by its constant.
    /// Unlike the balances, these counters are read without a floor at 0.
    /// </summary>
    public static int Soul1BoughtInDay
    {
        get => Read(KeyData.keySoul1BoughtInDay);
        set => Write(KeyData.keySoul1BoughtInDay, value);
    }
    public static int Soul2BoughtInDay
    {
        get => Read(KeyData.keySoul2BoughtInDay);
        set => Write(KeyData.keySoul2BoughtInDay, value);
    }
    public static int Soul3BoughtInDay
    {
        get => Read(KeyData.keySoul3BoughtInDay);
        set => Write(KeyData.keySoul3BoughtInDay, value);
    }
    public static int Soul4BoughtInDay
    {
        get => Read(KeyData.keySoul4BoughtInDay);
        set => Write(KeyData.keySoul4BoughtInDay, value);
    }
    public static int Soul5BoughtInDay
    {
        get => Read(KeyData.keySoul5BoughtInDay);
        set => Write(KeyData.keySoul5BoughtInDay, value);
    }
    public static int Soul6BoughtInDay
    {
        get => Read(KeyData.keySoul6BoughtInDay);
        set => Write(KeyData.keySoul6BoughtInDay, value);
    }
    public static int Soul7BoughtInDay
    {
        get => Read(KeyData.keySoul7BoughtInDay);
        set => Write(KeyData.keySoul7BoughtInDay, value);
    }
    public static int Soul8BoughtInDay
    {
        get => Read(KeyData.keySoul8BoughtInDay);
        set => Write(KeyData.keySoul8BoughtInDay, value);
    }
    public static int Soul9BoughtInDay
    {
        get => Read(KeyData.keySoul9BoughtInDay);
        set => Write(KeyData.keySoul9BoughtInDay, value);
    }
    public static int Soul10BoughtInDay
    {
        get => Read(KeyData.keySoul10BoughtInDay);
        set => Write(KeyData.keySoul10BoughtInDay, value);
    }

    /// <summary>Today's soul deals have been drawn.</summary>
    public static bool isRdDailyDeal
    {
        // Goes straight to Prefs.Obscured as a true or false value, while the counters go through
        // Read and Write.
        get => Prefs.Obscured.GetBool(KeyData.keyIsRdDailyDeal, false);
        set => Prefs.Obscured.SetBool(KeyData.keyIsRdDailyDeal, value);
    }

    /// <summary>Adds to the balance; a negative amount lowers it, even below 0.</summary>
    public static void AddCoins(int coins) => Coins = Saturated((long)Coins + coins);

    /// <summary>Takes from the balance, down to 0.</summary>
    public static void SpendCoins(int coin) => Coins = Math.Max(0, Saturated((long)Coins - coin));

    /// <summary>Reports coins gained ("source") or spent ("sink"), and what for.</summary>
    public static void LogResource(string flowType, string itemType, int amount)
    {
        // The direction is told by flowType, so pass coins spent as a positive amount too; 0 or
        // less is not reported.
        if (amount > 0)
            LogManager.LogResource(flowType, itemType, currency: "coin", amount, LevelMax);
    }

    /// <summary>Adds to <see cref="CoinPvp"/>.</summary>
    public static void AddGems(int gems) => CoinPvp = Saturated((long)CoinPvp + gems);

    /// <summary>Never below 0, whatever the save holds.</summary>
    public static int GetCountSouls(SoulsID soulId) => IsTier(soulId) ? Math.Max(0, Read(SoulKeys[(int)soulId])) : 0;

    /// <summary>
    /// Does nothing for a souls value outside the ten tiers, such as NOTHING.
    /// </summary>
    public static void AddSouls(SoulsID souls, int count) => ChangeSouls(souls, count);

    /// <summary>Takes souls with no lower bound: check the balance first.</summary>
    public static void SpendSouls(SoulsID souls, int count) => ChangeSouls(souls, -(long)count);

    /// <summary>One of the ten bought-today counters, by tier.</summary>
    public static int GetSoulsBoughtInDay(SoulsID souls) => Read(BoughtInDayKey(souls));

    /// <summary>
    /// Sets the counter and does not add to it: to count a purchase, read the old number first.
    /// </summary>
    public static void SetSoulsBoughtInDay(SoulsID souls, int count) => Write(BoughtInDayKey(souls), count);

    /// <summary>
    /// Gives keySoul3BoughtInDay for Soul3, the text of the KeyData constant. The tier must be one
    /// of the ten: NOTHING is 10, past the end of the array, and throws.
    /// </summary>
    static string BoughtInDayKey(SoulsID souls) => SoulKeys[(int)souls] + "BoughtInDay";

    /// <summary>
    /// The change is a long so that SpendSouls can negate any int, even int.MinValue, without
    /// overflow.
    /// </summary>
    static void ChangeSouls(SoulsID souls, long change)
    {
        // Starts from the balance as GetCountSouls shows it, not from the raw saved number. Taking
        // 10 from 4 saves -6, which reads as 0, and adding 3 after that saves 3, not -3.
        if (IsTier(souls))
            Write(SoulKeys[(int)souls], Saturated(GetCountSouls(souls) + change));
    }

    /// <summary>
    /// Also turns away numbers cast to SoulsID that lie below 0 or above 9, so SoulKeys is not
    /// indexed out of range.
    /// </summary>
    static bool IsTier(SoulsID souls) => souls is >= SoulsID.Soul1 and <= SoulsID.Soul10;

    /// <summary>
    /// A balance of 2147483647 plus 100 stays at 2147483647, and a sum below int.MinValue stops
    /// there.
    /// </summary>
    static int Saturated(long balance) => int.CreateSaturating(balance);
}
