namespace WispBrawlers.State;

// How the saved values reach the store and come back.
public static partial class VariableSystem
{
    const string SoundKey = "isSound";
    const string MusicKey = "isMusic";
    const string CoinsKey = "Coins";
    const string SelectedHeroKey = "idHeroSelected_";
    const string LevelMaxKey = "levelStoryMax_";
    const string DaysKey = "CountDayFromInstalGame";
    const string AdsTodayKey = "countwatchads";
    const string AdsEverKey = "countwatchadsall";
    const string SecondTrioKey = "isTemplate2";
    const string StrongestOfAllKey = "keyIDHeroStrongestAll";
    const string CoinDealsKey = "ListDealCoin";
    const string CoinDealsTakenKey = "ListBoolDealCoin";
    const string GemDealsKey = "ListDealCrystal";
    const string GemDealsTakenKey = "ListBoolDealCrystal";

    const int FirstCoins = 50;
    const int DealSlots = 3;

    /// <summary>The counters and flags that start at 0 and load as they are stored.</summary>
    static readonly string[] CounterKeys =
    [
        DaysKey, AdsTodayKey, AdsEverKey,
        KeyData.keyPointBuyIAP, KeyData.keyIsRemoveAds, KeyData.keyDoubleCoin, KeyData.keyVipPvp,
        KeyData.keyCountMatchWin, KeyData.keyRdShowX2, KeyData.keyCountIndShowX2, KeyData.keyStarCollect,
        KeyData.keyPvpCoin, KeyData.keyPvpPoint, KeyData.keyStrongestHeroBP,
        KeyData.keyPvpCoinGiftInDay, KeyData.keyCoinGiftInPvpDay, KeyData.keyTotalCoinInPvp,
        KeyData.keyTypeRateLike, KeyData.keyTypeRateDislike, KeyData.keyTypeRateReport,
        KeyData.keyIsPlayedChallenge, KeyData.keyFloorCurrent, KeyData.keyFloorSave, KeyData.keyIndexJoinPowerMode,
    ];

    static readonly Dictionary<string, int> Held = new() { [LevelMaxKey] = 1 };
    static int[] ListDealCoin = new int[DealSlots];
    static int[] ListBoolDealCoin = new int[DealSlots];
    static int[] ListDealCrystal = new int[DealSlots];
    static bool[] ListBoolDealCrystal = new bool[DealSlots];

    static void LoadSaved()
    {
        var store = Prefs.Obscured;
        for (var slot = 0; slot < DealSlots; slot++)
        {
            ListDealCoin[slot] = Read(KeyData.Indexed(CoinDealsKey, slot));
            ListBoolDealCoin[slot] = Read(KeyData.Indexed(CoinDealsTakenKey, slot));
            ListDealCrystal[slot] = Read(KeyData.Indexed(GemDealsKey, slot));
            ListBoolDealCrystal[slot] = store.GetBool(KeyData.Indexed(GemDealsTakenKey, slot), false);
        }

        foreach (var key in CounterKeys)
            Cache(key, Read(key));

        IsMusic = store.GetInt(MusicKey, 1) == 1;
        IsSound = store.GetInt(SoundKey, 1) == 1;
        Coins = store.GetInt(CoinsKey, FirstCoins);
        LevelMax = Math.Max(1, Read(LevelMaxKey));
        IDSelected = ReadHeroId(SelectedHeroKey);
        IDHeroPvpSelected = ReadHeroId(KeyData.keyIdHeroSelectedPvp);
        NameHeroStrongest = store.GetString(KeyData.keyNameHeroStrongest, HeroTable.Heroes[0].name);
        IsTemplate2 = store.GetBool(SecondTrioKey, false);
        IsCanPlayPowerMode = store.GetBool(KeyData.keyIsCanPlayPCMode, true);
    }

    static void ForgetSaved()
    {
        Held.Clear();
        Held[LevelMaxKey] = 1;
        nameHeroStrongest = "";
        Array.Clear(ListDealCoin);
        Array.Clear(ListBoolDealCoin);
        Array.Clear(ListDealCrystal);
        Array.Clear(ListBoolDealCrystal);
    }

    static int Read(string key) => Prefs.Obscured.GetInt(key, 0);

    static int ReadHeroId(string key) => Read(key) is var id and >= 0 and < (int)HeroID.None ? id : 0;

    static void Write(string key, int value) => Prefs.Obscured.SetInt(key, value);

    static T[] WriteSlots<T>(string prefix, T[] values, Action<string, T> write)
    {
        for (var slot = 0; slot < DealSlots; slot++)
            write(KeyData.Indexed(prefix, slot), values[slot]);

        return [.. values];
    }

    static int Cached(string key) => Held.GetValueOrDefault(key);

    static void Cache(string key, int value) => Write(key, Held[key] = value);

    // Saves hold some switches as the integers 0 and 1, and others in the store's own form for booleans.
    static void CacheFlag(string key, bool value) => Cache(key, value ? 1 : 0);

    static void CacheBool(string key, bool value)
    {
        Held[key] = value ? 1 : 0;
        Prefs.Obscured.SetBool(key, value);
    }
}
